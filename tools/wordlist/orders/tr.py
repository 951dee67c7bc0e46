"""Turkish order: letter by letter over A B C D E F G H İ I J K L M N O P R S T U V Y Z, the dotted
İ before the dotless I; Â, Ç, Ğ, Î, Ö, Ş, Ü sort as A, C, G, İ, O, S, U, and on a tie the word with
the plain letter at the first place where the two differ comes first."""

ALPHABET = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZÂÎ"

_RANKS = "ABCDEFGHİIJKLMNOPRSTUVYZ"
_BASE = {"Â": "A", "Ç": "C", "Ğ": "G", "Î": "İ", "Ö": "O", "Ş": "S", "Ü": "U"}


def sort_key(word):
    return (tuple(_RANKS.index(_BASE.get(c, c)) for c in word), tuple(c in _BASE for c in word))


_LOWER = str.maketrans({"İ": "i", "I": "ı"})


def turkish_lower(word):
    return word.translate(_LOWER).lower()


def spell_forms(word):
    lower = turkish_lower(word)
    return [lower, lower[:1].translate(str.maketrans({"i": "İ", "ı": "I"})).upper() + lower[1:]]
