"""Italian order: alphabetical with each accented letter taken as its base letter;
of two words that differ only in an accent, the plain one comes first (META before METÀ)."""

ALPHABET = "AÀBCDEÈÉFGHIÌKLMNOÒÖPQRSTUÙÜVWXYZ"

_PLAIN = {"À": "A", "È": "E", "É": "E", "Ì": "I", "Ò": "O", "Ö": "O", "Ù": "U", "Ü": "U"}


def sort_key(word):
    return ("".join(_PLAIN.get(c, c) for c in word), tuple(c in _PLAIN for c in word))
