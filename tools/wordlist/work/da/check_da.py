"""Checks of the Danish JSON beyond what the shared tool checks: where the
rare letters may stand, how many words carry Æ, Ø, Å and É, and the
neighbours that show the order rule."""
import json
import os
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..", ".."))
data = json.load(open(os.path.join(ROOT, "src/Wordfill.Game/wordlists/data/da.json"), encoding="utf-8"))
faults = []
lists = {n: data["letters%d" % n] for n in (3, 4, 5, 6)}
words = [w for n in lists for w in lists[n]]

def only(letter, allowed):
    have = sorted(w for w in words if letter in w)
    if have != sorted(allowed):
        faults.append("%s stands in %s, expected %s" % (letter, have, allowed))

only("É", ["KUPÉ"])
only("Z", ["BENZIN"])
for c in "QWX":
    only(c, [])
c_words = sorted(w for w in words if "C" in w)
print("words with C:", ", ".join(c_words))

marked = "ÆØÅÉ"
per_list = {n: sum(1 for w in lists[n] if any(c in w for c in marked)) for n in lists}
if per_list != {3: 39, 4: 38, 5: 58, 6: 44}:
    faults.append("marked words per list %s" % per_list)
per_letter = {c: sum(1 for w in words if c in w) for c in marked}
if per_letter != {"Æ": 69, "Ø": 72, "Å": 37, "É": 1}:
    faults.append("words per marked letter %s" % per_letter)
if sum(per_list.values()) != 179:
    faults.append("marked words in all %d" % sum(per_list.values()))
print("marked words per list:", per_list, "per letter:", per_letter)

def next_to(n, *seq):
    lst = lists[n]
    i = lst.index(seq[0]) if seq[0] in lst else -1
    if i < 0 or lst[i:i + len(seq)] != list(seq):
        faults.append("%s do not stand together in letters%d" % (" ".join(seq), n))

next_to(3, "ABE", "ÆRT", "AND")
next_to(3, "BAD", "BÅD")
next_to(3, "OST", "ØST")
next_to(5, "ÆSLER", "AFTEN")
next_to(5, "NOGLE", "NØGLE")

# Level 1 hides Æ, F, R.
lv1 = data["fixedLevels"][0]
groups, cur = [], []
for v in lv1["pattern"]:
    if v == 9:
        groups.append(cur); cur = []
    else:
        cur.append(v)
groups.append(cur)
hidden = [e[p] for e, g in zip(lv1["entries"], groups) for p in g]
if hidden != ["Æ", "F", "R"]:
    faults.append("level 1 hides %s" % hidden)

for f in faults:
    print("FAULT: " + f)
print("danish check: " + ("OK" if not faults else "%d faults" % len(faults)))
sys.exit(1 if faults else 0)
