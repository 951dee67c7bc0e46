"""Albanian order: alphabetical by the Latin letters, Ç read as C and Ë as E; the two-character
letters (DH, GJ, LL, NJ, RR, SH, TH, XH, ZH) sort as their two characters. On a tie the word
with the plain letter at the first difference comes first (DEM before DËM)."""

ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVXYZÇË"

_PLAIN = str.maketrans("ÇË", "CE")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÇË" for c in word))
