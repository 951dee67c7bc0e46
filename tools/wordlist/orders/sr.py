"""Serbian order: letter by letter in the order of the Serbian Cyrillic alphabet
(Ђ after Д, Ј after И, Љ after Л, Њ after Н, Ћ after Т, Џ after Ч), which code points do not give."""

ALPHABET = "АБВГДЂЕЖЗИЈКЛЉМНЊОПРСТЋУФХЦЧЏШ"

_RANK = {c: i for i, c in enumerate(ALPHABET)}


def sort_key(word):
    return tuple(_RANK[c] for c in word)
