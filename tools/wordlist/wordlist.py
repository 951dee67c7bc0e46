#!/usr/bin/env python3
"""Build and check the word-list JSON of one word language.

Usage (from anywhere; paths in config.txt are relative to the repository root):

    python3 tools/wordlist/wordlist.py build tools/wordlist/work/de
    python3 tools/wordlist/wordlist.py check tools/wordlist/work/de

The work directory holds:

    config.txt    one setting per line, "# ..." is a comment:
                    code de                       language code; the order rule is orders/de.py
                    out src/Wordfill.Game/wordlists/data/de.json
                    meanings yes                  yes: every entry WORD_MEANING; no: bare words
                    hunspell de_DE                dictionary to check the words with (optional)
                    meaningchars ABC...Z /()      characters a meaning may hold (optional)
                    size 3 109                    entries of the 3-letter list (4, 5, 6 alike)
                    pin 1 AAL_EEL                 entry that must stand at that 1-based place
                                                  (pinned at two neighbouring places, it stands twice)
                    need ÄRA_ERA / PERIOD         entry that must be in its list, anywhere
                    keep SÜSS                     word right although the dictionary rejects it
                    twice UIGSKE_OOGJE            entry that stands twice in its list, side by
                                                    side (pin both places)
                    blank KRASTI_                 entry whose meaning is blank or empty as the list
                                                    has it (the blanks after "_" are kept)
                    trailingblank yes             any meaning may end in one blank (the player does
                                                    not see it); more than one is still a fault
                    fixedinlists all              all | none | some; with "some", one line
                    fixedin GESOND_HEALTHY          "fixedin ENTRY" per fixed entry that is listed
    pool3.txt ... pool6.txt
                  candidate entries, one per line, UTF-8; earlier lines win when the
                  list is cut to size, so put the surest words first. "#" starts a comment line.
    levels.txt    the twelve fixed levels, one per line, fields split by " | ":
                    1 | 3 | 1,9,0,9,2 | BAD_BATH / BATHROOM | FRÜH_EARLY | FEDER_FEATHER
                  (level, number of tiles, hidden positions, entries in board order)

orders/CODE.py defines ALPHABET (a string of the allowed capital letters) and
sort_key(word); it may define spell_forms(word) -> spellings to try in the dictionary
(default: lower case and title case).

build drops wrong lengths, letters outside the alphabet, repeats and dictionary rejects
(pinned, needed and fixed-level entries and "keep" words are kept), fills each stretch
between pins from the pool in pool order, sorts, and writes the JSON. check validates
a finished JSON against the same inputs and exits 1 on any fault.
"""

import importlib.util
import json
import os
import subprocess
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
LENGTHS = (3, 4, 5, 6)


def read_lines(path):
    with open(path, encoding="utf-8") as f:
        text = f.read()
    if text.startswith("\ufeff"):
        text = text[1:]
    # Only the line break is removed: meanings may end in blanks on purpose.
    return [line.rstrip("\r\n") for line in text.split("\n")]


def load_config(workdir):
    cfg = {"meanings": True, "hunspell": None, "meaningchars": None, "sizes": {},
           "pins": [], "needs": [], "keep": set(), "twice": set(), "blank": set(), "trailingblank": False, "fixedinlists": "all", "fixedin": []}
    for line in read_lines(os.path.join(workdir, "config.txt")):
        if not line.strip() or line.lstrip().startswith("#"):
            continue
        key, _, value = line.partition(" ")
        if key == "code":
            cfg["code"] = value.strip()
        elif key == "out":
            cfg["out"] = os.path.join(ROOT, value.strip())
        elif key == "meanings":
            cfg["meanings"] = value.strip() == "yes"
        elif key == "hunspell":
            cfg["hunspell"] = value.strip()
        elif key == "meaningchars":
            cfg["meaningchars"] = set(value)
        elif key == "size":
            n, size = value.split()
            cfg["sizes"][int(n)] = int(size)
        elif key == "pin":
            pos, _, entry = value.partition(" ")
            cfg["pins"].append((int(pos), entry))
        elif key == "need":
            cfg["needs"].append(value)
        elif key == "keep":
            cfg["keep"].add(value.strip())
        elif key == "twice":
            cfg["twice"].add(value)
        elif key == "blank":
            cfg["blank"].add(value)
        elif key == "trailingblank":
            cfg["trailingblank"] = value.strip() == "yes"
        elif key == "fixedinlists":
            cfg["fixedinlists"] = value.strip()
        elif key == "fixedin":
            cfg["fixedin"].append(value)
        else:
            sys.exit("config.txt: unknown setting " + key)
    module_spec = importlib.util.spec_from_file_location(
        "order_" + cfg["code"], os.path.join(ROOT, "tools", "wordlist", "orders", cfg["code"] + ".py"))
    order = importlib.util.module_from_spec(module_spec)
    module_spec.loader.exec_module(order)
    cfg["order"] = order
    cfg["levels"] = load_levels(os.path.join(workdir, "levels.txt"))
    return cfg


