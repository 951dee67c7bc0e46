"""German order: alphabetical with Ä, Ö, Ü sorted as A, O, U; the plain word first on a tie."""

ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZÄÖÜ"

_PLAIN = str.maketrans("ÄÖÜ", "AOU")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÄÖÜ" for c in word))


def spell_forms(word):
    # The lists write ß as SS; the dictionary knows the ß spelling, so try both.
    lower = word.lower()
    forms = [lower]
    parts = lower.split("ss")
    if len(parts) > 1:
        variants = [parts[0]]
        for p in parts[1:]:
            variants = [v + j + p for v in variants for j in ("ss", "ß")]
        forms = variants
    return forms + [f[:1].upper() + f[1:] for f in forms]
