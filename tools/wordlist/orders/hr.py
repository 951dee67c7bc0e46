"""Croatian order: alphabetical as if the letters with diacritics were their plain letters
(Č and Ć as C, Đ as D, Š as S, Ž as Z); digraphs sort as their two letters. On a tie the word
with the plain letter at the first difference comes first (SOK before ŠOK)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVZĆČĐŠŽ"

_PLAIN = str.maketrans("ČĆĐŠŽ", "CCDSZ")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ČĆĐŠŽ" for c in word))