def load_levels(path):
    levels = []
    for line in read_lines(path):
        if not line.strip() or line.lstrip().startswith("#"):
            continue
        parts = line.split(" | ")
        levels.append({"level": int(parts[0]), "tiles": int(parts[1]),
                       "pattern": [int(x) for x in parts[2].split(",")], "entries": parts[3:]})
    return levels


def word_of(entry):
    return entry.split("_", 1)[0]


def entry_fault(entry, cfg):
    """Why an entry breaks the format, or None."""
    word = word_of(entry)
    if len(word) not in LENGTHS:
        return "length %d" % len(word)
    bad = sorted(set(c for c in word if c not in cfg["order"].ALPHABET))
    if bad:
        return "letters outside the alphabet: " + "".join(bad)
    if cfg["meanings"]:
        if entry.count("_") != 1:
            return "needs exactly one _"
        meaning = entry.split("_", 1)[1]
        if not meaning.strip() and entry not in cfg["blank"]:
            return "empty meaning"
        if cfg["meaningchars"] is not None:
            odd = sorted(set(c for c in meaning if c not in cfg["meaningchars"]))
            if odd:
                return "meaning holds " + repr("".join(odd))
    elif "_" in entry:
        return "this list has no meanings"
    return None


def meaning_spacing_odd(entry, trailing_blank=False):
    meaning = entry.split("_", 1)[1] if "_" in entry else ""
    if trailing_blank and meaning.endswith(" ") and not meaning.endswith("  "):
        meaning = meaning[:-1]
    if not meaning:
        return False
    if meaning != meaning.strip() or "  " in meaning:
        return True
    return any(p != p.strip() or not p for p in meaning.split(" / ")) or "/" in meaning.replace(" / ", "")


def spell_reject(words, cfg):
    """Words that the dictionary knows in none of their spellings."""
    if not cfg["hunspell"] or not words:
        return set()
    forms = getattr(cfg["order"], "spell_forms", lambda w: [w.lower(), w[:1] + w[1:].lower()])
    per_word = {w: list(dict.fromkeys(forms(w))) for w in words}
    all_forms = sorted(set(f for fs in per_word.values() for f in fs))
    out = subprocess.run(["hunspell", "-d", cfg["hunspell"], "-l"], input="\n".join(all_forms) + "\n",
                         capture_output=True, text=True, encoding="utf-8", check=True).stdout
    rejected_forms = set(out.split("\n"))
    return set(w for w, fs in per_word.items() if all(f in rejected_forms for f in fs))


def required_entries(cfg):
    """Entries that must be in the lists: pins, needs and the listed fixed-level entries."""
    req = [e for _, e in cfg["pins"]] + list(cfg["needs"])
    if cfg["fixedinlists"] == "all":
        req += [e for lv in cfg["levels"] for e in lv["entries"]]
    elif cfg["fixedinlists"] == "some":
        req += cfg["fixedin"]
    return list(dict.fromkeys(req))


