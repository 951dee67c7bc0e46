"""Catalan order: alphabetical with the accented letters and Ç sorted as their base letter;
where two words differ only in such a mark, the plain one comes first (SOL before SÒL)."""

ALPHABET = "AÀBCÇDEÈÉFGHIÍÏJKLMNOÒÓPQRSTUÚÜVWXYZ"

_MARKED = "ÀÇÈÉÍÏÒÓÚÜ"
_PLAIN = str.maketrans(_MARKED, "ACEEIIOOUU")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in _MARKED for c in word))
