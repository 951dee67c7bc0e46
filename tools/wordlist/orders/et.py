"""Estonian order: alphabetical with every accented letter read as its base letter
(Ä as A, Õ and Ö as O, Ü as U, Š as S, Ž as Z); on a tie the plain letter comes first."""

ALPHABET = "ABDEFGHIJKLMNOPRSTUVÄÕÖÜŠŽ"

_BASE = str.maketrans("ÄÕÖÜŠŽ", "AOOUSZ")


def sort_key(word):
    return (word.translate(_BASE), tuple(c in "ÄÕÖÜŠŽ" for c in word))
