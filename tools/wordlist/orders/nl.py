"""Dutch order: alphabetical in lower case, an accented letter sorting as its base letter
(café between byte and cake); ij is simply i followed by j. On a tie the plain word comes first."""

ALPHABET = "abcdefghijklmnopqrstuvwxyzçèéëïö"

_PLAIN = str.maketrans("çèéëïö", "ceeeio")


def sort_key(word):
    return (word.translate(_PLAIN), word)
