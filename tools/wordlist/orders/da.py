"""Danish order: alphabetical as if Æ were AE, Ø were O and Å were A (É as E);
on a tie the word with the plain letter comes first (BAD before BÅD)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVYZÆØÅÉ"

_PLAIN = {"Æ": "AE", "Ø": "O", "Å": "A", "É": "E"}


def sort_key(word):
    return ("".join(_PLAIN.get(c, c) for c in word), tuple(c in _PLAIN for c in word))
