#!/usr/bin/python3
"""Builds the interface fonts of content/Fonts from Debian's Noto packages.

Run it from the repository root with Debian's fontTools (apt-get install python3-fonttools):
    /usr/bin/python3 content/Fonts/make-fonts.py
It downloads fonts-noto-core and fonts-noto-cjk with apt-get, keeps only the characters the game can
show (every character of content/Localization plus the ranges below) and writes the two subset fonts
and their licences here. Run it again when a language file gains a character: the coverage test
(FontCoverageTests) fails until then.
"""
import glob
import json
import os
import subprocess
import tempfile

from fontTools import subset
from fontTools.merge import Merger
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTCollection, TTFont, newTable

HERE = os.path.dirname(os.path.abspath(__file__))
LANGUAGES = os.path.join(HERE, "..", "Localization")
CJK_START = 0x2E80

LATIN_FILE = "NotoSans-Bold-Subset.ttf"
CJK_FILE = "NotoSansCJKsc-Bold-Subset.ttf"

# Printable ASCII, Latin-1, Latin Extended-A, the punctuation and currency signs money and texts use.
LATIN_RANGES = [(0x20, 0x7E), (0xA0, 0x17F), (0x2010, 0x2027), (0x2030, 0x203A), (0x20A0, 0x20BF), (0x2122, 0x2122)]
SUITS = [0x2660, 0x2663, 0x2665, 0x2666]
# ASCII, CJK punctuation, every kana, full-width forms, yen and won.
CJK_RANGES = [(0x20, 0x7E), (0x3000, 0x30FF), (0xFF01, 0xFF65), (0xFFE0, 0xFFE6)]


def language_characters():
    latin, cjk = set(), set()

    def walk(value):
        if isinstance(value, dict):
            for v in value.values():
                walk(v)
        elif isinstance(value, list):
            for v in value:
                walk(v)
        elif isinstance(value, str):
            for ch in value:
                c = ord(ch)
                if c >= 32:
                    (cjk if c >= CJK_START else latin).add(c)

    for path in sorted(glob.glob(os.path.join(LANGUAGES, "*.json"))):
        with open(path, encoding="utf-8") as f:
            walk(json.load(f))
    return latin, cjk


def ranges(pairs):
    return {c for lo, hi in pairs for c in range(lo, hi + 1)}


def subset_font(font, codepoints):
    options = subset.Options()
    # The renderer draws glyph by glyph: no hinting, no shaping tables.
    options.hinting = False
    options.layout_features = []
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 13, 14]
    options.notdef_outline = True
    options.drop_tables += ["DSIG", "GSUB", "GPOS", "GDEF"]
    available = set(font.getBestCmap())
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted(codepoints & available))
    subsetter.subset(font)
    return font


def to_quadratic(font):
    """CFF outlines (cubic curves) to TrueType ones: the distance fields the game makes of its
    glyphs read quadratic curves only."""
    order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyphs = {}
    for name in order:
        pen = TTGlyphPen(glyph_set)
        # CFF contours run the other way round from TrueType's.
        glyph_set[name].draw(Cu2QuPen(pen, max_err=1.0, reverse_direction=True))
        glyphs[name] = pen.glyph()
    font["loca"] = newTable("loca")
    font["glyf"] = glyf = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = glyphs
    del font["CFF "]
    if "VORG" in font:
        del font["VORG"]
    glyf.compile(font)
    for name in order:
        glyph = glyf[name]
        width, _ = font["hmtx"][name]
        font["hmtx"][name] = (width, glyph.xMin if hasattr(glyph, "xMin") else 0)
    font["maxp"] = maxp = newTable("maxp")
    maxp.tableVersion = 0x00010000
    for field in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                  "maxStackElements", "maxSizeOfInstructions", "maxComponentElements"):
        setattr(maxp, field, 1 if field == "maxZones" else 0)
    post = font["post"]
    post.formatType = 2.0
    post.extraNames = []
    post.mapping = {}
    post.glyphOrder = order
    font.sfntVersion = "\000\001\000\000"
    return font


def download(work):
    subprocess.run(["apt-get", "download", "fonts-noto-core", "fonts-noto-cjk"], cwd=work, check=True)
    for deb in glob.glob(os.path.join(work, "*.deb")):
        subprocess.run(["dpkg-deb", "-x", deb, os.path.join(work, "x")], check=True)
    return os.path.join(work, "x", "usr", "share", "fonts")


def licence(target, face, source, font):
    with open(os.path.join(HERE, "OFL.txt"), encoding="utf-8") as f:
        ofl = f.read()
    copyright = font["name"].getDebugName(0)
    with open(os.path.join(HERE, target), "w", encoding="utf-8") as f:
        f.write(f"{face}\n{copyright}\n\nSubset of {source} (Debian package), made by make-fonts.py.\n")
        f.write("Licensed under the SIL Open Font License, Version 1.1, copied below.\n\n" + ofl)


def main():
    latin_chars, cjk_chars = language_characters()
    with tempfile.TemporaryDirectory() as work:
        fonts = download(work)
        noto = os.path.join(fonts, "truetype", "noto")

        latin = subset_font(TTFont(os.path.join(noto, "NotoSans-Bold.ttf")), ranges(LATIN_RANGES) | latin_chars)
        symbols = subset_font(TTFont(os.path.join(noto, "NotoSansSymbols2-Regular.ttf")), set(SUITS))
        latin_part = os.path.join(work, "latin.ttf")
        symbols_part = os.path.join(work, "symbols.ttf")
        latin.save(latin_part)
        symbols.save(symbols_part)
        # The suits of the hand history, which Noto Sans lacks, join the Latin face.
        merged = Merger().merge([latin_part, symbols_part])
        merged.save(os.path.join(HERE, LATIN_FILE))
        licence("LICENSE-NotoSans.txt", "Noto Sans Bold, with the card suits of Noto Sans Symbols 2",
                "NotoSans-Bold.ttf and NotoSansSymbols2-Regular.ttf of fonts-noto-core", latin)

        # Simplified Chinese forms of the collection; kana and hangul are the same in every member.
        collection = TTCollection(os.path.join(fonts, "opentype", "noto", "NotoSansCJK-Bold.ttc"))
        cjk = collection.fonts[2]
        licence("LICENSE-NotoSansCJK.txt", "Noto Sans CJK SC Bold", "NotoSansCJK-Bold.ttc of fonts-noto-cjk", cjk)
        to_quadratic(subset_font(cjk, ranges(CJK_RANGES) | cjk_chars)).save(os.path.join(HERE, CJK_FILE))

    for name in (LATIN_FILE, CJK_FILE):
        print(name, os.path.getsize(os.path.join(HERE, name)), "bytes")


if __name__ == "__main__":
    main()
