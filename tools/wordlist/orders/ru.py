"""Russian order: the alphabet's own order, with Ё sorted as Е; where two words differ only
by Е and Ё, the Е word comes first. (Ё's code lies below А, so a code-point sort misplaces it.)"""

ALPHABET = "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ"


def sort_key(word):
    return (word.replace("Ё", "Е"), tuple(c == "Ё" for c in word))


def spell_forms(word):
    # The dictionary writes most words with Е only; try the Е spelling of a Ё word too.
    lower = word.lower()
    return [lower, lower.replace("ё", "е")]
