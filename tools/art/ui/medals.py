"""The seventy title medals and the locked frame.

A medal is a rim in its tier's material, a field in its family's colour and an emblem. Each
family has its own outline shape, so neighbouring families never look alike, and higher tiers
gain ornament: ribbon tails from silver, laurels from gold, a jewel at gem, wings and a crown
when legendary. Tiers that share a material are told apart by the little stars along the foot.
"""

import math

from kit import Art, path, circle, ellipse, rect, group, stroke, GOLD_STOPS, GOLD_LINE
import objects as o
import fruit

R = 68
SIZE = (240, 252)
CENTRE = (120, 124)

MATERIALS = [
    # rim stops, rim outline
    ([(0, "#ffe0c0"), (0.5, "#dc8e4e"), (1, "#9a5524")], "#5a2c10"),  # bronze
    ([(0, "#ffffff"), (0.5, "#d4dfea"), (1, "#8fa0b4")], "#3d4b5e"),  # silver
    (GOLD_STOPS, GOLD_LINE),  # gold
    ([(0, "#f0ffff"), (0.5, "#7ee8ff"), (1, "#2b8cf0")], "#17508f"),  # crystal
    ([(0, "#ffd6ff"), (0.5, "#c45cff"), (1, "#6a1fc0")], "#3a0c70"),  # legendary
    ([(0, "#e8ecf0"), (0.5, "#aab4c0"), (1, "#6a7686")], "#3a4452"),  # not yet won
]
SILVER, GOLD, GEM, LEGEND, DULL = 1, 2, 3, 4, 5


def _circle_d(r):
    return f"M{-r} 0A{r} {r} 0 1 0 {r} 0A{r} {r} 0 1 0 {-r} 0Z"


def _poly(points):
    return "M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in points) + "Z"


def _star_points(n, r1, r2, rot=-90):
    return [((r1 if i % 2 == 0 else r2) * math.cos(math.radians(rot + i * 180 / n)),
             (r1 if i % 2 == 0 else r2) * math.sin(math.radians(rot + i * 180 / n))) for i in range(2 * n)]


def _scallops(r, n=14):
    pts = []
    for i in range(n):
        a0, a1 = (math.radians(i * 360 / n + s) for s in (0, 360 / n))
        pts.append((r * math.cos(a0), r * math.sin(a0), r * math.cos(a1), r * math.sin(a1)))
    d = f"M{pts[0][0]:.1f} {pts[0][1]:.1f}"
    for x0, y0, x1, y1 in pts:
        d += f"A{r * 0.24:.1f} {r * 0.24:.1f} 0 0 1 {x1:.1f} {y1:.1f}"
    return d + "Z"


SHAPES = {
    "round": lambda r: _circle_d(r),
    "shield": lambda r: (f"M0 {-r}Q{r * .5} {-r * .8} {r} {-r * .8}Q{r * 1.04} {r * .5} 0 {r * 1.12}"
                         f"Q{-r * 1.04} {r * .5} {-r} {-r * .8}Q{-r * .5} {-r * .8} 0 {-r}Z"),
    "star": lambda r: _poly(_star_points(5, r * 1.2, r * 0.78)),
    "hexagon": lambda r: _poly([(r * 1.06 * math.cos(math.radians(a)), r * 1.06 * math.sin(math.radians(a)))
                                for a in range(-90, 270, 60)]),
    "seal": lambda r: _scallops(r * 0.92),
    "diamond": lambda r: _poly([(0, -r * 1.18), (r * 1.18, 0), (0, r * 1.18), (-r * 1.18, 0)]),
    "square": lambda r: (f"M{-r * .62} {-r * .92}H{r * .62}Q{r * .92} {-r * .92} {r * .92} {-r * .62}V{r * .62}"
                         f"Q{r * .92} {r * .92} {r * .62} {r * .92}H{-r * .62}Q{-r * .92} {r * .92} {-r * .92} {r * .62}"
                         f"V{-r * .62}Q{-r * .92} {-r * .92} {-r * .62} {-r * .92}Z"),
    "crest": lambda r: (f"M{-r * .9} {-r * .86}L{-r * .45} {-r * .7}L0 {-r}L{r * .45} {-r * .7}L{r * .9} {-r * .86}"
                        f"V{r * .1}Q{r * .9} {r * .8} 0 {r * 1.1}Q{-r * .9} {r * .8} {-r * .9} {r * .1}Z"),
}



def _tail(art, colour, dark):
    fill = art.linear("tail", [(0, colour), (1, dark)])
    d = "M-44 20L-62 108-40 96-26 116-8 40ZM44 20L62 108 40 96 26 116 8 40Z"
    return [path(d, fill=fill, stroke=dark, stroke_width=5, stroke_linejoin="round")]


