"""Slovenian order: alphabetical with Č, Š and Ž read as C, S and Z; of two words that differ
only in such a letter, the plain one comes first. Eight 4-letter entries were added after the
list was closed and stand at its end, in the order they were added."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVZČŠŽ"

_MARKED = "ČŠŽ"
_PLAIN = str.maketrans(_MARKED, "CSZ")
_LATE = ["ŠEST", "PRED", "BLOG", "PLAC", "ČASI", "ETER", "LILA", "MEMO"]


def sort_key(word):
    if word in _LATE:
        return (1, str(_LATE.index(word)), ())
    return (0, word.translate(_PLAIN), tuple(c in _MARKED for c in word))
