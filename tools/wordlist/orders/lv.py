"""Latvian order: every letter with a diacritic sorts as its base letter (Ā as A, Č as C ...);
where two words then spell alike, the one with the plain letter at the first differing place
comes first (SALS, SĀLS, SĀĻŠ)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVZĀČĒĢĪĶĻŅŠŪŽ"

_PLAIN = {"Ā": "A", "Č": "C", "Ē": "E", "Ģ": "G", "Ī": "I", "Ķ": "K", "Ļ": "L", "Ņ": "N", "Š": "S", "Ū": "U", "Ž": "Z"}


def sort_key(word):
    return ("".join(_PLAIN.get(c, c) for c in word), tuple(c in _PLAIN for c in word))
