"""Faroese order: alphabetical with the marks passed over (Á Í Ó Ú Ý as A I O U Y, Ø as O,
Ð as D, Æ as AE); on a tie the word whose first differing letter is plain comes first, and
Ó before Ø. LÓG stands after every other 3-letter word, out of the order on purpose."""

ALPHABET = "AÁBDÐEFGHIÍJKLMNOÓPRSTUÚVYÝÆØ"

_PLAIN = {"Á": "A", "Í": "I", "Ó": "O", "Ú": "U", "Ý": "Y", "Ø": "O", "Ð": "D", "Æ": "AE"}
_TIE = {"Ø": 2}

_LAST = {"LÓG"}


def sort_key(word):
    folded = "".join(_PLAIN.get(c, c) for c in word)
    tie = tuple(_TIE.get(c, 1) if c in _PLAIN else 0 for c in word)
    return (word in _LAST, folded, tie)
