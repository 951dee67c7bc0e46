"""Welsh order: letter by letter, with the circumflex letters sorted as their plain vowels
(Â as A, Ê as E, Î as I, Ô as O, Ŵ as W, Ŷ as Y); the digraphs (CH, DD, FF, NG, LL, RH, TH)
sort as their two letters. On a tie the word with the plain letter comes first (TAN before TÂN)."""

ALPHABET = "ABCDEFGHIJLMNOPRSTUWYÂÊÎÔŴŶ"

_PLAIN = str.maketrans("ÂÊÎÔŴŶ", "AEIOWY")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÂÊÎÔŴŶ" for c in word))


def spell_forms(word):
    # Capitalised forms too, so that a word the dictionary keeps with a capital still counts.
    lower = word.lower()
    return [lower, lower[:1].upper() + lower[1:]]
