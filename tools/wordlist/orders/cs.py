"""Czech order: alphabetical with the marked letters read as their base letters (CH is C then H);
of two words that differ only in their marks, the unmarked one comes first."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWXYZÁÉÍÓÚÝČĎĚŇŘŠŤŮŽ"

_MARKED = "ÁČĎÉĚÍŇÓŘŠŤÚŮÝŽ"
_PLAIN = str.maketrans(_MARKED, "ACDEEINORSTUUYZ")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in _MARKED for c in word))
