"""Drawing parts shared by every weapon: shapes, hilts, highlights. Each returns SVG element lines."""

from palette import OUTLINE

OUT = 6  # main outline width at 1x
DETAIL = 4  # inner lines: wraps, ridges, seams


def _paint(fill, stroke, width, extra=""):
    fill_attr = f'url(#{fill})' if fill and not fill.startswith("#") and fill != "none" else fill
    s = f' fill="{fill_attr}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{width}"'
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
    return f'<path d="{d}" fill="none" stroke="{stroke}" stroke-width="{width}"{op}/>'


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


def guard(y, half=40, fill="gold", outline=OUTLINE["gold"], depth=18):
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
