"""Ukrainian order: alphabetical in the order of the Ukrainian alphabet, with Ґ ranked as Г;
on a tie the word with Г comes first. (A code-point sort would put Є, І and Ї before А
and Ґ after Я.)"""

ALPHABET = "АБВГҐДЕЄЖЗИІЇЙКЛМНОПРСТУФХЦЧШЩЬЮЯ"

_RANKED = "АБВГДЕЄЖЗИІЇЙКЛМНОПРСТУФХЦЧШЩЬЮЯ"
_RANK = {c: i for i, c in enumerate(_RANKED)}
_RANK["Ґ"] = _RANK["Г"]


def sort_key(word):
    return (tuple(_RANK[c] for c in word), tuple(c == "Ґ" for c in word))
