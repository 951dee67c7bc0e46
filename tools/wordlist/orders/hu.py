"""Hungarian order: alphabetical over A to Z with every accented letter sorted as its base
letter (letter pairs such as CS and SZ sort as two letters); on a tie the plain letter comes
first, then the acute, then the diaeresis, then the double acute."""

ALPHABET = "AÁBCDEÉFGHIÍJKLMNOÓÖŐPRSTUÚÜŰVXYZ"

_BASE = str.maketrans("ÁÉÍÓÖŐÚÜŰ", "AEIOOOUUU")
_RANK = {"Á": 1, "É": 1, "Í": 1, "Ó": 1, "Ú": 1, "Ö": 2, "Ü": 2, "Ő": 3, "Ű": 3}


def sort_key(word):
    return (word.translate(_BASE), tuple(_RANK.get(c, 0) for c in word))
