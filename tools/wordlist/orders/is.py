"""Icelandic order: accents are passed over (Á as A, Ö as O, Ð as D, Æ as AE) and Þ comes
after every other letter; on a tie the plain letter comes first, and Ó before Ö."""

ALPHABET = "ABDEFGHIJKLMNOPRSTUVXYÁÉÍÓÚÝÖÆÐÞ"

_PLAIN = {"Á": "A", "É": "E", "Í": "I", "Ó": "O", "Ú": "U", "Ý": "Y", "Ö": "O", "Ð": "D", "Æ": "AE"}


def sort_key(word):
    # Þ is left as it is: it already sorts after Z. The word itself settles a tie,
    # which puts A before Á and Ó before Ö.
    return ("".join(_PLAIN.get(c, c) for c in word), word)