def build(workdir):
    cfg = load_config(workdir)
    key = cfg["order"].sort_key
    required = required_entries(cfg)
    req_words = {}
    for e in required:
        fault = entry_fault(e, cfg)
        if fault:
            sys.exit("required entry %r: %s" % (e, fault))
        if word_of(e) in req_words and req_words[word_of(e)] != e:
            # One word may stand as two entries (two meanings) when both are pinned side by side.
            places = sorted(p for p, pe in cfg["pins"] if pe in (e, req_words[word_of(e)]))
            if len(places) != 2 or places[1] - places[0] != 1:
                sys.exit("two required entries for the word " + word_of(e))
        req_words[word_of(e)] = e

    pools = {}
    for n in LENGTHS:
        path = os.path.join(workdir, "pool%d.txt" % n)
        pools[n] = [l for l in read_lines(path) if l.strip() and not l.lstrip().startswith("#")] \
            if os.path.exists(path) else []
    everything = set(word_of(e) for n in LENGTHS for e in pools[n]) | set(req_words)
    rejects = spell_reject(everything, cfg)

    result = {}
    ok = True
    for n in LENGTHS:
        size = cfg["sizes"][n]
        print("== %d letters: pool %d, size %d" % (n, len(pools[n]), size))
        seen = set(w for w in req_words if len(w) == n)
        cands, dropped = [], {"format": [], "repeat": [], "dictionary": []}
        for e in pools[n]:
            w = word_of(e)
            fault = entry_fault(e, cfg)
            if fault is None and len(w) != n:
                fault = "length %d" % len(w)
            if fault:
                dropped["format"].append("%s (%s)" % (e, fault))
            elif w in seen:
                if req_words.get(w) != e:
                    dropped["repeat"].append(e)
            elif w in rejects and w not in cfg["keep"]:
                dropped["dictionary"].append(e)
            else:
                seen.add(w)
                cands.append(e)
        for kind, items in dropped.items():
            if items:
                print("  dropped (%s): %d" % (kind, len(items)))
                for e in items:
                    print("    " + e)
        kept_rejects = [w for w in sorted(seen, key=key) if w in rejects]
        if kept_rejects:
            print("  dictionary rejects kept (required or known right): " + ", ".join(kept_rejects))

        pins = sorted((p, e) for p, e in cfg["pins"] if len(word_of(e)) == n)
        needs = [e for e in required if len(word_of(e)) == n and e not in [pe for _, pe in pins]]
        # Stretches between pins: (low key, high key, room).
        bounds = [(0, None)] + [(p, key(word_of(e))) for p, e in pins] + [(size + 1, None)]
        chosen = [e for _, e in pins]
        for (p0, k0), (p1, k1) in zip(bounds, bounds[1:]):
            def inside(e):
                k = key(word_of(e))
                return (k0 is None or k > k0) and (k1 is None or k < k1)
            room = p1 - p0 - 1
            part = [e for e in needs if inside(e)]
            if len(part) > room:
                print("  FAULT: %d required entries between places %d and %d, room %d" % (len(part), p0, p1, room))
                ok = False
            extra = [e for e in cands if e not in needs and inside(e)]
            take = extra[:max(0, room - len(part))]
            if len(part) + len(take) < room:
                print("  FAULT: between places %d and %d: %d short" % (p0, p1, room - len(part) - len(take)))
                ok = False
            cut = len(extra) - len(take)
            if cut:
                print("  cut between places %d and %d: %d (%s ...)" % (p0, p1, cut, ", ".join(word_of(e) for e in extra[len(take):][:8])))
            chosen += part + take
        chosen.sort(key=lambda e: key(word_of(e)))
        for p, e in pins:
            if p > len(chosen) or chosen[p - 1] != e:
                print("  FAULT: %r is not at place %d" % (e, p))
                ok = False
        result[n] = chosen
        print("  written: %d" % len(chosen))

    data = {"code": cfg["code"]}
    for n in LENGTHS:
        data["letters%d" % n] = result[n]
    data["fixedLevels"] = [{"level": lv["level"], "entries": lv["entries"], "pattern": lv["pattern"]}
                           for lv in cfg["levels"]]
    os.makedirs(os.path.dirname(cfg["out"]), exist_ok=True)
    with open(cfg["out"], "w", encoding="utf-8", newline="\n") as f:
        json.dump(data, f, ensure_ascii=False, indent=1)
        f.write("\n")
    print("wrote " + os.path.relpath(cfg["out"], ROOT) + ("" if ok else " (WITH FAULTS)"))
    return 0 if ok else 1


