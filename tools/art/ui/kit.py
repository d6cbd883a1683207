"""Small SVG writer and the shared palette of the interface art.

Every picture is one Art: its size in canvas units, optional pivot and nine-slice borders,
the gradients it uses and its shapes. Shapes are plain strings so the output stays readable.
"""

from pathlib import Path


def _attrs(attrs):
    out = []
    for key, value in attrs.items():
        if value is None:
            continue
        name = key.rstrip("_").replace("_", "-")
        if isinstance(value, float):
            value = f"{value:.2f}".rstrip("0").rstrip(".")
        out.append(f'{name}="{value}"')
    return (" " + " ".join(out)) if out else ""


def el(tag, children=None, **attrs):
    if not children:
        return f"<{tag}{_attrs(attrs)}/>"
    inner = "".join(children) if isinstance(children, list) else children
    return f"<{tag}{_attrs(attrs)}>{inner}</{tag}>"


def rect(x, y, w, h, rx=0, **a):
    return el("rect", x=x, y=y, width=w, height=h, rx=rx or None, **a)


def circle(cx, cy, r, **a):
    return el("circle", cx=cx, cy=cy, r=r, **a)


def ellipse(cx, cy, rx, ry, **a):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, **a)


def path(d, **a):
    return el("path", d=d, **a)


def group(children, **a):
    return el("g", children, **a)


def stroke(d, color, width, **a):
    """An open line with round ends, the way every outline and glyph stroke here is drawn."""
    return path(d, fill="none", stroke=color, stroke_width=width, stroke_linecap="round",
                stroke_linejoin="round", **a)


class Art:
    def __init__(self, w, h, pivot=None, slice_=None):
        self.w, self.h = w, h
        self.pivot, self.slice = pivot, slice_
        self.defs, self.body, self._ids = [], [], set()

    def linear(self, gid, stops, x1=0, y1=0, x2=0, y2=1):
        """A gradient across the shape's own box; top to bottom unless told otherwise."""
        if gid not in self._ids:
            self._ids.add(gid)
            self.defs.append(el("linearGradient", _stops(stops), id=gid, x1=x1, y1=y1, x2=x2, y2=y2))
        return f"url(#{gid})"

    def radial(self, gid, stops, cx=0.36, cy=0.3, r=0.8):
        """Lit from the top left, as every round object in the game is."""
        if gid not in self._ids:
            self._ids.add(gid)
            self.defs.append(el("radialGradient", _stops(stops), id=gid, cx=cx, cy=cy, r=r))
        return f"url(#{gid})"

    def define(self, gid, element):
        if gid not in self._ids:
            self._ids.add(gid)
            self.defs.append(element)
        return gid

    def add(self, *parts):
        for p in parts:
            if isinstance(p, list):
                self.body.extend(p)
            else:
                self.body.append(p)
        return self

    def text(self):
        root = {
            "xmlns": "http://www.w3.org/2000/svg",
            "xmlns:xlink": "http://www.w3.org/1999/xlink",
            "width": self.w,
            "height": self.h,
            "viewBox": f"0 0 {self.w} {self.h}",
        }
        if self.pivot:
            root["data-pivot"] = f"{self.pivot[0]} {self.pivot[1]}"
        if self.slice:
            root["data-slice"] = " ".join(str(v) for v in self.slice)
        head = "<svg " + " ".join(f'{k}="{v}"' for k, v in root.items()) + ">"
        lines = [head]
        if self.defs:
            lines.append("<defs>")
            lines.extend(self.defs)
            lines.append("</defs>")
        lines.extend(self.body)
        lines.append("</svg>")
        return "\n".join(lines) + "\n"


def _stops(stops):
    return [el("stop", offset=o, stop_color=c, stop_opacity=op if op != 1 else None)
            for o, c, op in ((s + (1,))[:3] for s in stops)]


def write(root, name, art):
    target = Path(root) / f"{name}.svg"
    target.parent.mkdir(parents=True, exist_ok=True)
    target.write_text(art.text(), encoding="utf-8")
    return target


# Button and object hues: light top, saturated bottom, and the dark outline of the same hue.
YELLOW = ("#ffe066", "#ffb020", "#96560a")
GREEN = ("#9be85a", "#3fb63a", "#1f6b2c")
BLUE = ("#6fd6ff", "#2b93ea", "#17508f")
PINK = ("#ff9cc2", "#ee4f8d", "#8c1c4c")
GREY = ("#e4e9ee", "#9ba7b3", "#4d5966")
RED = ("#ff8a70", "#ea2f3a", "#701028")
ORANGE = ("#ffd27a", "#ff9a1f", "#96400a")
PURPLE = ("#d9a0ff", "#8e45d8", "#35145f")

GOLD_STOPS = [(0, "#fff0a0"), (0.5, "#ffc42e"), (1, "#f09a12")]
GOLD_LINE = "#8a5208"
STEEL_STOPS = [(0, "#ffffff"), (0.5, "#cfe0ee"), (1, "#8aa4bd")]
STEEL_LINE = "#2d4258"
ICE_STOPS = [(0, "#eaffff"), (0.5, "#6fe0ff"), (1, "#2b8cf0")]
ICE_LINE = "#17508f"
CREAM_STOPS = [(0, "#fffaf0"), (1, "#ffe9c4")]
NAVY = "#16304a"
SHADE = "#0b2238"


def two(hue):
    """Top-to-bottom stops of a hue triple."""
    return [(0, hue[0]), (1, hue[1])]


def three(light, mid, dark):
    return [(0, light), (0.5, mid), (1, dark)]
