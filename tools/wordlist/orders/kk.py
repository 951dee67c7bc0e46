"""Kazakh order: the Kazakh Cyrillic alphabet, with the Kazakh letters at their own places
(Ә after А, Ғ after Г, І after И, Ү before Ұ, Һ after Х). Their code points lie after Я
(І below А), so a code-point sort would misplace every one of them."""

ALPHABET = "АӘБВГҒДЕЖЗИІЙКҚЛМНҢОӨПРСТУҮҰФХҺЦЧШЩЪЫЬЭЮЯ"

_RANK = {c: i for i, c in enumerate(ALPHABET)}


def sort_key(word):
    return tuple(_RANK[c] for c in word)
