"""Chunky rounded capitals drawn as thick strokes, for pictures whose words are part of the art.

Each letter is a centre line on a 100-unit cap height with its width; the word is stroked several
times (extruded shadow, dark outline, gradient face, highlight) so it reads as one fat sticker.
"""

import math

from kit import path, group

GLYPHS = {
    "A": (60, "M0 100L30 0 60 100M13 64H47"),
    "B": (58, "M0 100V0H26Q50 0 50 25Q50 50 26 50H0M26 50H32Q58 50 58 75Q58 100 32 100H0Z"),
    "C": (62, "M62 16Q50 0 32 0Q0 0 0 50Q0 100 32 100Q50 100 62 84"),
    "D": (62, "M0 0V100H24Q62 100 62 50Q62 0 24 0Z"),
    "E": (52, "M52 0H0V100H52M0 50H42"),
    "F": (52, "M52 0H0V100M0 50H42"),
    "G": (64, "M62 14Q50 0 32 0Q0 0 0 50Q0 100 32 100Q64 100 64 62V56H38"),
    "I": (0, "M0 0V100"),
    "L": (48, "M0 0V100H48"),
    "M": (76, "M0 100V0L38 62 76 0V100"),
    "N": (60, "M0 100V0L60 100V0"),
    "O": (68, "M34 0C75 0 75 100 34 100C-7 100-7 0 34 0Z"),
    "P": (54, "M0 100V0H26Q54 0 54 27Q54 54 26 54H0"),
    "R": (56, "M0 100V0H26Q54 0 54 27Q54 54 26 54H0M26 54L56 100"),
    "S": (56, "M54 14Q44 0 28 0Q2 0 2 25Q2 46 28 50Q56 54 56 76Q56 100 28 100Q8 100 0 86"),
    "T": (60, "M0 0H60M30 0V100"),
    "U": (60, "M0 0V60Q0 100 30 100Q60 100 60 60V0"),
    "V": (62, "M0 0L31 100 62 0"),
    "W": (88, "M0 0L20 100 44 28 68 100 88 0"),
    "X": (58, "M0 0L58 100M58 0L0 100"),
    "Z": (56, "M2 0H56L0 100H56"),
    "0": (56, "M28 0C62 0 62 100 28 100C-6 100-6 0 28 0Z"),
    "1": (24, "M0 22L24 0V100"),
    "3": (54, "M2 14Q12 0 28 0Q52 0 52 25Q52 48 26 50Q56 52 56 76Q56 100 28 100Q8 100 0 86"),
    "6": (56, "M50 8Q40 0 28 0Q0 0 0 58Q0 100 28 100Q56 100 56 72Q56 44 28 44Q8 44 0 62"),
    "+": (52, "M0 50H52M26 24V76"),
    "!": (0, "M0 0V62M0 98V98.5"),
}

STROKE = 28
OUTLINE = 18
EXTRUDE = 11
GAP = 6
# Pairs whose open sides would otherwise leave a hole in the word.
KERN = {"AT": -16, "TA": -16, "AV": -12, "VA": -12, "AW": -10, "WA": -10, "LT": -14, "+3": -6,
        "+6": -6, "+1": -4}


def layout(word):
    """Letters with their left edges; returns the placed letters and the total width."""
    x, placed = 0.0, []
    for i, ch in enumerate(word):
        w, d = GLYPHS[ch]
        placed.append((x, w, d))
        x += w + STROKE + GAP + KERN.get(word[i:i + 2], 0)
    return placed, x - STROKE - GAP


def word(art, text, palette, arc=0.0, tilt=-4):
    """The word centred on the origin, its cap height 100 units, bowed upward by `arc`."""
    face_stops, line = palette
    face = art.define("face", _gradient("face", face_stops))
    placed, width = layout(text)
    centre = width / 2
    letters = []
    for x, w, d in placed:
        mid = x + w / 2 - centre
        lift = arc * (mid / max(centre, 1)) ** 2 * 40
        turn = math.degrees(math.atan(arc * 2 * mid / max(centre, 1) ** 2 * 40))
        letters.append((f"translate({x - centre:.1f} {lift - 50:.1f}) rotate({turn:.1f} {w / 2:.1f} 50)", d))

    def layer(colour, width_, dx=0, dy=0, **extra):
        return group([path(d, transform=t) for t, d in letters], fill="none", stroke=colour,
                     stroke_width=width_, stroke_linecap="round", stroke_linejoin="round",
                     transform=f"translate({dx} {dy})" if dx or dy else None, **extra)

    return group([
        layer(line, STROKE + OUTLINE, dy=EXTRUDE),
        layer(line, STROKE + OUTLINE),
        layer(f"url(#{face})", STROKE),
        layer("#fff", 7, dx=-4, dy=-7, stroke_opacity=0.55),
    ], transform=f"skewX({tilt})"), width + STROKE + OUTLINE


def _gradient(gid, stops):
    # In each letter's own units, so every letter is lit alike from its top to its foot.
    inner = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
    return (f'<linearGradient id="{gid}" gradientUnits="userSpaceOnUse" x1="0" y1="-14" x2="0" y2="114">'
            f"{inner}</linearGradient>")
