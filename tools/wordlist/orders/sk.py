"""Slovak order: alphabetical with the diacritics set aside (Á and Ä as A, Č as C, Ľ and Ĺ as L,
and so on); CH sorts as C followed by H. Words that then spell alike are told apart at the
first position where they differ: the plain letter first, and Á before Ä."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVXYZÁÄÉÍÓÔÚÝČĎĹĽŇŔŠŤŽ"

_PLAIN = str.maketrans("ÁÄÉÍÓÔÚÝČĎĹĽŇŔŠŤŽ", "AAEIOOUYCDLLNRSTZ")
_RANK = {"Á": 1, "Ä": 2, "Ó": 1, "Ô": 2, "Ĺ": 1, "Ľ": 2}


def sort_key(word):
    return (word.translate(_PLAIN), tuple(_RANK.get(c, 0 if c in "ABCDEFGHIJKLMNOPRSTUVXYZ" else 1) for c in word))
