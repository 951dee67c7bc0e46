"""Afrikaans order: alphabetical with Ê and Ë sorted as E and Ô as O; the plain word first on a tie."""

# No Q and no Z in the lists; the marked vowels are single precomposed letters.
ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWXYÊËÔ"

_PLAIN = str.maketrans("ÊËÔ", "EEO")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÊËÔ" for c in word))
