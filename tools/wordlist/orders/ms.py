"""Malaysian order: plain alphabetical order over A to Z, letter by letter (Q and X do not occur)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWYZ"


def sort_key(word):
    return word
