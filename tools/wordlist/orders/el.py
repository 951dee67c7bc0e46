"""Greek order: alphabetical with a tonos or dialytika letter sorted as its plain letter;
of two words that then spell alike, the one whose first differing letter is plain comes first.
(A code-point sort would put the tonos capitals before Α.)"""

ALPHABET = "ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩΆΈΉΊΌΎΏΪ"

_PLAIN = str.maketrans("ΆΈΉΊΌΎΏΪ", "ΑΕΗΙΟΥΩΙ")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ΆΈΉΊΌΎΏΪ" for c in word))


def spell_forms(word):
    # Python's lower() writes a word-final sigma as ς, which the dictionary expects.
    lower = word.lower()
    return [lower, lower[:1].upper() + lower[1:]]
