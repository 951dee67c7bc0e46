"""Indonesian order: plain A to Z by character code."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWYZ"


def sort_key(word):
    return word