def _laurels(art):
    leaf = art.linear("laurel", [(0, "#fff3a0"), (1, "#e0a012")])
    parts = []
    for k in range(6):
        a = 100 + k * 21
        x, y = (R + 14) * math.cos(math.radians(a)), (R + 14) * math.sin(math.radians(a))
        # Leaves lie along the rim, tipped outward, and the right branch mirrors the left.
        for sx, rot in ((1, a + 90 - 30), (-1, -(a + 90 - 30))):
            parts.append(ellipse(sx * x, y, 15, 7, fill=leaf, stroke=GOLD_LINE, stroke_width=3,
                                 transform=f"rotate({rot:.1f} {sx * x:.1f} {y:.1f})"))
    return parts


def _wings(art):
    white = art.linear("wing", [(0, "#ffffff"), (1, "#ffe7a0")], x1=1, x2=0, y2=0)
    d = ("M-30-40C-64-84-104-92-120-80C-108-72-106-66-116-56C-102-52-98-46-108-36C-94-32-90-26-98-16"
         "C-82-14-76-8-80 2C-62 0-46-6-36-14Z")
    return [path(d, fill=white, stroke="#a06a12", stroke_width=5, stroke_linejoin="round", transform=t)
            for t in (None, "scale(-1 1)")]


def _pips(art, count):
    g = art.linear("gold", GOLD_STOPS)
    xs = [(i - (count - 1) / 2) * 24 for i in range(count)]
    # A dark plate keeps gold stars apart from gold laurels.
    plate = rect(-count * 12 - 6, R - 10, count * 24 + 12, 28, 14, fill="#16304a", stroke="#fff", stroke_width=3)
    return [plate] + [path(o.star_path(13, 6), fill=g, stroke=GOLD_LINE, stroke_width=3, stroke_linejoin="round",
                 transform=f"translate({x} {R + 4})") for x in xs]


def medal(shape, material, field, emblem, tail=None, pips=0, ornament=None):
    art = Art(*SIZE)
    stops, line = MATERIALS[material]
    ornament = material if ornament is None else ornament
    rim = art.linear("rim", stops)
    body = SHAPES[shape](R)
    fill = art.radial("field", [(0, field[0]), (1, field[1])], cx=0.4, cy=0.35, r=0.75)
    parts = []
    if ornament >= LEGEND:
        parts += _wings(art)
    if tail:
        parts += _tail(art, *tail)
    if ornament >= GOLD:
        parts += _laurels(art)
    parts += [path(body, fill="#000", opacity=0.2, transform="translate(0 7)"),
              path(body, fill=rim, stroke=line, stroke_width=6, stroke_linejoin="round")]
    if ornament >= LEGEND:
        parts.append(path(body, fill="none", stroke=art.linear("gold", GOLD_STOPS), stroke_width=4,
                          transform="scale(0.93)"))
    parts += [path(body, fill=fill, stroke=line, stroke_width=4, stroke_linejoin="round", transform="scale(0.76)"),
              group(emblem(art)),
              path(f"M{-R * .78:.0f} {-R * .2:.0f}Q{-R * .74:.0f} {-R * .62:.0f} {-R * .34:.0f} {-R * .8:.0f}",
                   fill="none", stroke="#fff", stroke_opacity=0.7, stroke_width=7, stroke_linecap="round")]
    if ornament == GEM:
        parts += o.gem(art, 0, -R - 8, 0.55)
    if ornament >= LEGEND:
        parts.append(group(o.crown(art), transform=f"translate(0 {-R - 14}) scale(0.5)"))
    if pips:
        parts += _pips(art, pips)
    return art.add(group(parts, transform=f"translate({CENTRE[0]} {CENTRE[1]})"))


