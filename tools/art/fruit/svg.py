"""The small SVG writer behind the fruit, juice, scene and effect art.

A picture is drawn around its own origin (x right, y down, as in SVG) and written onto a canvas of
its size in canvas units, so the drawings read as plain shapes with round numbers.
"""

import re
from pathlib import Path

ROOT = Path(__file__).resolve().parents[3]
ART = ROOT / "content" / "art"

ROUND = 'stroke-linejoin="round" stroke-linecap="round"'


def num(v):
    return f"{v:.2f}".rstrip("0").rstrip(".") if isinstance(v, float) else str(v)


def attrs(**a):
    return "".join(f' {k.rstrip("_").replace("_", "-")}="{num(v)}"' for k, v in a.items() if v is not None)


def path(d, **a):
    return f'<path d="{d}"{attrs(**a)}/>'


def circle(cx, cy, r, **a):
    return f'<circle cx="{num(cx)}" cy="{num(cy)}" r="{num(r)}"{attrs(**a)}/>'


def ellipse(cx, cy, rx, ry, **a):
    return f'<ellipse cx="{num(cx)}" cy="{num(cy)}" rx="{num(rx)}" ry="{num(ry)}"{attrs(**a)}/>'


def rect(x, y, w, h, rx=None, **a):
    return f'<rect x="{num(x)}" y="{num(y)}" width="{num(w)}" height="{num(h)}"{attrs(rx=rx, **a)}/>'


def g(children, **a):
    inner = "".join(children) if isinstance(children, list) else children
    return f"<g{attrs(**a)}>{inner}</g>"


def line(d, color, width, **a):
    """An open stroke with round ends and joins."""
    return path(d, fill="none", stroke=color, stroke_width=width, stroke_linecap="round", stroke_linejoin="round", **a)


def shine(d, width=9, opacity=0.7):
    """The single white highlight every object carries near its top left."""
    return line(d, "#fff", width, stroke_opacity=opacity)


def shadow(cx, cy, rx, ry, opacity=0.18):
    """A soft contact shadow painted as nested translucent ellipses, since filters are not used."""
    return g([ellipse(cx, cy, rx * s, ry * s, opacity=opacity / 3) for s in (1.0, 0.8, 0.6)], fill="#0b2238")


class Picture:
    """One sprite: size in canvas units, where its origin sits on the canvas, pivot and gradients."""

    def __init__(self, w, h, ox=None, oy=None, pivot=None, slice_=None):
        self.w, self.h = w, h
        self.ox = w / 2 if ox is None else ox
        self.oy = h / 2 if oy is None else oy
        self.pivot, self.slice = pivot, slice_
        self.defs, self.body, self.ids = [], [], set()

    def _grad(self, kind, gid, stops, geometry):
        if gid not in self.ids:
            self.ids.add(gid)
            s = "".join(
                f'<stop offset="{num(o)}" stop-color="{c}"' + (f' stop-opacity="{num(op)}"' if op != 1 else "") + "/>"
                for o, c, op in ((t + (1,))[:3] for t in stops)
            )
            self.defs.append(f'<{kind} id="{gid}"{geometry}>{s}</{kind}>')
        return f"url(#{gid})"

    def linear(self, gid, stops, x1=0, y1=0, x2=0, y2=1, user=None):
        geo = attrs(x1=x1, y1=y1, x2=x2, y2=y2)
        if user:
            geo += ' gradientUnits="userSpaceOnUse"'
        return self._grad("linearGradient", gid, stops, geo)

    def radial(self, gid, stops, cx=0.36, cy=0.3, r=0.8, user=False, fx=None, fy=None):
        geo = attrs(cx=cx, cy=cy, r=r, fx=fx, fy=fy)
        if user:
            geo += ' gradientUnits="userSpaceOnUse"'
        return self._grad("radialGradient", gid, stops, geo)

    def lit(self, gid, light, mid, dark):
        """Lit from the top left, as every round object in the game is."""
        return self.radial(gid, [(0, light), (0.5, mid), (1, dark)])

    def clip(self, cid, shape):
        if cid not in self.ids:
            self.ids.add(cid)
            self.defs.append(f'<clipPath id="{cid}">{shape}</clipPath>')
        return f"url(#{cid})"

    def add(self, *parts):
        for p in parts:
            self.body.extend(p if isinstance(p, list) else [p])
        return self

    def text(self):
        head = (
            f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'width="{num(self.w)}" height="{num(self.h)}" viewBox="0 0 {num(self.w)} {num(self.h)}"'
        )
        if self.pivot:
            head += f' data-pivot="{self.pivot[0]:.4g} {self.pivot[1]:.4g}"'
        if self.slice:
            head += f' data-slice="{" ".join(num(v) for v in self.slice)}"'
        out = [head + ">"]
        if self.defs:
            out += ["<defs>"] + self.defs + ["</defs>"]
        out.append(f'<g transform="translate({num(self.ox)} {num(self.oy)})" {ROUND}>')
        out += self.body
        out += ["</g>", "</svg>"]
        return tidy("\n".join(out)) + "\n"


def tidy(text):
    """Short decimals in the written file (2.38, not 2.3800000000000003)."""
    return re.sub(r"-?\d+\.\d{3,}", lambda m: num(round(float(m.group()), 2)), text)


WRITTEN = {}


def write(folder, name, pic):
    """Writes content/art/<folder>/<name>.svg; a name may be used once, since the game can look a
    sprite up by its last segment alone."""
    if name in WRITTEN:
        raise ValueError(f"sprite name used twice: {name}")
    text = pic.text()
    if "<text" in text or "filter" in text:
        raise ValueError(f"{name}: letters and filters are not drawn into art")
    WRITTEN[name] = folder
    target = ART / folder / f"{name}.svg"
    target.parent.mkdir(parents=True, exist_ok=True)
    target.write_text(text, encoding="utf-8")


def fit(pic, margin=4, span=1000, centred=False):
    """Cuts the canvas to where the paint lies plus a margin, so a stem or garnish that leans out is
    never cropped. `centred` keeps the drawing's origin in the middle of the canvas, so a fruit turns
    about the centre of its body. Needs rsvg-convert and ImageMagick's convert."""
    import subprocess
    import tempfile

    pic.w = pic.h = span
    pic.ox = pic.oy = span / 2
    with tempfile.TemporaryDirectory() as tmp:
        src, png = Path(tmp) / "a.svg", Path(tmp) / "a.png"
        src.write_text(pic.text(), encoding="utf-8")
        subprocess.run(["rsvg-convert", str(src), "-o", str(png)], check=True)
        box = subprocess.run(["convert", str(png), "-trim", "-format", "%w %h %X %Y", "info:"], check=True,
                             capture_output=True, text=True).stdout.split()
    w, h, x, y = (int(v) for v in box)
    pic.w, pic.h = w + 2 * margin, h + 2 * margin
    pic.ox, pic.oy = span / 2 - x + margin, span / 2 - y + margin
    if centred:
        half_w = max(pic.ox, pic.w - pic.ox)
        half_h = max(pic.oy, pic.h - pic.oy)
        pic.w, pic.h, pic.ox, pic.oy = 2 * half_w, 2 * half_h, half_w, half_h
    return pic
