"""Spanish order: alphabetical with an accented vowel sorted as its plain vowel and Ñ as N
(so not the Spanish alphabet, where Ñ follows N); on a tie the plain word comes first
(AUN before AÚN, SONAR before SOÑAR)."""

ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZÁÉÍÓÚÑ"

_PLAIN = str.maketrans("ÁÉÍÓÚÑ", "AEIOUN")


def sort_key(word):
    return (word.translate(_PLAIN), tuple(c in "ÁÉÍÓÚÑ" for c in word))
