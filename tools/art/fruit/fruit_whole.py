"""The whole fruit as they sit on a ring, drawn around their centre at about 130 units across.

Each kind gives its silhouette (shared with its cut halves), its skin, its outline hue and the
extra marks that make it read at a glance: a leaf, stripes, spikes, pores.
"""

import math

from svg import path, circle, ellipse, g, line, shine

LEAF_STOPS = [(0, "#b6f06a"), (1, "#3fb63a")]
LEAF_LINE = "#1f6b2c"
STEM = "#5b3018"


def leaf(p, x=4, y=-54, turn=0, size=1.0):
    """A stem with one glossy leaf, shared by the apple, orange, mango and pear."""
    fill = p.linear("leaf", LEAF_STOPS)
    return g(
        [
            line("M0 8Q-2-10-10-20", STEM, 9),
            path("M4 0Q14-34 50-26Q42 6 4 0Z", fill=fill, stroke=LEAF_LINE, stroke_width=5),
            line("M10-4Q24-18 40-24", LEAF_LINE, 2.5, opacity=0.6),
        ],
        transform=f"translate({x} {y}) rotate({turn}) scale({size})",
    )


APPLE = "M0-48C26-70 68-52 66-6C64 40 34 70 12 62Q0 58-12 62C-34 70-64 40-66-6C-68-52-26-70 0-48Z"
LEMON = "M-74 0Q-72-10-62-14C-50-62 50-62 62-14Q72-10 74 0Q72 10 62 14C50 62-50 62-62 14Q-72 10-74 0Z"
MANGO = "M-62-4C-64-40-30-60 4-58C40-56 66-30 64 6C62 40 34 56 4 52C-30 48-60 30-62-4Z"
PEAR = "M0-58C26-58 26-28 38-10C74 40 36 72 0 72C-36 72-74 40-38-10C-26-28-26-58 0-58Z"
BERRY = "M0 68C-36 52-66 0-56-28C-46-56 46-56 56-28C66 0 36 52 0 68Z"
PINE = "M0-46C34-46 52-16 52 12C52 44 30 64 0 64C-30 64-52 44-52 12C-52-16-34-46 0-46Z"
BANANA = "M-46-50C-66 10-20 66 60 26L64 12C14 20-12-12-22-54Z"
RASP = "M0-40C26-40 44-22 44 4C44 30 22 50 0 50C-22 50-44 30-44 4C-44-22-26-40 0-40Z"


def circ(r):
    return f"M{-r} 0A{r} {r} 0 1 1 {r} 0A{r} {r} 0 1 1 {-r} 0Z"


def ellip(rx, ry):
    return f"M{-rx} 0A{rx} {ry} 0 1 1 {rx} 0A{rx} {ry} 0 1 1 {-rx} 0Z"


def skin(p, kind):
    return p.lit(f"skin_{kind.key}", *kind.skin)


def body(p, kind, width=6):
    return path(kind.shape, fill=skin(p, kind), stroke=kind.line, stroke_width=width)


def apple(p, k):
    return [body(p, k), path("M-8-50Q0-44 8-50", fill="none", stroke=k.line, stroke_width=4, opacity=0.5),
            leaf(p, 0, -46), shine("M-44-14Q-42-38-20-46")]


def kiwi(p, k):
    """Brown and fuzzy; its blunt end is sliced off so the green flesh shows and it never reads as a potato."""
    fuzz = [line(f"M{x} {y}l3 -5", "#e2b57a", 3, opacity=0.55) for x, y in
            ((-30, 8), (-10, 30), (14, 20), (0, -18), (-22, -26), (-40, 30), (8, 44), (-48, -4), (20, -36))]
    flesh = p.radial("kiwi_end", [(0, "#f4ffb0"), (0.5, "#a8e048"), (1, "#5fa01e")], cx=0.5, cy=0.5, r=0.55)
    seeds = [ellipse(38 + 9 * math.cos(a), 20 * math.sin(a), 1.6, 2.6, fill="#2a1a0a",
                     transform=f"rotate({math.degrees(a) * 0.2:.0f} {38 + 9 * math.cos(a):.1f} {20 * math.sin(a):.1f})")
             for a in (i * math.tau / 10 for i in range(10))]
    end = [ellipse(40, 0, 20, 44, fill=flesh, stroke=k.line, stroke_width=5), *seeds, ellipse(40, 0, 5, 10, fill="#fffbe0")]
    return [body(p, k), *fuzz, *end, shine("M-46-12Q-40-36-14-44")]


