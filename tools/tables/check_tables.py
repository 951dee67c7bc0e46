#!/usr/bin/env python3
"""Checks the interface tables in src/Wordfill.Game/localisation/data.

Usage: python3 tools/tables/check_tables.py [code ...]

The expectations (member set, English reference texts, the fixed texts of each
table, which members keep the English text) live in expected.json beside this
script; a language may instead have its own expected/<code>.json, holding what
expected.json keeps under "languages" for it plus, optionally, its "sharedTexts"
rows ([code, code, member]: one and the same text in both tables). Exit status 1 when any table has an error.
"""
import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
DATA = os.path.join(ROOT, "src", "Wordfill.Game", "localisation", "data")
PLACEHOLDERS = ("{0}", "_")
# Blanks at either end are kept only where a table's fixed text has them; the
# Frisian help text closes with one blank after the contact address.
TRAILING_BLANK_ALLOWED = {("fy", "HowToPlayDescription")}


def load_expected():
    with open(os.path.join(HERE, "expected.json"), encoding="utf-8") as f:
        exp = json.load(f)
    folder = os.path.join(HERE, "expected")
    if os.path.isdir(folder):
        for name in sorted(os.listdir(folder)):
            if not name.endswith(".json"):
                continue
            with open(os.path.join(folder, name), encoding="utf-8") as f:
                lang = json.load(f)
            exp["sharedTexts"].extend(lang.pop("sharedTexts", []))
            exp["languages"][name[:-len(".json")]] = lang
    return exp