def check(workdir):
    cfg = load_config(workdir)
    key = cfg["order"].sort_key
    faults = []
    with open(cfg["out"], "rb") as f:
        raw = f.read()
    if raw.startswith(b"\xef\xbb\xbf"):
        faults.append("file starts with a BOM")
    data = json.loads(raw.decode("utf-8"))
    expected_keys = ["code", "letters3", "letters4", "letters5", "letters6", "fixedLevels"]
    if list(data.keys()) != expected_keys:
        faults.append("keys are %s, expected %s" % (list(data.keys()), expected_keys))
    if data.get("code") != cfg["code"]:
        faults.append("code is %r" % data.get("code"))
    quoted = set(required_entries(cfg)) | set(e for lv in cfg["levels"] for e in lv["entries"])
    all_words = set()
    for n in LENGTHS:
        lst = data.get("letters%d" % n, [])
        name = "letters%d" % n
        if len(lst) != cfg["sizes"][n]:
            faults.append("%s has %d entries, expected %d" % (name, len(lst), cfg["sizes"][n]))
        words = [word_of(e) for e in lst]
        for e in lst:
            fault = entry_fault(e, cfg)
            if fault is None and len(word_of(e)) != n:
                fault = "length %d" % len(word_of(e))
            if fault:
                faults.append("%s: %r: %s" % (name, e, fault))
            if cfg["meanings"] and "_" in e and meaning_spacing_odd(e, cfg["trailingblank"]) and e not in quoted:
                faults.append("%s: %r: odd blanks or separators in the meaning" % (name, e))
        # A word may stand as often as it is pinned (or marked "twice"); its copies then stand side by side.
        allowed = {}
        for p, e in cfg["pins"]:
            if len(word_of(e)) == n:
                allowed[word_of(e)] = allowed.get(word_of(e), 0) + 1
        for e in cfg["twice"]:
            if len(word_of(e)) == n:
                allowed[word_of(e)] = max(2, allowed.get(word_of(e), 0))
        dupes = sorted(set(w for w in words if words.count(w) > max(1, allowed.get(w, 1))))
        if dupes:
            faults.append("%s repeats %s" % (name, ", ".join(dupes)))
        for e in cfg["twice"]:
            if len(word_of(e)) == n and lst.count(e) != 2:
                faults.append("%s: %r should stand twice" % (name, e))
        for a, b in zip(words, words[1:]):
            if not (key(a) < key(b) or (a == b and allowed.get(a, 1) > 1)):
                faults.append("%s: %s before %s breaks the order" % (name, a, b))
        for p, e in cfg["pins"]:
            if len(word_of(e)) == n and (p > len(lst) or lst[p - 1] != e):
                faults.append("%s: %r not at place %d" % (name, e, p))
        all_words |= set(words)
        rej = spell_reject(set(words), cfg)
        share = 100.0 * (len(words) - len(rej)) / len(words) if words else 0.0
        marked = [w for w in words if any(c not in "ABCDEFGHIJKLMNOPQRSTUVWXYZ" for c in w)]
        letters = {}
        for w in marked:
            for c in set(c for c in w if c not in "ABCDEFGHIJKLMNOPQRSTUVWXYZ"):
                letters[c] = letters.get(c, 0) + 1
        print("%s: %d entries, %s .. %s; dictionary accepts %d/%d (%.1f%%)%s; words with marked letters %d %s"
              % (name, len(lst), lst[0] if lst else "-", lst[-1] if lst else "-", len(words) - len(rej), len(words),
                 share, (" rejects: " + ", ".join(sorted(rej, key=key))) if rej else "", len(marked),
                 " ".join("%s:%d" % kv for kv in sorted(letters.items()))))
    listed = set(e for n in LENGTHS for e in data.get("letters%d" % n, []))
    for e in required_entries(cfg):
        if e not in listed:
            faults.append("required entry %r missing" % e)

    levels = data.get("fixedLevels", [])
    if len(levels) != 12 or len(cfg["levels"]) != 12:
        faults.append("%d fixed levels in the JSON, %d in levels.txt; expected 12" % (len(levels), len(cfg["levels"])))
    for i, (got, want) in enumerate(zip(levels, cfg["levels"])):
        lvno = i + 1
        if got.get("level") != lvno or want["level"] != lvno:
            faults.append("fixed level %d numbered %r" % (lvno, got.get("level")))
        if got.get("entries") != want["entries"] or got.get("pattern") != want["pattern"]:
            faults.append("fixed level %d differs from levels.txt" % lvno)
        entries, pattern = got.get("entries", []), got.get("pattern", [])
        if len(entries) != (3 if lvno <= 3 else 4):
            faults.append("fixed level %d has %d entries" % (lvno, len(entries)))
        for e in entries:
            fault = entry_fault(e, cfg)
            if fault:
                faults.append("fixed level %d: %r: %s" % (lvno, e, fault))
            if cfg["fixedinlists"] == "all" and e not in listed:
                faults.append("fixed level %d: %r not in the lists" % (lvno, e))
            if cfg["fixedinlists"] in ("none", "some") and (e in listed) != (e in cfg["fixedin"]):
                faults.append("fixed level %d: %r %s the lists" % (lvno, e, "in" if e in listed else "not in"))
        groups, cur = [], []
        for v in pattern:
            if v == 9:
                groups.append(cur)
                cur = []
            else:
                cur.append(v)
        groups.append(cur)
        if pattern.count(9) != len(entries) - 1 or (pattern and pattern[-1] == 9):
            faults.append("fixed level %d: pattern %s does not close the words right" % (lvno, pattern))
        for e, g in zip(entries, groups):
            w = word_of(e)
            if not g or g != sorted(set(g)) or g[-1] >= len(w) or g[0] < 0:
                faults.append("fixed level %d: positions %s do not fit %s" % (lvno, g, w))
        tiles = sum(1 for v in pattern if v != 9)
        if tiles != want["tiles"]:
            faults.append("fixed level %d hides %d letters, expected %d" % (lvno, tiles, want["tiles"]))
    for f in faults:
        print("FAULT: " + f)
    print("check: " + ("OK" if not faults else "%d faults" % len(faults)))
    return 0 if not faults else 1


if __name__ == "__main__":
    if len(sys.argv) != 3 or sys.argv[1] not in ("build", "check"):
        sys.exit(__doc__)
    sys.exit((build if sys.argv[1] == "build" else check)(sys.argv[2]))