def lemon(p, k):
    pores = g([circle(x, y, 2.6) for x, y in ((30, 16), (44, 4), (18, 30), (40, 26), (-4, 34), (54, -8))],
              fill="#d9a412", opacity=0.55)
    return [body(p, k), pores, shine("M-42-16Q-32-34-10-36")]


def mango(p, k):
    blush = p.radial("mango_blush", [(0, "#ff3e4a", 0.85), (1, "#ff3e4a", 0)], cx=0.5, cy=0.5, r=0.5)
    return [body(p, k), ellipse(24, 22, 58, 50, fill=blush, opacity=0.6, clip_path=p.clip("mango_body", path(k.shape))),
            path(k.shape, fill="none", stroke=k.line, stroke_width=6),
            leaf(p, -44, -36, turn=-40, size=0.9), shine("M-46 0Q-44-24-26-38")]


def orange(p, k):
    pores = g([circle(x, y, 3) for x, y in ((26, 24), (38, 8), (14, 40), (36, 34), (-6, 46), (46, -12))],
              fill="#c9580a", opacity=0.5)
    return [body(p, k), pores, circle(0, -52, 5, fill="#7a8a20", stroke="#4a5a10", stroke_width=3),
            leaf(p, 2, -50), shine("M-44-14Q-42-38-20-46")]


def crown(p, y=-42):
    fill = p.linear("crown", [(0, "#b6f06a"), (0.6, "#3fb63a"), (1, "#247a34")])
    blades = [(-40, -24, 0.8), (40, 24, 0.8), (-22, -12, 1.0), (22, 12, 1.0), (0, 0, 1.15)]
    return g([path(f"M-9 0Q-12-30 {tip * 0.4} -50Q12-30 9 0Z", fill=fill, stroke=LEAF_LINE, stroke_width=5,
                   transform=f"rotate({turn}) scale({s})") for turn, tip, s in blades],
             transform=f"translate(0 {y})")


def pineapple(p, k):
    clip = p.clip("pine_body", path(k.shape))
    cross = [line(f"M{-80 + 22 * i} -50L{-10 + 22 * i} 70", "#b8660e", 4, opacity=0.55) for i in range(8)]
    cross += [line(f"M{80 - 22 * i} -50L{10 - 22 * i} 70", "#b8660e", 4, opacity=0.55) for i in range(8)]
    eyes = [circle(x, y, 2.6, fill="#8a4a0a", opacity=0.6) for x in range(-44, 45, 22) for y in range(-34, 60, 20)]
    return [crown(p), body(p, k), g(cross + eyes, clip_path=clip),
            path(k.shape, fill="none", stroke=k.line, stroke_width=6), shine("M-36 0Q-34-24-16-36")]


def watermelon(p, k):
    stripes = g([line("M0-70l-6 24 10 22-10 24 10 24-8 22 4 24", "#135a30", 11),
                 line("M-24-66l-20 24 2 20-12 22 12 24-2 20 20 22", "#135a30", 11),
                 line("M24-66l20 24-2 20 12 22-12 24 2 20-20 22", "#135a30", 11),
                 line("M-56-40l-10 30 6 24-4 30", "#135a30", 9),
                 line("M56-40l10 30-6 24 4 30", "#135a30", 9)], opacity=0.72,
                clip_path=p.clip("melon_body", path(k.shape)))
    return [path(k.shape, fill=skin(p, k)), stripes, path(k.shape, fill="none", stroke=k.line, stroke_width=6),
            shine("M-54-18Q-50-44-26-56")]


def coconut(p, k):
    hair = [line(f"M{x} {y}q6 -4 12 -2", "#3a200c", 3.5, opacity=0.45) for x, y in
            ((-40, 10), (-20, 34), (6, 44), (30, 26), (40, 0), (-8, 12), (18, 4), (-30, -14), (34, -24))]
    eyes = [ellipse(x, y, 7, 8, fill="#2e1808") for x, y in ((-12, -36), (12, -36), (0, -18))]
    return [body(p, k), *hair, *eyes, shine("M-46-10Q-42-38-18-48")]


