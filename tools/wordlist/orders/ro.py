"""Romanian order: alphabetical with the marks set aside (Ă and Â as A, Î as I, Ș as S, Ț as T).
Words that then spell alike are told apart at the first position where they differ:
the plain letter first, and Ă before Â."""

ALPHABET = "ABCDEFGHIJLMNOPRSTUVXYZĂÂÎȘȚ"

_PLAIN = str.maketrans("ĂÂÎȘȚ", "AAIST")
_RANK = {"Ă": 1, "Â": 2, "Î": 1, "Ș": 1, "Ț": 1}


def sort_key(word):
    return (word.translate(_PLAIN), tuple(_RANK.get(c, 0) for c in word))
