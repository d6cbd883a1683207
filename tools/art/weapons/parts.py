"""Drawing parts shared by every weapon: shapes, hilts, highlights. Each returns SVG element lines."""

from palette import OUTLINE

OUT = 6  # main outline width at 1x
DETAIL = 4  # inner lines: wraps, ridges, seams


def paint(value):
    """A colour as given, or a gradient of the palette by its id."""
    return value if value.startswith("#") or value == "none" else f"url(#{value})"


def _paint(fill, stroke, width, extra=""):
    s = f' fill="{paint(fill)}"'
    if stroke:
        s += f' stroke="{paint(stroke)}" stroke-width="{width}"'
    return s + (f" {extra}" if extra else "")


def path(d, fill, stroke=None, width=OUT, extra=""):
    return f'<path d="{d}"{_paint(fill, stroke, width, extra)}/>'


def circle(cx, cy, r, fill, stroke=None, width=OUT, extra=""):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}"{_paint(fill, stroke, width, extra)}/>'


def ellipse(cx, cy, rx, ry, fill, stroke=None, width=OUT, extra=""):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}"{_paint(fill, stroke, width, extra)}/>'


def rect(x, y, w, h, rx, fill, stroke=None, width=OUT, extra=""):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}"{_paint(fill, stroke, width, extra)}/>'


def line(d, stroke, width=DETAIL, opacity=None):
    op = f' stroke-opacity="{opacity}"' if opacity is not None else ""
    return f'<path d="{d}" fill="none" stroke="{paint(stroke)}" stroke-width="{width}"{op}/>'


def shine(d, width=5, opacity=0.8):
    """The one highlight every object carries: a white stroke near its lit edge."""
    return line(d, "#ffffff", width, opacity)


def group(children, transform=None, extra=""):
    t = f' transform="{transform}"' if transform else ""
    e = f" {extra}" if extra else ""
    return [f"<g{t}{e}>", *["  " + c for c in children], "</g>"]


def grip(y0, y1, w=30, fill="grip", outline=OUTLINE["wood"], wraps=3, rx=10):
    """A wrapped handle from y0 to y1, centred on x = 0."""
    h = y1 - y0
    out = [rect(-w / 2, y0, w, h, rx, fill, outline)]
    step = h / (wraps + 1)
    wrap = " ".join(
        f"M{-w / 2 + 2} {y0 + step * (i + 1) + 4}l{w - 4} -8" for i in range(wraps)
    )
    if wraps:
        out.append(line(wrap, outline, DETAIL, 0.55))
    return out


def guard(y, half=36, fill="gold", outline=OUTLINE["gold"], depth=18):
    """The curved cross-bar between blade and handle, bowed up in the middle."""
    d = (
        f"M{-half} {y}Q0 {y - 14} {half} {y}L{half - 4} {y + depth}"
        f"Q0 {y + depth - 8} {-(half - 4)} {y + depth}Z"
    )
    return [path(d, fill, outline), shine(f"M{-half + 8} {y + 3}Q{-half / 2} {y - 4} {-6} {y - 6}", 4, 0.7)]


def pommel(y, r=17, fill="gold", outline=OUTLINE["gold"], gem="#ea2f3a"):
    out = [circle(0, y, r, fill, outline)]
    if gem:
        out.append(circle(0, y, r * 0.42, gem))
        out.append(circle(-r * 0.18, y - r * 0.2, r * 0.14, "#ffffff", extra='opacity="0.85"'))
    return out


def gem(cx, cy, r, fill, outline):
    """A round cabochon with its own sparkle."""
    return [
        circle(cx, cy, r, fill, outline, 4),
        circle(cx - r * 0.32, cy - r * 0.34, r * 0.26, "#ffffff", extra='opacity="0.85"'),
    ]


def rivet(cx, cy, r=4.5):
    return circle(cx, cy, r, "brass", OUTLINE["brass"], 2.5)


