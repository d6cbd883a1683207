"""The three boss bunches, the coin target and the juice splashes.

A boss is the bunch its pieces come from, so each is built from the single fruit's own drawing.
Splashes are white and grey so the game can tint them with any fruit's juice colour.
"""

import math

from svg import path, circle, ellipse, g, line, shine
from fruit_kinds import BY_KEY
from fruit_whole import leaf, berry, LEAF_STOPS, LEAF_LINE, STEM


def drawn(p, key):
    k = BY_KEY[key]
    return g(k.draw(p, k))


def boss_banana(p):
    """A hand of four bananas fanned from one stalk, the lowest in front."""
    banana = drawn(p, "banana")
    fan = [g(banana, transform=f"translate(-2 18) rotate({turn} -40 -56)") for turn in (-36, -16, 4, 24)]
    stalk = path("M-54-62L-44-76Q-34-78-30-68L-34-46H-48Z", fill="#8a9a30", stroke="#4a5410", stroke_width=5)
    return fan + [stalk, ellipse(-42, -40, 14, 9, fill="#a8b840", stroke="#4a5410", stroke_width=5)]


def boss_grape(p):
    grape = g(berry(p, BY_KEY["grape"]))
    spots = [(0, 58), (-26, 30), (26, 30), (-46, -2), (0, 2), (46, -2), (-26, -30), (26, -30), (-54, -36),
             (54, -36), (0, -40)]
    out = [line("M0-54Q2-74 -8-84", STEM, 10), leaf(p, 6, -66, turn=-8, size=1.15)]
    for x, y in reversed(spots):
        out.append(g(grape, transform=f"translate({x} {y}) scale(0.62)"))
    return out


def boss_raspberry(p):
    raspberry = drawn(p, "raspberry")
    leaves = [path("M0 0Q30-30 70-16Q40 20 0 0Z", fill=p.linear("leaf", LEAF_STOPS), stroke=LEAF_LINE,
                   stroke_width=5, transform=f"translate(0 -30) rotate({t}) scale(0.8)") for t in (-160, -20)]
    spots = [(-40, -14, -12), (40, -14, 12), (0, 30, 0)]
    return leaves + [g(raspberry, transform=f"translate({x} {y}) rotate({t}) scale(0.86)") for x, y, t in spots]


def coin_target(p):
    """A thick gold coin with a milled rim and a stamped drop, larger than the coin icon."""
    gold = p.linear("gold", [(0, "#fff0a0"), (0.5, "#ffc42e"), (1, "#f09a12")])
    face = p.lit("gold_face", "#fff6c0", "#ffd04a", "#f0a01a")
    notches = [line(f"M{52 * math.cos(a):.1f} {52 * math.sin(a):.1f}L{58 * math.cos(a):.1f} {58 * math.sin(a):.1f}",
                    "#c8780a", 3.5, opacity=0.7) for a in (i * math.tau / 28 for i in range(28))]
    drop = path("M0-26C22 0 20 22 0 22S-22 0 0-26Z", fill="#e08a0c", stroke="#b86a08", stroke_width=3)
    return [circle(0, 7, 62, fill="#b8700a", stroke="#8a5208", stroke_width=6),
            circle(0, 0, 62, fill=gold, stroke="#8a5208", stroke_width=6), *notches,
            circle(0, 0, 44, fill=face, stroke="#d98a0c", stroke_width=5), drop,
            ellipse(-6, -4, 5, 8, fill="#fff3b0", opacity=0.7, transform="rotate(30)"),
            shine("M-40-22Q-30-44-8-50", width=8, opacity=0.8)]


GREY = [(0, "#ffffff"), (0.6, "#ececec"), (1, "#bdbdbd")]
EDGE = "#8c8c8c"


def drop(x, y, r, turn=0):
    return path(f"M0 {-1.8 * r:.1f}C{r * 0.9:.1f} {-0.6 * r:.1f} {r:.1f} 0 {r:.1f} {0.3 * r:.1f}"
                f"A{r} {r} 0 0 1 {-r:.1f} {0.3 * r:.1f}C{-r:.1f} 0 {-r * 0.9:.1f} {-0.6 * r:.1f} 0 {-1.8 * r:.1f}Z",
                transform=f"translate({x} {y}) rotate({turn})")


def splash_blob(p):
    """A round splat with lobes and a few flung drops."""
    fill = p.lit("splash", *[c for _, c in GREY])
    lobes = []
    for i in range(9):
        a = math.tau * i / 9 + 0.2
        r = 60 + (i % 3) * 9
        lobes.append(circle(r * math.cos(a), r * math.sin(a), 15 + (i % 2) * 5))
    drops = [circle(98 * math.cos(a), 98 * math.sin(a), rr) for a, rr in ((0.4, 9), (1.6, 7), (2.9, 10), (4.1, 6), (5.3, 8))]
    return [g([circle(0, 0, 62), *lobes, *drops], fill=fill, stroke=EDGE, stroke_width=5),
            g([circle(0, 0, 62), *lobes, *drops], fill=fill),
            shine("M-36-20Q-28-40-6-44", width=9, opacity=0.9)]


def splash_burst(p):
    """A star-shaped splat for a hard hit: long arms that end in drops."""
    fill = p.lit("splash", *[c for _, c in GREY])
    arms = []
    for i in range(7):
        t = i * 360 / 7 + 10
        length = 70 + (i % 3) * 12
        arms.append(path(f"M-22-30Q-14 {-length * 0.6:.0f} 0 {-length}Q14 {-length * 0.6:.0f} 22-30Z",
                         transform=f"rotate({t})"))
        arms.append(circle(0, -length - 2, 11 + (i % 2) * 3, transform=f"rotate({t})"))
        arms.append(circle(0, -length - 26, 6, transform=f"rotate({t + 20})"))
    body = [circle(0, 0, 44)] + arms
    return [g(body, fill=fill, stroke=EDGE, stroke_width=5), g(body, fill=fill),
            shine("M-24-14Q-18-28-2-30", width=8, opacity=0.9)]


def splash_spray(p):
    """A fan of droplets thrown upward and out, for the juice cup."""
    fill = p.lit("splash", *[c for _, c in GREY])
    drops = []
    for i, (a, d, r) in enumerate(((-70, 40, 12), (-50, 70, 10), (-30, 50, 13), (-10, 86, 9), (10, 60, 12), (30, 90, 8),
                                   (50, 52, 11), (70, 76, 9), (-80, 90, 7), (84, 40, 10), (0, 26, 14), (-20, 110, 6),
                                   (20, 118, 6))):
        rad = math.radians(a - 90)
        drops.append(drop(d * math.cos(rad), 60 + d * math.sin(rad), r, a))
    return [g(drops, fill=fill, stroke=EDGE, stroke_width=4)] + \
           [g(drops, fill=fill)] + [circle(-4, 30, 4, fill="#fff")]


def cut_dot(p):
    """The small wet mark a cut fruit leaves on its ring; white so it takes the fruit's juice colour."""
    fill = p.lit("splash", *[c for _, c in GREY])
    spots = [circle(0, 0, 14), circle(12, -9, 6), circle(-13, 7, 5), circle(4, 15, 4)]
    return [g(spots, fill=fill, stroke=EDGE, stroke_width=3), g(spots, fill=fill), circle(-4, -4, 4, fill="#fff")]


def juice_piece(p):
    d = drop(0, 6, 24)
    return [g(d, fill=p.lit("splash", *[c for _, c in GREY]), stroke=EDGE, stroke_width=5),
            shine("M-12 0Q-12-16-4-26", width=6, opacity=0.95)]
