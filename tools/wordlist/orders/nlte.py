"""Tegels order: alphabetical with Ä as A, È and Ë as E, Ó and Ö as O;
on a tie the word with the plain letter comes first (SJOP before SJÖP)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWZÄÈËÓÖ"

_PLAIN = str.maketrans("ÄÈËÓÖ", "AEEOO")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÄÈËÓÖ" for c in word))
