"""Swedish order: alphabetical with the marks passed over at first (Å and Ä as A, Ö as O,
É as E); where two words then spell alike, the first differing letter decides: the plain
letter first, and Å before Ä."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVXYZÅÄÖÉ"

_PLAIN = str.maketrans("ÅÄÖÉ", "AAOE")
_RANK = {"Å": 1, "Ä": 2, "Ö": 1, "É": 1}


def sort_key(word):
    return (word.translate(_PLAIN), tuple(_RANK.get(c, 0) for c in word))