def durian(p, k):
    spikes = []
    for i in range(18):
        a = math.tau * i / 18
        x, y = math.cos(a), math.sin(a)
        bx, by = -y * 9, x * 9
        spikes.append(path(f"M{52 * x + bx:.1f} {52 * y + by:.1f}L{70 * x:.1f} {70 * y:.1f}L{52 * x - bx:.1f} {52 * y - by:.1f}Z",
                           fill="#8aa828", stroke=k.line, stroke_width=5))
    studs = []
    for x, y in ((-22, -20), (6, -30), (30, -12), (-30, 8), (0, 0), (26, 16), (-14, 28), (12, 34), (-40, -4), (40, 36)):
        studs.append(path(f"M{x - 7} {y + 5}L{x} {y - 9}L{x + 7} {y + 5}Z", fill="#f3f38a", stroke="#6e8a1a",
                          stroke_width=3))
    stem = path("M-6-50L-8-72Q0-78 8-72L6-50Z", fill="#6e5a2a", stroke="#3e3010", stroke_width=4)
    return [*spikes, body(p, k), *studs, stem, shine("M-40-12Q-36-34-16-42")]


def pear(p, k):
    return [body(p, k), g(leaf(p, 0, -54), transform="translate(0 0)"),
            g([circle(x, y, 2.4) for x, y in ((20, 30), (30, 14), (8, 48), (-14, 40))], fill="#6f8a20", opacity=0.5),
            shine("M-34 26Q-32 6-20-8")]


def strawberry_seeds():
    pts = ((-34, -8), (-10, -2), (14, -2), (36, -8), (-22, 20), (2, 22), (24, 18), (-8, 44), (10, 42))
    return g([ellipse(x, y, 3.5, 5.5) for x, y in pts], fill="#ffe9a0")


def calyx(p):
    return path("M0-46L-16-68-18-50-46-50-30-36-36-22-12-32 0-18 12-32 36-22 30-36 46-50 18-50 16-68Z",
                fill=p.linear("leaf", LEAF_STOPS), stroke=LEAF_LINE, stroke_width=5)


def strawberry(p, k):
    return [body(p, k), strawberry_seeds(), calyx(p), shine("M-42-4Q-44 16-30 32", opacity=0.6)]


def banana(p, k):
    ridge = line("M-34-50C-46 6-10 44 58 18", "#fff6a0", 5, opacity=0.55)
    tip = path("M56 28L68 10 64 10 54 18Z", fill="#4a3210", stroke="#3a2508", stroke_width=4)
    stem = path("M-44-50L-46-68Q-38-74-30-68L-24-52Z", fill="#8a9a30", stroke="#4a5410", stroke_width=4)
    return [body(p, k), ridge, tip, stem, shine("M-48-20Q-44 10-26 30", width=7)]


def grape(p, k):
    """A single grape keeps a bit of its stalk and a curl of vine, so alone it is not taken for a plum."""
    return [line("M0-36Q2-50 10-58", STEM, 7), line("M6-50Q20-56 18-44Q16-36 26-36", "#3fb63a", 4), *berry(p, k)]


def berry(p, k):
    """One grape without its stalk, as it sits in a bunch."""
    bloom = p.radial("grape_bloom", [(0, "#ffffff", 0.35), (1, "#ffffff", 0)], cx=0.5, cy=0.5, r=0.5)
    return [body(p, k, 5), ellipse(10, 14, 22, 18, fill=bloom), ellipse(-14, -14, 9, 7, fill="#fff", opacity=0.65)]


def drupelets(p, cx=0, cy=0, s=1.0):
    fill = p.lit("drupe", "#ffb0c4", "#f0406e", "#b01848")
    rows = [(-22, (-16, 0, 16)), (-4, (-30, -10, 10, 30)), (16, (-24, -4, 16, 32)), (34, (-14, 6, 24))]
    bumps = []
    for y, xs in rows:
        for x in xs:
            x2 = x if y != 16 else x - 4
            bumps.append(circle(cx + s * x2, cy + s * y, 13 * s, fill=fill, stroke="#8a1038", stroke_width=3))
            bumps.append(circle(cx + s * (x2 - 4), cy + s * (y - 5), 3.2 * s, fill="#fff", opacity=0.7))
    return bumps


def raspberry(p, k):
    small_calyx = path("M0-36L-10-50-12-40-30-42-18-32-24-22-6-30 0-20 6-30 24-22 18-32 30-42 12-40 10-50Z",
                       fill=p.linear("leaf", LEAF_STOPS), stroke=LEAF_LINE, stroke_width=4)
    return [body(p, k, 5), *drupelets(p), small_calyx, shine("M-36-2Q-34-20-20-30", width=6, opacity=0.6)]
