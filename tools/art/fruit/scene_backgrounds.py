"""The full-screen backgrounds: the orchard behind the rings, the menus and the football pitch.

They are baked at half density, so they are built from broad soft shapes: gradients, low hills,
round tree crowns and faint light rays. The middle of the screen, where the ring turns, is kept
plain so the fruit stand out.
"""

import math

from svg import path, circle, ellipse, rect, g

W, H = 1080, 1920
SKY = [(0, "#123a5e"), (0.5, "#17708a"), (1, "#39b3a4")]


def rays(cx, cy, count=15, opacity=0.035):
    return g([path("M0 0L-170-1900H170Z", transform=f"translate({cx} {cy}) rotate({i * 360 / count:.0f})")
              for i in range(count)], fill="#fff", opacity=opacity)


def glow(p, cx, cy, r, color="#d6fff0", strength=0.42):
    fill = p.radial(f"glow_{cx}_{cy}", [(0, color, strength), (1, color, 0)], cx=0.5, cy=0.5, r=0.5)
    return ellipse(cx, cy, r, r, fill=fill)


def hill(d, color):
    return path(d, fill=color)


def near_ground(p, d):
    """The nearest slope darkens towards the bottom, so the lower screen is never a flat slab."""
    fill = p.linear("near_ground", [(0, "#12707a"), (0.45, "#0f5f68"), (1, "#0a4650")])
    tufts = [g([ellipse(x, y, 46, 18), ellipse(x - 30, y + 6, 30, 14), ellipse(x + 32, y + 8, 28, 12)])
             for x, y in ((90, 1700), (380, 1780), (690, 1690), (980, 1770), (230, 1880), (840, 1890))]
    return [path(d, fill=fill), g(tufts, fill="#0c525c", opacity=0.7)]


def crown(x, y, r, color, fruit=None):
    """A round tree crown of three lobes; orchard trees carry a few faint fruit."""
    parts = [circle(x, y, r), circle(x - 0.7 * r, y + 0.5 * r, 0.7 * r), circle(x + 0.7 * r, y + 0.5 * r, 0.7 * r)]
    out = [g(parts, fill=color)]
    if fruit:
        out.append(g([circle(x + dx * r, y + dy * r, 0.13 * r) for dx, dy in ((-0.4, -0.2), (0.3, 0.1), (-0.1, 0.5), (0.6, 0.6), (-0.8, 0.7))],
                     fill=fruit, opacity=0.6))
    return out


def trunk(x, y, h, color):
    return rect(x - 9, y, 18, h, rx=8, fill=color)


def bokeh(spots, opacity=0.05):
    return g([circle(x, y, r) for x, y, r in spots], fill="#fff", opacity=opacity)


def orchard(p):
    sky = p.linear("sky", SKY)
    far = [crown(x, y, r, "#2b9c96", "#ff7a6a") for x, y, r in ((80, 1290, 70), (250, 1320, 56), (700, 1300, 62), (900, 1280, 74), (1040, 1320, 50))]
    mid = []
    for x, y, r in ((110, 1410, 80), (330, 1470, 56), (820, 1440, 70), (1010, 1400, 84)):
        mid += [trunk(x, y + 0.6 * r, 90, "#0f5e64")] + crown(x, y, r, "#157a7c", "#ff6a4a")
    return [
        rect(0, 0, W, H, fill=sky), rays(540, 1000), glow(p, 540, 980, 640),
        bokeh(((150, 300, 40), (880, 420, 60), (260, 760, 28), (960, 900, 34), (90, 1050, 50), (700, 220, 24))),
        hill("M0 1200Q240 1130 520 1190T1080 1160V1920H0Z", "#2f9f9a"),
        hill("M0 1300Q160 1220 330 1290T700 1270T1080 1250V1920H0Z", "#28948f"), *[x for c in far for x in c],
        hill("M0 1400Q170 1290 360 1390T760 1370T1080 1340V1920H0Z", "#1c8b88"), *mid,
        *near_ground(p, "M0 1520Q270 1450 540 1530T1080 1500V1920H0Z"),
        g([ellipse(x, 1560, 60, 22) for x in (160, 420, 700, 960)], fill="#0e5c63", opacity=0.6),
    ]


def menus(p):
    sky = p.linear("sky", SKY)
    cloud = lambda x, y, s: g([ellipse(x, y, 120 * s, 44 * s), circle(x - 50 * s, y - 24 * s, 50 * s), circle(x + 30 * s, y - 40 * s, 64 * s)],
                              fill="#fff", opacity=0.07)
    bushes = [crown(x, y, r, "#157a7c") for x, y, r in ((60, 1420, 90), (300, 1480, 60), (780, 1470, 66), (1000, 1410, 92))]
    return [
        rect(0, 0, W, H, fill=sky), rays(540, 860, 18, 0.04), glow(p, 540, 860, 700, strength=0.5),
        cloud(170, 520, 1.0), cloud(900, 300, 1.3), cloud(820, 1120, 0.8), cloud(220, 1180, 0.7),
        bokeh(((120, 200, 36), (960, 640, 48), (380, 980, 22), (640, 160, 30))),
        hill("M0 1360Q220 1280 420 1340T820 1330T1080 1290V1920H0Z", "#23938f"),
        *[x for c in bushes for x in c],
        *near_ground(p, "M0 1500Q260 1420 540 1500T1080 1470V1920H0Z"),
    ]


def fans():
    """Rows of supporters as heads and shoulders, jittered so they never form a grid."""
    colors = ("#ff8a5a", "#ffd23c", "#6fd6ff", "#ff9cc2", "#ffffff", "#9be85a")
    for row in range(7):
        for i in range(34):
            n = row * 34 + i
            jitter = math.sin(n * 12.9898) * 43758.5453 % 1
            x = i * 32 + (row % 2) * 16 + jitter * 10
            y = 258 + row * 34 + jitter * 6
            r = 10 + jitter * 4
            c = colors[int(jitter * 97) % len(colors)]
            yield circle(x, y, r, fill=c)
            yield path(f"M{x - 1.5 * r:.1f} {y + 2.6 * r:.1f}Q{x:.1f} {y + 0.6 * r:.1f} {x + 1.5 * r:.1f} {y + 2.6 * r:.1f}Z", fill=c)


def goal(top):
    """The far goal, so the pitch reads as football at a glance."""
    net = [path(f"M{x} {top - 90}V{top + 10}") for x in range(440, 660, 20)]
    net += [path(f"M420 {y}H660") for y in range(top - 80, top + 10, 18)]
    return [g(net, stroke="#fff", stroke_width=3, opacity=0.3, fill="none"),
            path(f"M420 {top + 14}V{top - 96}H660V{top + 14}", fill="none", stroke="#fff", stroke_width=12)]


def floodlight(p, cx, cy):
    """A bank of eight lamps on a dark frame, on a mast down behind the stands, in its own glow."""
    x, y = cx - 46, cy - 20
    lamps = [circle(x + 10 + c * 24, y + 6 + r * 24, 9, fill="#fff6d8") for r in range(2) for c in range(4)]
    return [glow(p, cx, cy, 260, "#fff6c8", 0.55), path(f"M{cx} {y + 40}V214", stroke="#0b1a3c", stroke_width=10),
            rect(x - 6, y - 8, 104, 52, rx=8, fill="#16264c", stroke="#0b1a3c", stroke_width=4), *lamps]


def pitch(p):
    night = p.linear("night", [(0, "#0f2350"), (1, "#2a5aa0")])
    grass = p.linear("grass", [(0, "#3f9e3a"), (1, "#2f8a2e")])
    stands = p.linear("stands", [(0, "#1a2e5e"), (1, "#243f78")])
    top, bottom = 560, 1920

    def row(y):  # perspective: the pitch widens towards the bottom of the screen
        t = (y - top) / (bottom - top)
        return 120 - 420 * t, 960 + 420 * t

    stripes = []
    ys = [top + (bottom - top) * (i / 9) ** 1.35 for i in range(10)]
    for i in range(9):
        if i % 2:
            continue
        a, b = ys[i], ys[i + 1]
        la, ra = row(a)
        lb, rb = row(b)
        stripes.append(path(f"M{la:.0f} {a:.0f}H{ra:.0f}L{rb:.0f} {b:.0f}H{lb:.0f}Z"))
    lt, rt = row(top + 20)
    lb, rb = row(bottom)
    mid_y = 1180
    lm, rm = row(mid_y)
    lines = g([
        path(f"M{lt:.0f} {top + 20}H{rt:.0f}L{rb:.0f} {bottom}H{lb:.0f}Z", fill="none"),
        path(f"M{lm:.0f} {mid_y}H{rm:.0f}", fill="none"),
        ellipse(540, mid_y, 190, 80, fill="none"),
        path(f"M370 {top + 20}V{top + 110}H710V{top + 20}", fill="none"),
    ], stroke="#fff", stroke_width=10, opacity=0.45)
    crowd = g(list(fans()), opacity=0.22)
    boards = [rect(x, 508, 176, 44, rx=8, fill=c) for x, c in
              zip(range(8, 1080, 184), ("#ee4f8d", "#ffc42e", "#2b93ea", "#3fb63a", "#ff9a1f", "#8e45d8"))]
    return [
        rect(0, 0, W, H, fill=night), *floodlight(p, 296, 155), *floodlight(p, 784, 155),
        rect(0, 220, W, 360, fill=stands), rect(0, 214, W, 14, fill="#0b1a3c"), crowd,
        rect(0, 500, W, 60, fill="#0f2350"), g(boards, opacity=0.55), rect(0, 560, W, 24, fill="#0f2350", opacity=0.5),
        rect(0, 580, W, H - 580, fill=grass), g(stripes, fill="#4cae44", opacity=0.55),
        glow(p, 540, 1200, 760, "#d8ffb8", 0.18), lines,
        *goal(top),
    ]
