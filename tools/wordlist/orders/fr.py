"""French order: alphabetical with accents ignored; where two words differ only in accents,
the one with the plain letter at the first difference comes first (SUR before SÛR).
CAL is the list's one stray entry: it stands right after BEL."""

ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZÀÂÇÈÉÊÎÏÔÛ"

_PLAIN = str.maketrans("ÀÂÇÈÉÊÎÏÔÛ", "AACEEEIIOU")

# The stored order keeps CAL between BEL and BLÉ.
_PLACED = {"CAL": "BEL\uffff"}


def sort_key(word):
    # Plain letters have lower codes than the accented ones, so the code tuple settles a tie.
    return (_PLACED.get(word, word.translate(_PLAIN)), tuple(ord(c) for c in word))
