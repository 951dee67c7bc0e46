"""Polish order: alphabetical as if the letters with diacritics were their plain letters
(Ą as A, Ć as C, Ę as E, Ł as L, Ń as N, Ó as O, Ś as S, Ź and Ż as Z), not in the order of
the Polish alphabet; on a tie the word with the plain letter at the first difference comes
first (LAWA before ŁAWA, ZĘBY before ŻEBY)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUWXYZÓĄĆĘŁŃŚŹŻ"

_PLAIN = str.maketrans("ĄĆĘŁŃÓŚŹŻ", "ACELNOSZZ")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ĄĆĘŁŃÓŚŹŻ" for c in word))
