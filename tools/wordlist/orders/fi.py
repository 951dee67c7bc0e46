"""Finnish order: alphabetical over A to Z with Ä sorted as A and Ö as O (not after Z); where
two words then spell alike, the one with the plain letter comes first."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVYZÄÖ"

_BASE = str.maketrans("ÄÖ", "AO")


def sort_key(word):
    return (word.translate(_BASE), tuple(1 if c in "ÄÖ" else 0 for c in word))
