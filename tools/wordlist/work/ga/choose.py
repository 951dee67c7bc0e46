"""Choose which pool entries the build takes, so that the lists meet their marked-letter counts.

The lists must hold a given number of words with an accented vowel per length, and each
accented vowel in a given number of words over all four lists. This keeps the pools' own
order (surest first) as far as the counts allow: it starts from the first entries of each
pool and swaps in later ones only where a count needs it, then rewrites each pool with the
chosen entries first and the rest after a "# reserve" line.

    python3 choose.py          (from this directory)
"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", ".."))
import wordlist  # noqa: E402

MARKED = {3: 52, 4: 74, 5: 113, 6: 110}
LETTERS = {"Á": 109, "Í": 70, "Ú": 70, "Ó": 64, "É": 58}
VOWELS = "ÁÉÍÓÚ"
RESERVE = "# reserve: left out to meet the size and the marked-letter counts"


def features(word):
    return (1 if any(c in VOWELS for c in word) else 0,) + tuple(1 if v in word else 0 for v in VOWELS)


def main():
    cfg = wordlist.load_config(HERE)
    key = cfg["order"].sort_key
    required = wordlist.required_entries(cfg)
    req_words = set(wordlist.word_of(e) for e in required)
    pins = {}
    for p, e in cfg["pins"]:
        pins.setdefault(len(wordlist.word_of(e)), []).append(key(wordlist.word_of(e)))
    lines, cands = {}, {}
    everything = set()
    for n in wordlist.LENGTHS:
        raw = [l for l in wordlist.read_lines(os.path.join(HERE, "pool%d.txt" % n))
               if l.strip() and not l.lstrip().startswith("#")]
        lines[n] = raw
        everything |= set(wordlist.word_of(e) for e in raw)
    rejects = wordlist.spell_reject(everything, cfg)
    for n in wordlist.LENGTHS:
        lo, hi = min(pins[n]), max(pins[n])
        seen, ok = set(req_words), []
        for e in lines[n]:
            w = wordlist.word_of(e)
            if wordlist.entry_fault(e, cfg) or len(w) != n or w in seen or w in rejects:
                continue
            if not lo < key(w) < hi:
                continue
            seen.add(w)
            ok.append(e)
        cands[n] = ok

    # Counts still wanted once the required entries stand.
    want = {("m", n): MARKED[n] for n in wordlist.LENGTHS}
    want.update({("v", v): LETTERS[v] for v in VOWELS})
    room = {}
    for n in wordlist.LENGTHS:
        req_n = [e for e in required if len(wordlist.word_of(e)) == n]
        room[n] = cfg["sizes"][n] - len(req_n)
        for e in req_n:
            f = features(wordlist.word_of(e))
            want[("m", n)] -= f[0]
            for i, v in enumerate(VOWELS):
                want[("v", v)] -= f[1 + i]

    chosen = {n: set(range(room[n])) for n in wordlist.LENGTHS}
    feats = {n: [features(wordlist.word_of(e)) for e in cands[n]] for n in wordlist.LENGTHS}

    def totals():
        t = {k: 0 for k in want}
        for n in wordlist.LENGTHS:
            for i in chosen[n]:
                f = feats[n][i]
                t[("m", n)] += f[0]
                for j, v in enumerate(VOWELS):
                    t[("v", v)] += f[1 + j]
        return t

    def gap(t):
        return sum(abs(t[k] - want[k]) for k in want)

    keys = list(want)

    def delta(fa, fb, n):
        d = dict.fromkeys(keys, 0)
        d[("m", n)] = fb[0] - fa[0]
        for j, v in enumerate(VOWELS):
            d[("v", v)] = fb[1 + j] - fa[1 + j]
        return d

    def moves():
        # One swap per list and pair of feature classes: out goes the latest chosen entry of
        # one class, in comes the earliest left-out entry of the other.
        out = []
        for n in wordlist.LENGTHS:
            last, first = {}, {}
            for i in sorted(chosen[n]):
                last[feats[n][i]] = i
            for i in range(len(cands[n]) - 1, -1, -1):
                if i not in chosen[n]:
                    first[feats[n][i]] = i
            for fa, a in last.items():
                for fb, b in first.items():
                    if fa != fb:
                        out.append((n, a, b, delta(fa, fb, n)))
        return out

    t = totals()
    while gap(t):
        g0 = gap(t)
        ms = moves()
        best = None
        for n, a, b, d in ms:
            g = sum(abs(t[k] + d[k] - want[k]) for k in keys)
            if g < g0 and (best is None or (g, b - a) < best[0]):
                best = ((g, b - a), [(n, a, b)])
        if best is None:
            for x, (n1, a1, b1, d1) in enumerate(ms):
                for n2, a2, b2, d2 in ms[x + 1:]:
                    if n1 == n2 and (a1 == a2 or b1 == b2):
                        continue
                    g = sum(abs(t[k] + d1[k] + d2[k] - want[k]) for k in keys)
                    if g < g0 and (best is None or (g, b1 - a1 + b2 - a2) < best[0]):
                        best = ((g, b1 - a1 + b2 - a2), [(n1, a1, b1), (n2, a2, b2)])
        if best is None:
            sys.exit("no swap closes the gap: %s" % {k: t[k] - want[k] for k in want if t[k] != want[k]})
        for n, a, b in best[1]:
            chosen[n].remove(a)
            chosen[n].add(b)
        t = totals()

    # The counts hold; now trade late entries for earlier ones wherever two swaps cancel out.
    def same_class_first():
        for n in wordlist.LENGTHS:
            by = {}
            for i in range(len(cands[n])):
                by.setdefault(feats[n][i], []).append(i)
            for f, idx in by.items():
                k = sum(1 for i in idx if i in chosen[n])
                chosen[n] -= set(idx)
                chosen[n] |= set(idx[:k])

    same_class_first()
    while True:
        ms = [m for m in moves() if m[1] > m[2] or True]
        best = None
        for x, (n1, a1, b1, d1) in enumerate(ms):
            for n2, a2, b2, d2 in ms[x + 1:]:
                if n1 == n2 and (a1 == a2 or b1 == b2):
                    continue
                if any(d1[k] + d2[k] for k in keys):
                    continue
                gain = (a1 - b1) + (a2 - b2)
                if gain > 0 and (best is None or gain > best[0]):
                    best = (gain, [(n1, a1, b1), (n2, a2, b2)])
        if best is None:
            break
        for n, a, b in best[1]:
            chosen[n].remove(a)
            chosen[n].add(b)
        same_class_first()
    assert gap(totals()) == 0

    for n in wordlist.LENGTHS:
        picked = [cands[n][i] for i in sorted(chosen[n])]
        rest = [e for e in lines[n] if e not in picked]
        head = "# %d letters: surest and commonest first" % n
        with open(os.path.join(HERE, "pool%d.txt" % n), "w", encoding="utf-8", newline="\n") as f:
            f.write("\n".join([head] + picked + [RESERVE] + rest) + "\n")
        print("pool%d: %d chosen of %d usable, %d in reserve" % (n, len(picked), len(cands[n]), len(rest)))


if __name__ == "__main__":
    main()
