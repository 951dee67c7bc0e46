"""Bulgarian order: the 30-letter alphabet, whose order is also the order of its character codes."""

ALPHABET = "АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЬЮЯ"


def sort_key(word):
    return tuple(ALPHABET.index(c) for c in word)
