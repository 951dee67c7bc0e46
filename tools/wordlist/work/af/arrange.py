#!/usr/bin/env python3
"""Move chosen words of a pool to its reserve (after the "# reserve" line) or back.

    arrange.py 3 reserve AAR AAS ...    the build takes the words above the line first
    arrange.py 3 core AAR ...
    arrange.py 3                        count the core
"""
import sys

RESERVE = "# reserve: words left out to keep the list at its size (dictionary rejects among them are dropped anyway)"

n, mode, words = sys.argv[1], sys.argv[2] if len(sys.argv) > 2 else "", set(sys.argv[3:])
path = "pool%s.txt" % n
lines = open(path, encoding="utf-8").read().split("\n")
core, reserve, seen_line = [], [], False
for l in lines:
    if l == RESERVE:
        seen_line = True
        continue
    if not l.strip():
        continue
    (reserve if seen_line else core).append(l)
word = lambda e: e.split("_", 1)[0]
if mode == "reserve":
    reserve += [e for e in core if word(e) in words]
    core = [e for e in core if word(e) not in words]
elif mode == "core":
    core += [e for e in reserve if word(e) in words]
    reserve = [e for e in reserve if word(e) not in words]
missing = words - set(word(e) for e in core + reserve)
if missing:
    print("not in the pool: " + " ".join(sorted(missing)))
with open(path, "w", encoding="utf-8", newline="\n") as f:
    f.write("\n".join(core + [RESERVE] + reserve) + "\n")
print("pool%s: core %d, reserve %d" % (n, len([e for e in core if not e.startswith("#")]), len(reserve)))
