"""Macedonian order: the alphabet's own order. Ѓ, Ѕ, Ј, Љ, Њ, Ќ and Џ have codes below А,
so a code-point sort would put them first; here each follows its base letter."""

ALPHABET = "АБВГДЃЕЖЗЅИЈКЛЉМНЊОПРСТЌУФХЦЧЏШ"

_RANK = {c: i for i, c in enumerate(ALPHABET)}


def sort_key(word):
    return tuple(_RANK[c] for c in word)
