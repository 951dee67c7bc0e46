"""Irish order: alphabetical with Á, É, Í, Ó, Ú sorted as their plain vowels; on a tie the
plain word comes first (LON before LÓN, FEAR before FÉAR)."""

ALPHABET = "ABCDEFGHIJLMNOPRSTUVÁÉÍÓÚ"

_PLAIN = str.maketrans("ÁÉÍÓÚ", "AEIOU")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÁÉÍÓÚ" for c in word))
