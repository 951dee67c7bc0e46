"""Basque order: alphabetical by the letters, with one placed exception: AGIAN
stands right before AGATA."""

ALPHABET = "ABDEFGHIJKLMNOPRSTUXYZ"


def sort_key(word):
    if word == "AGIAN":
        return ("AGATA", 0)
    return (word, 1)
