"""Breton order: alphabetical with the accents taken off (Ê as E, Ñ as N, Ô as O, Ù and Ü as U);
on a tie the word with the plain letter comes first."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWYZÊÑÔÙÜ"

_PLAIN = str.maketrans("ÊÑÔÙÜ", "ENOUU")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÊÑÔÙÜ" for c in word))
