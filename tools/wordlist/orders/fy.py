"""Frisian order: alphabetical with Â as A, Ê as E, Ô as O and Ú, Û, Ù as U;
on a tie the word with the plain letter comes first (WER before WÊR)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWYZÂÊÔÚÛÙ"

_PLAIN = str.maketrans("ÂÊÔÚÛÙ", "AEOUUU")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÂÊÔÚÛÙ" for c in word))
