"""The juicer under the thrower and the wooden counter it stands on.

The juicer is three sprites on one canvas with one pivot: the back of the glass, the front of the
glass with its base, and a white mask of the inside. The game stacks juice bands between the back
and the front; the inside is 170 wide and 177 high, its bottom 35 below the pivot and its middle 10
to the right of it, which is where the layers are placed.
"""

from svg import path, circle, ellipse, rect, line

LEFT, RIGHT, TOP, BOTTOM = -75, 95, -142, 35
WALL = 16
GLASS_LINE = "#3d6486"
# Canvas around the pivot: (left, top, width, height).
BOX = (-115, -176, 250, 320)  # pivot fractions 0.46 and 0.45 come out exact


def inside():
    r = 18
    return (f"M{LEFT} {TOP}V{BOTTOM - r}Q{LEFT} {BOTTOM} {LEFT + r} {BOTTOM}H{RIGHT - r}"
            f"Q{RIGHT} {BOTTOM} {RIGHT} {BOTTOM - r}V{TOP}Z")


def outside():
    l, t, rt, b, r = LEFT - WALL, TOP - 14, RIGHT + WALL, BOTTOM + WALL, 30
    return f"M{l} {t}V{b - r}Q{l} {b} {l + r} {b}H{rt - r}Q{rt} {b} {rt} {b - r}V{t}Z"


def back(p):
    tint = p.linear("cup_back", [(0, "#ffffff", 0.5), (1, "#cfe8ff", 0.3)])
    return [path(outside(), fill=tint), path(inside(), fill="#0b2238", opacity=0.12),
            ellipse(10, TOP - 4, 96, 10, fill="#0b2238", opacity=0.15)]


def base(p):
    body = p.linear("cup_base", [(0, "#ffffff"), (0.6, "#e4e9ee"), (1, "#9ba7b3")])
    metal = p.linear("cup_metal", [(0, "#ffffff"), (0.5, "#cfe0ee"), (1, "#8aa4bd")], x2=1, y2=0)
    red = p.lit("cup_button", "#ff8a70", "#ea2f3a", "#a8132f")
    return [
        rect(-104, 46, 228, 84, rx=26, fill="#0b2238", opacity=0.2, transform="translate(0 6)"),
        rect(-104, 46, 228, 84, rx=26, fill=body, stroke="#4d5966", stroke_width=6),
        rect(-94, 40, 208, 18, rx=9, fill=metal, stroke="#4d5966", stroke_width=5),
        rect(-88, 64, 196, 14, rx=7, fill="#fff", opacity=0.6),
        circle(10, 96, 20, fill="#7a1020"), circle(10, 94, 17, fill=red, stroke="#701028", stroke_width=4),
        ellipse(4, 88, 6, 4, fill="#fff", opacity=0.75),
    ]


def front(p):
    wall = p.linear("cup_wall", [(0, "#ffffff", 0.7), (0.5, "#e8f6ff", 0.45), (1, "#bfe0ff", 0.55)], x2=1, y2=0)
    ticks = [line(f"M{RIGHT - 16} {y}H{RIGHT - 4}", GLASS_LINE, 4, opacity=0.4) for y in range(TOP + 40, BOTTOM - 10, 36)]
    return [
        path(outside() + inside(), fill=wall, fill_rule="evenodd"),
        path(inside(), fill="none", stroke=GLASS_LINE, stroke_width=3, opacity=0.45),
        *ticks,
        line(f"M{LEFT + 16} {TOP + 20}V{BOTTOM - 30}", "#fff", 12, opacity=0.45),
        line(f"M{LEFT + 34} {TOP + 20}V{TOP + 70}", "#fff", 6, opacity=0.4),
        path(outside(), fill="none", stroke=GLASS_LINE, stroke_width=7),
        rect(LEFT - WALL - 6, TOP - 22, RIGHT - LEFT + 2 * WALL + 12, 18, rx=9, fill=wall, stroke=GLASS_LINE, stroke_width=6),
        line(f"M{LEFT - 8} {TOP - 15}H{RIGHT - 20}", "#fff", 4, opacity=0.8),
        *base(p),
    ]


def mask(p):
    return [path(inside(), fill="#fff")]


def counter(p):
    """The wooden counter along the bottom of the playing screen, 330 high with its lip on top."""
    wood = p.linear("wood", [(0, "#f0b36a"), (1, "#cf8442")])
    seams = "M0 106H1080M0 214H1080M340 16V106M820 106V214M560 214V330M180 214V330M930 16V106"
    grain = [line(f"M{x} {y}q60-6 120 0", "#b86a30", 3, opacity=0.3) for x, y in
             ((60, 60), (520, 48), (700, 80), (140, 160), (420, 150), (900, 170), (300, 270), (760, 280))]
    return [rect(0, 0, 1080, 330, fill=wood), *grain, path(seams, fill="none", stroke="#a9612a", stroke_width=5, stroke_opacity=0.5),
            rect(0, 0, 1080, 18, fill="#ffd9a0"), rect(0, 18, 1080, 8, fill="#a9612a", opacity=0.35),
            rect(0, 0, 1080, 5, fill="#fff3dc", opacity=0.8)]
