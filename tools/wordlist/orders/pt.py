"""Portuguese order: alphabetical with the accented letters and Ç sorted as their base letter;
where two words differ only in their accents, the plain one comes first, then the acute, then
the circumflex (AVÓ before AVÔ), which is the order of the letters' codes."""

ALPHABET = "AÁÂÃBCÇDEÉÊFGHIÍJKLMNOÓÔPQRSTUÚVWXYZ"

_PLAIN = str.maketrans("ÁÂÃÇÉÊÍÓÔÚ", "AAACEEIOOU")


def sort_key(word):
    return (word.translate(_PLAIN), word)
