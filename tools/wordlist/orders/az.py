"""Azerbaijani order: letter by letter over A B C D E Ə F G H I J K L M N O P Q R S T U V X Y Z,
with Ç sorted as C, Ğ as G, İ as I, Ö as O, Ş as S and Ü as U; Ə is a letter of its own between
E and F. On a tie the word with the plain letter comes first (DUZ before DÜZ)."""

ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVXYZÇĞİÖŞÜƏ"

_ORDER = "ABCDEƏFGHIJKLMNOPQRSTUVXYZ"
_FOLD = {"Ç": "C", "Ğ": "G", "İ": "I", "Ö": "O", "Ş": "S", "Ü": "U"}


def sort_key(word):
    return (tuple(_ORDER.index(_FOLD.get(c, c)) for c in word), tuple(c in _FOLD for c in word))


def spell_forms(word):
    # Dotted and dotless i lower-case as Azerbaijani has them.
    lower = word.replace("İ", "i").replace("I", "ı").lower()
    return [lower, word[:1] + lower[1:], word]
