"""Cornish order: plain alphabetical order of the capitals A to Z (Q, X and Z unused).

Letter pairs such as DH, GH and TH sort as their two letters, and with no marked letters this
is also code-point order."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWY"


def sort_key(word):
    return word
