"""Scottish Gaelic order: alphabetical with À, È, Ì, Ò, Ù sorted as their plain vowels;
on a tie the word with the plain letter comes first (ATH before ÀTH)."""

ALPHABET = "ABCDEFGHILMNOPRSTUÀÈÌÒÙ"

_PLAIN = str.maketrans("ÀÈÌÒÙ", "AEIOU")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÀÈÌÒÙ" for c in word))
