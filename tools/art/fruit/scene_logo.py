"""The title lettering, drawn as thick round strokes so no typeface is baked into art, and the
window icon: a knife stuck in a ring of fruit, bold enough to read at 32 pixels."""

import math

from svg import path, circle, rect, g, line, shine
from fruit_kinds import BY_KEY
import fruit_cut

# Letter skeletons in a cell 100 high; each is stroked with a fat round pen.
LETTERS = {
    "P": (62, "M0 100V0H30C70 0 70 52 30 52H0"),
    "U": (64, "M0 0V58C0 104 64 104 64 58V0"),
    "L": (52, "M0 0V100H52"),
    "W": (104, "M0 0L20 100L52 36L84 100L104 0"),
    "H": (66, "M0 0V100M0 50H66M66 0V100"),
    "E": (56, "M56 0H0V100H56M0 50H46"),
}
PEN, GAP = 30, 16
BROWN = "#7c2a0c"


def word(p, text, x0, y0, scale, stops, gid):
    """One word, centred on x0, its cell top at y0."""
    widths = [LETTERS[c][0] for c in text]
    total = sum(widths) + (len(text) - 1) * (PEN + GAP)
    fill = p.linear(gid, stops, x1=0, y1=y0 - PEN * scale / 2, x2=0, y2=y0 + (100 + PEN / 2) * scale, user=True)
    layers = {"depth": [], "edge": [], "face": [], "gloss": []}
    x = x0 - total * scale / 2
    for c, w in zip(text, widths):
        d = LETTERS[c][1]
        t = f"translate({x:.1f} {y0}) scale({scale})"
        layers["depth"].append(path(d, transform=f"translate(0 {7 * scale:.1f}) {t}"))
        layers["edge"].append(path(d, transform=t))
        layers["face"].append(path(d, transform=t))
        layers["gloss"].append(path(d, transform=f"translate({-2.5 * scale:.1f} {-4 * scale:.1f}) {t}"))
        x += (w + PEN + GAP) * scale
    ol = 14 / scale
    return [
        g(layers["depth"], fill="none", stroke="#4a1606", stroke_width=PEN + 2 * ol),
        g(layers["edge"], fill="none", stroke=BROWN, stroke_width=PEN + 2 * ol),
        g(layers["face"], fill="none", stroke=fill, stroke_width=PEN),
        g(layers["gloss"], fill="none", stroke="#fff", stroke_width=PEN * 0.22, opacity=0.45),
    ]


def logo(p):
    orange = BY_KEY["orange"]
    berry = BY_KEY["strawberry"]
    yellow = [(0, "#fff6b0"), (0.45, "#ffd83c"), (1, "#ffb21e")]
    white = [(0, "#ffffff"), (0.6, "#f4f8ff"), (1, "#c8dcf0")]
    return [g([
        g(fruit_cut.half(p, orange, -1), transform="translate(-390 -250) rotate(10) scale(1.25)"),
        g(berry.draw(p, berry), transform="translate(400 -250) rotate(18) scale(1.15)"),
        *word(p, "PULP", 0, -210, 2.0, yellow, "logo_yellow"),
        *word(p, "WHEEL", 0, 70, 1.6, white, "logo_white"),
    ], transform="rotate(-4)")]


def knife(p, scale=1.0):
    steel = p.linear("steel", [(0, "#ffffff"), (0.5, "#cfe0ee"), (1, "#8aa4bd")], x2=1, y2=0)
    gold = p.linear("gold", [(0, "#fff0a0"), (0.5, "#ffc42e"), (1, "#f09a12")])
    grip = p.linear("grip", [(0, "#b9642f"), (1, "#6f3418")], x2=1, y2=0)
    return g([
        path("M0-146Q34-96 26 34H-26Q-34-96 0-146Z", fill=steel, stroke="#2d4258", stroke_width=8),
        line("M-6-84V20", "#fff", 6, stroke_opacity=0.8),
        rect(-16, 44, 32, 76, rx=10, fill=grip, stroke="#3c1a0c", stroke_width=8),
        path("M-44 34Q0 20 44 34L40 54Q0 46-40 54Z", fill=gold, stroke="#8a5208", stroke_width=8),
        circle(0, 128, 18, fill=gold, stroke="#8a5208", stroke_width=8), circle(0, 128, 7, fill="#ea2f3a"),
    ], transform=f"scale({scale})")


def icon(p):
    back = p.linear("icon_back", [(0, "#6fd6ff"), (1, "#2b93ea")])
    wood = p.linear("icon_wood", [(0, "#ffd08a"), (1, "#cf8442")])
    ring_fruit = ("apple", "orange", "lemon", "watermelon", "strawberry", "pear")
    seats = []
    for i, key in enumerate(ring_fruit):
        a = math.tau * i / len(ring_fruit) - math.pi / 2 - 0.5
        k = BY_KEY[key]
        seats.append(g(k.draw(p, k), transform=f"translate({82 * math.cos(a):.1f} {82 * math.sin(a):.1f}) scale(0.46)"))
    return [
        rect(-124, -124, 248, 248, rx=58, fill="#17508f"),
        rect(-118, -120, 236, 232, rx=52, fill=back),
        path("M-96-70Q-90-108-40-110H40Q90-108 96-70Z", fill="#fff", opacity=0.22),
        circle(0, 0, 82, fill="none", stroke="#7a4418", stroke_width=30),
        circle(0, 0, 82, fill="none", stroke=wood, stroke_width=20),
        circle(0, 0, 60, fill="#0b2238", opacity=0.25),
        *seats,
        g(knife(p, 0.84), transform="translate(16 18) rotate(32)"),
        shine("M-100-40Q-96-80-64-96", width=8, opacity=0.5),
    ]
