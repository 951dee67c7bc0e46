"""Galician order: alphabetical with Á, É, Í, Ó, Ú sorted as A, E, I, O, U and Ñ as N;
where two words differ only in such a mark, the plain one comes first (PAIS before PAÍS)."""

ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVXYZÁÉÍÓÚÑ"

_PLAIN = str.maketrans("ÁÉÍÓÚÑ", "AEIOUN")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÁÉÍÓÚÑ" for c in word))
