"""Manx order: alphabetical with Ç sorted as C; the plain word first on a tie."""

# No X and no Z in the lists; Ç is one precomposed letter.
ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWYÇ"

_PLAIN = str.maketrans("Ç", "C")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c == "Ç" for c in word))


def spell_forms(word):
    # The dictionary writes Ç as plain C.
    lower = word.lower()
    plain = lower.replace("ç", "c")
    return list(dict.fromkeys([lower, plain, plain[:1].upper() + plain[1:]]))
