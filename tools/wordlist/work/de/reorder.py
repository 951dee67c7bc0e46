"""Move the named words to the end of a pool, in the order given (the cut drops them first)."""
import sys
pool, spare = sys.argv[1], sys.argv[2:]
lines = open(pool, encoding="utf-8").read().rstrip("\n").split("\n")
word = lambda l: l.split("_", 1)[0]
keep = [l for l in lines if word(l) not in spare]
moved = sorted([l for l in lines if word(l) in spare], key=lambda l: spare.index(word(l)))
open(pool, "w", encoding="utf-8").write("\n".join(keep + moved) + "\n")
print("moved %d of %d" % (len(moved), len(spare)))
