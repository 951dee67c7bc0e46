"""Norwegian Bokmål order: alphabetical as if Æ were AE, Ø were O, Å were A and É were E
(so Æ, Ø and Å do not go after Z); on a tie the word with the plain letter comes first
(AND before ÅND, ALLE before ALLÉ)."""

ALPHABET = "ABCDEFGHIJKLMNOPRSTUVWXYZÆØÅÉ"

_PLAIN = {"Æ": "AE", "Ø": "O", "Å": "A", "É": "E"}


def sort_key(word):
    return ("".join(_PLAIN.get(c, c) for c in word), tuple(c in _PLAIN for c in word))
