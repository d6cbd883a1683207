"""Glassware and garnish shared by every juice: glass shapes, the juice inside them, straws,
umbrellas, ice and fruit on the rim. A glass is drawn back to front: the pale back of the glass,
the juice clipped to the inside, then the rim, the gloss and the outline."""

from svg import path, circle, ellipse, rect, g, line
from fruit_kinds import BY_KEY
import fruit_cut

GLASS_LINE = "#3d6486"


def mix(hex_a, hex_b, t):
    a = [int(hex_a[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(hex_b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(x + (y - x) * t):02x}" for x, y in zip(a, b))


def juice_fill(p, color):
    return p.linear(f"juice_{color[1:]}", [(0, mix(color, "#ffffff", 0.35)), (0.5, color), (1, mix(color, "#000000", 0.12))])


class Glass:
    """A glass outline `shape` whose inside is `inner`; the rim is an ellipse at `rim` (cx, cy, rx, ry)."""

    def __init__(self, key, shape, inner, rim, extra=""):
        self.key, self.shape, self.inner, self.rim, self.extra = key, shape, inner, rim, extra


TUMBLER = Glass("tumbler", "M-52-70L-42 66Q-40 76-30 76H30Q40 76 42 66L52-70Z",
                "M-45-66L-36 60Q-35 66-28 66H28Q35 66 36 60L45-66Z", (0, -70, 52, 10))
HIGHBALL = Glass("highball", "M-40-104L-36 92Q-35 102-24 102H24Q35 102 36 92L40-104Z",
                 "M-33-100L-30 84Q-29 92-22 92H22Q29 92 30 84L33-100Z", (0, -104, 40, 8))
HURRICANE = Glass("hurricane", "M-42-104C-50-60-18-40-30 0C-42 40-24 66-12 74H12C24 66 42 40 30 0C18-40 50-60 42-104Z",
                  "M-35-100C-42-60-11-40-23 0C-35 38-18 62-9 66H9C18 62 35 38 23 0C11-40 42-60 35-100Z",
                  (0, -104, 42, 8), "M0 72V98")
MARTINI = Glass("martini", "M-76-60L-6 14H6L76-60Z", "M-64-56L0 4 64-56Z", (0, -60, 76, 10), "M0 12V82")
GOBLET = Glass("goblet", "M-54-70C-58 0-30 24 0 24C30 24 58 0 54-70Z", "M-47-66C-50-4-26 16 0 16C26 16 50-4 47-66Z",
               (0, -70, 54, 10), "M0 24V78")
JUG = Glass("jug", "M-62-76L-74-96H40L56-76C70-20 66 60 52 80Q48 90 36 90H-36Q-48 90-52 80C-66 60-70-20-62-76Z",
            "M-54-70C-62-20-58 60-46 76Q-43 82-34 82H34Q43 82 46 76C58 60 62-20 54-70Z", (-10, -86, 56, 8))
JAR = Glass("jar", "M-62-78V70Q-62 92-40 92H40Q62 92 62 70V-78Z", "M-54-74V66Q-54 84-36 84H36Q54 84 54 66V-74Z",
            (0, -78, 62, 9))
BOWL = Glass("bowl", "M-90-40C-90 40-50 72 0 72C50 72 90 40 90-40Z", "M-82-36C-80 32-44 62 0 62C44 62 80 32 82-36Z",
             (0, -40, 90, 14), "M-30 70Q0 96 30 70")


def foot(glass, y):
    """Stem and foot for stemmed glasses."""
    if not glass.extra:
        return []
    fill = "#e6f4ff"
    return [line(glass.extra, GLASS_LINE, 14), line(glass.extra, fill, 6), ellipse(0, y, 44, 10, fill=fill, stroke=GLASS_LINE, stroke_width=6)]


def glass(p, gl, layers, level, base_y=None, bubbles=True):
    """A glass of juice. `layers` are (colour, fraction of the filled height) from the top; `level` is
    the juice surface's y."""
    cid = f"in_{gl.key}"
    clip = p.clip(cid, path(gl.inner))
    back = p.linear("glass_back", [(0, "#ffffff", 0.55), (1, "#cfe8ff", 0.35)])
    out = []
    if base_y is not None:
        out += foot(gl, base_y)
    out += [path(gl.shape, fill=back, stroke=GLASS_LINE, stroke_width=12), path(gl.shape, fill=back)]
    bottom = 110
    inside = []
    y = level
    total = bottom - level
    for color, share in layers:
        h = total * share
        inside.append(rect(-100, y, 200, h + 1, fill=juice_fill(p, color)))
        y += h
    top = layers[0][0]
    inside.append(ellipse(0, level, 100, 8, fill=mix(top, "#ffffff", 0.45)))
    if bubbles:
        inside += [circle(x, level + dy, r, fill="#fff", opacity=0.45) for x, dy, r in ((-14, 30, 4), (10, 54, 3), (18, 24, 2.5), (-6, 76, 3))]
    out.append(g(inside, clip_path=clip))
    cx, cy, rx, ry = gl.rim
    out += [
        g([line("M-30-40V30", "#fff", 9, opacity=0.5), line("M-18-50V-30", "#fff", 5, opacity=0.4)], clip_path=clip),
        ellipse(cx, cy, rx - 4, ry, fill="none", stroke="#fff", stroke_width=4, opacity=0.7),
        path(gl.shape, fill="none", stroke=GLASS_LINE, stroke_width=5, opacity=0.9),
    ]
    return out


def straw(x, y, turn, color="#ff5a8a", length=130):
    stripe = "#ffffff"
    d = f"M0 0V{-length}L26 {-length - 24}"
    return g([line(d, "#7a1f3e", 16), line(d, color, 10), line(d, stripe, 5, stroke_dasharray="10 14", opacity=0.9)],
             transform=f"translate({x} {y}) rotate({turn})")


def umbrella(p, x, y, turn, hue=("#ffb0d0", "#ee4f8d", "#8c1c4c")):
    fill = p.linear(f"umb_{hue[1][1:]}", [(0, hue[0]), (1, hue[1])])
    canopy = path("M-56 0Q-50-44 0-50Q50-44 56 0Q42-10 28 0Q14-10 0 0Q-14-10-28 0Q-42-10-56 0Z", fill=fill,
                  stroke=hue[2], stroke_width=5)
    ribs = line("M0-50L-28 0M0-50L0 0M0-50L28 0", hue[2], 3, opacity=0.5)
    return g([line("M0-50V70", "#8a5a2a", 6), canopy, ribs, circle(0, -54, 5, fill="#fff3b0", stroke=hue[2], stroke_width=3)],
             transform=f"translate({x} {y}) rotate({turn})")


def ice(x, y, turn, s=1.0):
    return g([rect(-16, -16, 32, 32, rx=7, fill="#eefaff", opacity=0.75, stroke="#9ac8e8", stroke_width=3),
              line("M-8-8L2-10", "#fff", 4)], transform=f"translate({x} {y}) rotate({turn}) scale({s})")


def slice_on_rim(p, key, x, y, turn, s=0.45):
    """A fruit half hooked over the rim."""
    k = BY_KEY[key]
    return g(fruit_cut.half(p, k, -1), transform=f"translate({x} {y}) rotate({turn}) scale({s})")


def whole_on_top(p, key, x, y, turn, s=0.4):
    k = BY_KEY[key]
    return g(k.draw(p, k), transform=f"translate({x} {y}) rotate({turn}) scale({s})")


def cherry(x, y):
    return g([line("M0 0Q4-26 20-36", "#3d6a1a", 5),
              circle(0, 0, 14, fill="#e8203a", stroke="#701028", stroke_width=4), circle(-4, -5, 4, fill="#fff", opacity=0.7)],
             transform=f"translate({x} {y})")


def cream(x, y, w=90):
    """A swirl of whipped cream on top."""
    return g([path(f"M{-w / 2} 0Q{-w / 2} -26 -10 -28Q-20 -50 4 -58Q0 -40 20 -34Q{w / 2} -28 {w / 2} 0Z", fill="#fffaf0",
                   stroke="#c8a888", stroke_width=5), line("M-20-14Q0-24 22-14", "#e8d8c0", 4)],
             transform=f"translate({x} {y})")


def mint(x, y, turn):
    return g([path("M0 0Q12-22 34-18Q26 4 0 0Z", fill="#5fcf4a", stroke="#1f6b2c", stroke_width=4),
              path("M0 0Q-16-20-34-12Q-24 8 0 0Z", fill="#4cbc3c", stroke="#1f6b2c", stroke_width=4)],
             transform=f"translate({x} {y}) rotate({turn})")