def spade(cx, cy, s):
    return (
        f"M{cx} {cy - s}C{cx + 0.2 * s} {cy - 0.6 * s} {cx + s} {cy - 0.35 * s} {cx + s} {cy + 0.15 * s}"
        f"C{cx + s} {cy + 0.6 * s} {cx + 0.4 * s} {cy + 0.7 * s} {cx + 0.1 * s} {cy + 0.4 * s}"
        f"L{cx + 0.32 * s} {cy + s}H{cx - 0.32 * s}L{cx - 0.1 * s} {cy + 0.4 * s}"
        f"C{cx - 0.4 * s} {cy + 0.7 * s} {cx - s} {cy + 0.6 * s} {cx - s} {cy + 0.15 * s}"
        f"C{cx - s} {cy - 0.35 * s} {cx - 0.2 * s} {cy - 0.6 * s} {cx} {cy - s}Z"
    )


def heart(cx, cy, s):
    return (
        f"M{cx} {cy + s}C{cx - 0.3 * s} {cy + 0.6 * s} {cx - s} {cy + 0.15 * s} {cx - s} {cy - 0.3 * s}"
        f"C{cx - s} {cy - 0.85 * s} {cx - 0.3 * s} {cy - s} {cx} {cy - 0.5 * s}"
        f"C{cx + 0.3 * s} {cy - s} {cx + s} {cy - 0.85 * s} {cx + s} {cy - 0.3 * s}"
        f"C{cx + s} {cy + 0.15 * s} {cx + 0.3 * s} {cy + 0.6 * s} {cx} {cy + s}Z"
    )


def diamond(cx, cy, s):
    k = 0.72 * s
    return (
        f"M{cx} {cy - s}Q{cx + 0.3 * s} {cy - 0.3 * s} {cx + k} {cy}Q{cx + 0.3 * s} {cy + 0.3 * s} {cx} {cy + s}"
        f"Q{cx - 0.3 * s} {cy + 0.3 * s} {cx - k} {cy}Q{cx - 0.3 * s} {cy - 0.3 * s} {cx} {cy - s}Z"
    )


def club(cx, cy, s):
    r = 0.42 * s

    def disc(x, y):
        return f"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z"

    stem = f"M{cx - 0.1 * s} {cy + 0.1 * s}L{cx - 0.32 * s} {cy + s}H{cx + 0.32 * s}L{cx + 0.1 * s} {cy + 0.1 * s}Z"
    return disc(cx, cy - 0.5 * s) + disc(cx - 0.5 * s, cy + 0.12 * s) + disc(cx + 0.5 * s, cy + 0.12 * s) + stem


SUITS = {"spade": spade, "heart": heart, "diamond": diamond, "club": club}
SUIT_COLOUR = {"spade": "#24304a", "club": "#24304a", "heart": "#e0243a", "diamond": "#e0243a"}


def sparkle(x, y, r, colour="#ffffff", opacity=0.9):
    """A four-pointed glint."""
    k = r * 0.22
    d = (
        f"M{x} {y - r}Q{x + k} {y - k} {x + r} {y}Q{x + k} {y + k} {x} {y + r}"
        f"Q{x - k} {y + k} {x - r} {y}Q{x - k} {y - k} {x} {y - r}Z"
    )
    return path(d, colour, extra=f'opacity="{opacity}"')


# Marks of our own: curves, chevrons and rings, kept away from the shapes of any alphabet.
RUNES = [
    "M0 0a2 2 0 0 1 4 0a4 4 0 0 1 -8 0a6 6 0 0 1 12 0",
    "M-5 -1L0 -7L5 -1M-5 7L0 1L5 7",
    "M0 -3a3 3 0 1 0 0.1 0ZM0 -8V-6M0 6V8M-8 0H-6M6 0H8",
    "M-6 2Q-3 -5 0 2T6 2M0 -7h0.1",
    "M0 -7L6 4H-6ZM0 8h0.1",
]


def runes(places, colour, glow):
    """Glowing marks of our own invented script: a soft wide stroke under a thin bright one."""
    out = []
    for i, (x, y) in enumerate(places):
        d = RUNES[i % len(RUNES)]
        out += group([line(d, glow, 6, 0.45), line(d, colour, 2.5)], f"translate({x} {y})")
    return out
