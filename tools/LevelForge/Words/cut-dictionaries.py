#!/usr/bin/env python3
"""Cuts the two extra-word dictionaries from their sources (see THIRD-PARTY.md).

From the repository's root: cut-dictionaries.py SCOWL_FOLDER PERSIAN_INDEX_DIC
SCOWL keeps names and abbreviations in files of their own. The Persian list does not mark them, so left-out.txt names them
up to five letters. The block lists, blocked-en.txt and blocked-fa.txt, name the slurs, the sexual and vulgar words and the
given names that no list may take; the level forge applies them as well, with their inflections, and fails if a
level uses one.
Longer Persian words hardly ever line up by chance, so of those only adjectives and the levels' own words are kept.
"""
import pathlib
import re
import sys

scowl, persian = map(pathlib.Path, sys.argv[1:])
here = pathlib.Path(__file__).parent
left_out = {word for name in ("left-out.txt", "blocked-en.txt", "blocked-fa.txt")
            for word in re.sub("#.*", "", (here / name).read_text("utf-8")).split()}


def write(name, words, shape):
    kept = {word for word in words if re.fullmatch(shape, word) and not {word, word.removesuffix("s"), word.removesuffix("es")} & left_out}
    pathlib.Path("assets/words", name).write_text("".join(word + "\n" for word in sorted(kept)), "utf-8")


lists = [scowl / f"{kind}-words.{size}" for kind in ("english", "american") for size in (10, 20, 35, 40, 50)]
write("extra-words-ar.txt", [word for path in lists for word in path.read_text("utf-8").split()], "(?=.*[aeiouy])[a-z]{3,9}")
in_levels = {word for path in pathlib.Path("assets/levels/words/WSData/Packs").rglob("*.txt") for word in path.read_text("utf-8").split()}
entries = [line.partition("/") for line in persian.read_text("utf-8").splitlines()]
# An adjective is a word that takes the comparative ending, whose affix flag is "st" or "su", and no prefix.
adjectives = {word for word, _, flags in entries if flags.startswith("s") and ("st" in flags or "su" in flags)}
usable = [word for word, _, _ in entries if len(word) <= 5 or word in adjectives or word in in_levels]
write("extra-words.txt", usable, "[آئابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی]{3,9}")