def tiers(count):
    """Material of each tier, rising bronze to legendary, and its star count within the material."""
    mats = list(range(count)) if count <= 3 else [min(4, i * 5 // count) for i in range(count)]
    out = []
    for i, m in enumerate(mats):
        same = mats.count(m)
        out.append((m, mats[:i].count(m) + 1 if same > 1 else 0))
    return out


def scaled(build, s, dy=0):
    return lambda art: [group(build(art), transform=f"translate(0 {dy}) scale({s})")]


def five_in_a_ring(art):
    dots = []
    colours = [("#ea2f3a", "#701028"), ("#ff9a1f", "#96400a"), ("#ffe03a", "#96700a"), ("#3fb63a", "#1f6b2c"),
               ("#8e45d8", "#35145f")]
    for i, (c, d) in enumerate(colours):
        a = math.radians(-90 + i * 72)
        dots.append(circle(34 * math.cos(a), 34 * math.sin(a), 11, fill=c, stroke=d, stroke_width=3))
    return dots + [o.knife(art, "steel", 30, 0.3)]


def sprout(art):
    leaf = art.linear("sprout", [(0, "#d8ff9a"), (1, "#3fb63a")])
    return [ellipse(0, 30, 30, 9, fill="#8a5a2a", stroke="#4a2c10", stroke_width=4),
            stroke("M0 28V-6", "#1f6b2c", 8),
            path("M0-4C-6-30-34-34-42-22C-30-8-12-6 0-4Z", fill=leaf, stroke="#1f6b2c", stroke_width=4,
                 stroke_linejoin="round"),
            path("M0-10C6-38 34-44 44-30C32-14 14-10 0-10Z", fill=leaf, stroke="#1f6b2c", stroke_width=4,
                 stroke_linejoin="round")]


def half_orange(art):
    segs = [path("M0-6L-9-30Q0-35 9-30Z", fill="#ffab2e", transform=f"rotate({a})") for a in range(0, 360, 45)]
    return [circle(0, 0, 44, fill="#ff9a1f", stroke="#96400a", stroke_width=5), circle(0, 0, 37, fill="#fff3d6")] + \
        segs + [stroke("M-46 30L46-30", "#fff", 7, opacity=0.85)]


def pitch_ball(art):
    return [stroke("M-52 0H52", "#fff", 3, opacity=0.5), circle(0, 0, 22, fill="none", stroke="#fff", stroke_width=3,
                                                               opacity=0.5), o.football(art, 0, 0, 0.78)]


FRUIT_TAILS = [("#ff6a6a", "#a8132f"), ("#9bd83a", "#4a7a10"), ("#ffe03a", "#96700a"), ("#ffa62e", "#8a3a0a"),
               ("#ff9a1f", "#96400a"), ("#ffc42e", "#8a5208"), ("#34a847", "#0f4526"), ("#b07a4a", "#4a2a12"),
               ("#b9c43a", "#4a5a10"), ("#b5d93c", "#476a14"), ("#ea2f3a", "#701028"), ("#ffe03a", "#8a6a0a"),
               ("#8e45d8", "#35145f"), ("#e83a78", "#6a0c30")]

FAMILIES = [
    # shape, tier count, field colours, emblem, tail colours
    ("shield", 5, ("#5a8ee0", "#1b2f6a"), lambda a: [o.knife(a, "steel", -32, 0.3), o.knife(a, "ice", 32, 0.3)],
     ("#6fd6ff", "#17508f")),
    ("star", 8, ("#ff8a7a", "#b8202e"), five_in_a_ring, ("#ff7a6a", "#8a1020")),
    ("round", 1, ("#c8f58a", "#3fa040"), sprout, ("#ff9cc2", "#8c1c4c")),
    ("hexagon", 13, ("#6fe8d8", "#0e7d7a"), scaled(o.trophy, 0.68, 4), ("#5fe0d0", "#0e5d5a")),
    ("seal", 11, ("#d2a8ff", "#5a2aa8"), scaled(half_orange, 0.95), ("#c89aff", "#3a1480")),
    ("diamond", 12, ("#ffc0dc", "#d8407c"), scaled(o.juice_glass, 0.62, 2), ("#ff9cc2", "#8c1c4c")),
    ("square", 3, ("#a8e6ff", "#2b7fd0"), None, ("#6fd6ff", "#17508f")),
    ("crest", 3, ("#8fe880", "#1f8a3a"), pitch_ball, ("#9be85a", "#1f6b2c")),
]
CHESTS = ["wood", "silver", "gold"]


def ALL():
    out = []
    for i, draw in enumerate(fruit.FRUIT):
        emblem = scaled(draw, 0.56)
        out.append(medal("round", GOLD, ("#fffaf0", "#ffd9a0"), emblem, tail=FRUIT_TAILS[i], ornament=SILVER))
    for shape, count, field, emblem, tail in FAMILIES:
        for t, (mat, pips) in enumerate(tiers(count)):
            e = emblem or scaled(lambda a, t=t: o.chest(a, CHESTS[t], False), 0.68, 4)
            if count == 1:
                out.append(medal(shape, SILVER, field, e, tail=tail, ornament=SILVER))
            else:
                out.append(medal(shape, mat, field, e, tail=tail if mat >= SILVER else None, pips=pips))
    named = [(f"ui_icon_medals_{n + 1}", art) for n, art in enumerate(out)]
    assert len(named) == 70, len(named)
    return named + [("ui_icon_medals_locked", locked())]


def locked():
    return medal("round", DULL, ("#8a96a6", "#3a4658"), lambda a: [o.padlock(a, 0.7)], ornament=0)