def check_table(code, exp):
    errors = []
    notes = []
    lang = exp["languages"][code]
    members = exp["members"]
    english = exp["english"]
    path = os.path.join(DATA, code + ".json")

    try:
        raw = open(path, "rb").read()
    except OSError as e:
        return [f"cannot read {path}: {e}"], notes
    if raw.startswith(b"\xef\xbb\xbf"):
        errors.append("file starts with a byte-order mark")
    if b"\r" in raw:
        errors.append("file holds a carriage return")
    try:
        doc = json.loads(raw.decode("utf-8"))
    except (UnicodeDecodeError, json.JSONDecodeError) as e:
        return errors + [f"not valid UTF-8 JSON: {e}"], notes

    if not isinstance(doc, dict):
        return errors + ["top level is not an object"], notes
    keys = set(doc)
    wanted = {"code", "texts", "bookNames", "defaultBookName"}
    if not wanted <= keys or keys - wanted - {"upperCased"}:
        errors.append(f"top-level keys {sorted(keys)} instead of {sorted(wanted)} (and optionally upperCased)")
    upper = doc.get("upperCased", [])
    if not isinstance(upper, list) or any(m not in members for m in upper):
        errors.append("upperCased is not a list of interface members")
    if doc.get("code") != code:
        errors.append(f"code is {doc.get('code')!r}, file name says {code!r}")

    texts = doc.get("texts")
    if not isinstance(texts, dict):
        return errors + ["texts is not an object"], notes
    missing = [m for m in members if m not in texts]
    extra = [k for k in texts if k not in members]
    if missing:
        errors.append(f"missing members: {missing}")
    if extra:
        errors.append(f"members not in the interface: {extra}")
    if not missing and not extra and list(texts) != members:
        notes.append("members are not in interface order")

    for name in members:
        text = texts.get(name)
        if text is None:
            continue
        if not isinstance(text, str):
            errors.append(f"{name}: not a string")
            continue
        if text.strip() == "":
            errors.append(f"{name}: empty")
        if "<" in text or ">" in text:
            errors.append(f"{name}: holds markup characters")
        if "\r" in text or "\t" in text:
            errors.append(f"{name}: holds a carriage return or tab")

        en = english[name]
        en_ref = en if en is not None else ""
        for ph in PLACEHOLDERS:
            want = 1 if ph in en_ref else 0
            got = text.count(ph)
            if got != want:
                errors.append(f"{name}: {ph!r} {got} times, wanted {want}")
        # "{0}" is a format item: any other brace would break the formatting.
        if text.replace("{0}", "").count("{") or text.replace("{0}", "").count("}"):
            errors.append(f"{name}: stray brace")

    fixed = lang["fixedTexts"]
    for name, want in fixed.items():
        if name in texts and texts[name] != want:
            errors.append(f"{name}: {texts[name]!r} differs from the fixed text {want!r}")

    same = set(lang["sameAsEnglish"])
    caps = set(lang["sameAsEnglishInOtherCapitals"])
    for name in members:
        text, en = texts.get(name), english[name]
        if not isinstance(text, str) or en is None:
            continue
        if name in same:
            if text != en:
                errors.append(f"{name}: should be the English text {en!r}, is {text!r}")
        elif name in caps:
            if text == en or text.casefold() != en.casefold():
                errors.append(f"{name}: should be the English words in other capitals, is {text!r}")
        elif text == en:
            errors.append(f"{name}: equals the English text {en!r} but is not one of the members kept in English")

    for name in members:
        text = texts.get(name)
        if not isinstance(text, str) or name in fixed:
            continue
        if (code, name) in TRAILING_BLANK_ALLOWED:
            if not text.endswith(" ") or text.endswith("  ") or text != text.lstrip():
                errors.append(f"{name}: should end with exactly one blank")
        elif text != text.strip():
            errors.append(f"{name}: blank at either end")

    help_text = texts.get("HowToPlayDescription")
    if isinstance(help_text, str):
        paragraphs = help_text.split("\n\n")
        # A table whose help text is given as one paragraph says so with "helpParagraphs": 1.
        if len(paragraphs) < lang.get("helpParagraphs", 2):
            errors.append("HowToPlayDescription: fewer paragraphs than the table's help text has")
        if any(p.strip() == "" or p.startswith("\n") or p.endswith("\n") for p in paragraphs):
            errors.append("HowToPlayDescription: paragraphs not separated by exactly one empty line")
        notes.append(f"help text: {len(paragraphs)} paragraphs")

    # A table whose own credit is given (the Basque one names the studio first) is held to it instead.
    credit = texts.get("DevelopedHaldexo")
    if isinstance(credit, str) and "DevelopedHaldexo" not in fixed and not credit.endswith("\nHALDEXO STUDIOS"):
        errors.append("DevelopedHaldexo: second line is not the studio line")

    if code == "af":
        for name in members:
            if isinstance(texts.get(name), str) and "'" in texts[name]:
                errors.append(f"{name}: plain apostrophe; the article is written with U+2019")

    books = doc.get("bookNames")
    default = doc.get("defaultBookName")
    if not isinstance(books, list) or len(books) != 24:
        errors.append("bookNames is not a list of 24 names")
    else:
        for i, b in enumerate(books):
            if not isinstance(b, str) or b.strip() == "":
                errors.append(f"book name {i} empty or not a string")
            elif any(c in b for c in "_{}<>\n"):
                errors.append(f"book name {i} holds a placeholder, markup or line break")
        if books != lang["bookNames"]:
            diff = [i for i, (a, b) in enumerate(zip(books, lang["bookNames"])) if a != b]
            errors.append(f"book names differ from the fixed list at {diff}")
    if not isinstance(default, str) or default.strip() == "":
        errors.append("defaultBookName empty or not a string")
    else:
        if default != lang["defaultBookName"]:
            errors.append(f"defaultBookName {default!r}, wanted {lang['defaultBookName']!r}")
        if isinstance(books, list) and len(books) == 24 and books[lang["defaultIsEntry"]] != default:
            errors.append(f"defaultBookName is not entry {lang['defaultIsEntry']}")

    return errors, notes


def main(argv):
    exp = load_expected()
    codes = argv[1:] or list(exp["languages"])
    tables = {}
    failed = False
    for code in codes:
        if code not in exp["languages"]:
            print(f"{code}: no expectations for this code")
            failed = True
            continue
        errors, notes = check_table(code, exp)
        status = "ok" if not errors else f"{len(errors)} error(s)"
        print(f"{code}.json: {status}" + (f" ({'; '.join(notes)})" if notes else ""))
        for e in errors:
            print(f"  - {e}")
        failed |= bool(errors)
        try:
            with open(os.path.join(DATA, code + ".json"), encoding="utf-8") as f:
                tables[code] = json.load(f)
        except (OSError, json.JSONDecodeError):
            pass

    for a, b, name in exp["sharedTexts"]:
        if a in tables and b in tables:
            ta = tables[a].get("texts", {}).get(name)
            tb = tables[b].get("texts", {}).get(name)
            if ta != tb:
                print(f"{a}/{b}: {name} should be one and the same text")
                failed = True

    print("all tables pass" if not failed else "FAILED")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
