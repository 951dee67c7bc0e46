#!/usr/bin/env python3
"""Rules of the Afrikaans lists that the shared check does not know.

    python3 tools/wordlist/work/af/check_af.py
"""
import json
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", "..", "..", ".."))
data = json.load(open(os.path.join(ROOT, "src/Wordfill.Game/wordlists/data/af.json"), encoding="utf-8"))
faults = []
lists = {n: data["letters%d" % n] for n in (3, 4, 5, 6)}
entries = [e for n in lists for e in lists[n]]
word = lambda e: e.split("_", 1)[0]
meaning = lambda e: e.split("_", 1)[1]

# C, X and Ô stand only in these words.
only_in = {"C": {"ACH", "CHINA"}, "X": {"TAXI", "MEXIKO"}, "Ô": {"MÔRE"}}
for letter, allowed in only_in.items():
    got = set(word(e) for e in entries if letter in word(e))
    if got != allowed:
        faults.append("%s stands in %s, expected %s" % (letter, sorted(got), sorted(allowed)))

marked = {n: [word(e) for e in lists[n] if re.search("[ÊËÔ]", word(e))] for n in lists}
if [len(marked[n]) for n in lists] != [0, 7, 3, 8]:
    faults.append("words with a marked letter per list: %s" % {n: marked[n] for n in lists})
for letter, count in (("Ë", 12), ("Ê", 5), ("Ô", 1)):
    got = sum(1 for n in lists for w in marked[n] if letter in w)
    if got != count:
        faults.append("%s in %d words, expected %d" % (letter, got, count))

# The meanings: English capitals, blank, "/" and "-"; the two odd spacings and the one comma are quoted rows.
odd = {"NOG_EVEN/ STILL", "MIDDEL_MEANS  / RESOURCE / WAIST", "BOELIE_BULLY, SOMEONE CRUEL TO OTHERS"}
for e in entries:
    m = meaning(e)
    if e in odd:
        continue
    if not re.fullmatch(r"[A-Z][A-Z -]*[A-Z]( / [A-Z][A-Z -]*[A-Z])*|[A-Z]", m):
        faults.append("meaning of %r" % e)
    if len(m) > 33:
        faults.append("meaning of %r longer than 33" % e)

# Of the fixed-level words only these five stand in the lists.
listed_words = set(word(e) for e in entries)
fixed = [e for lv in data["fixedLevels"] for e in lv["entries"]]
inside = sorted(word(e) for e in fixed if word(e) in listed_words)
if inside != sorted(["GESOND", "STRAND", "VISSER", "SKOON", "MIDDAG"]):
    faults.append("fixed-level words in the lists: %s" % inside)
for e in fixed:
    if word(e) in listed_words and e not in entries:
        faults.append("fixed-level entry %r stands in the lists with another meaning" % e)

for f in faults:
    print("FAULT: " + f)
print("af check: " + ("OK" if not faults else "%d faults" % len(faults)))
sys.exit(1 if faults else 0)
