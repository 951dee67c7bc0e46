"""Belarusian order: the alphabet's own order (І after З, Ў after У), with Ё ranked as Е;
where two words differ only by Е and Ё, the Е word comes first. (A code-point sort would put
Ё, І and Ў before А.)"""

ALPHABET = "АБВГДЕЁЖЗІЙКЛМНОПРСТУЎФХЦЧШЫЬЭЮЯ"

_RANKED = "АБВГДЕЖЗІЙКЛМНОПРСТУЎФХЦЧШЫЬЭЮЯ"
_RANK = {c: i for i, c in enumerate(_RANKED)}
_RANK["Ё"] = _RANK["Е"]


def sort_key(word):
    return (tuple(_RANK[c] for c in word), tuple(c == "Ё" for c in word))
