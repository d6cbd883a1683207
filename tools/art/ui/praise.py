"""The praise shown where a ring's last fruit is cut, and the score and word pictures of the
football event: a bowed word on a burst, warmer and grander as the cut gets better."""

import math

from kit import Art, path, group
import lettering
import objects

# Word-picture size; the game grows it past full size as it pops, so it stays compact here.
WIDTH, HEIGHT = 480, 260
MAX_WORD = 440
# Long words get a wider picture rather than letters too small to read.
LONG_WORD = 620
CAP = 100

GREEN = ([(0, "#f4ffc0"), (0.45, "#9be85a"), (1, "#2f9a2a")], "#174a14")
BLUE = ([(0, "#eaffff"), (0.45, "#6fd6ff"), (1, "#2b7fe0")], "#12356e")
ORANGE = ([(0, "#fff2b0"), (0.45, "#ffb23a"), (1, "#f0641a")], "#6e2608")
CYAN = ([(0, "#f0ffff"), (0.45, "#7ef0f0"), (1, "#1fa8c0")], "#0c4656")
PINK = ([(0, "#fff0f6"), (0.45, "#ff8cc0"), (1, "#e63c84")], "#6e0c38")
YELLOW = ([(0, "#ffffe0"), (0.45, "#ffe83a"), (1, "#ffa812")], "#6e3a06")
PURPLE = ([(0, "#f8eaff"), (0.45, "#c88cff"), (1, "#7a34d8")], "#2e0c62")
RED = ([(0, "#fff0d0"), (0.45, "#ff8a5a"), (1, "#e0282e")], "#5e0a14")
GOLD = ([(0, "#ffffff"), (0.35, "#fff07a"), (0.7, "#ffc42e"), (1, "#f08a12")], "#6e3204")
ROSE_GOLD = ([(0, "#ffffff"), (0.4, "#ffe27a"), (1, "#ff7a4a")], "#6a1430")
RAINBOW = ([(0, "#fff6a0"), (0.35, "#ffb23a"), (0.7, "#ff5a8a"), (1, "#a040e0")], "#2e0c52")

# burst colours: inner, outer; rays; how grand (0 plain, 1 rays and sparkles, 2 double rays)
CALM = ("#ffffff", "#bff0ff", 0)
WARM = ("#fff7d0", "#ffd27a", 1)
GRAND = ("#fffbe0", "#ffb84a", 2)

PRAISE = [
    ("GOOD", GREEN, CALM), ("NICE", BLUE, CALM), ("GREAT", ORANGE, CALM),
    ("COOL", CYAN, WARM), ("SUPER", PINK, WARM), ("WOW", YELLOW, WARM), ("AWESOME", PURPLE, WARM),
    ("EXCELLENT", RED, WARM),
    ("AMAZING", GOLD, GRAND), ("PERFECT", ROSE_GOLD, GRAND), ("UNBELIEVABLE", RAINBOW, GRAND),
]

FOOTBALL = [
    ("ui_img_football_score_30", "+30", GREEN, CALM), ("ui_img_football_score_60", "+60", BLUE, WARM),
    ("ui_img_football_score_100", "+100", GOLD, GRAND),
    ("ui_img_football_word_good", "GOOD", GREEN, CALM), ("ui_img_football_word_cool", "COOL!", CYAN, WARM),
    ("ui_img_football_word_perfection", "PERFECTION!!", GOLD, GRAND),
]


def burst(art, inner, outer, grand, rx, ry):
    glow = art.radial("glow", [(0, inner), (0.6, outer, 0.85), (1, outer, 0)], cx=0.5, cy=0.5, r=0.5)
    parts = []
    if grand:
        rays = 16 if grand == 1 else 24
        pts = []
        for i in range(rays * 2):
            a = math.radians(i * 180 / rays)
            r = 1.0 if i % 2 == 0 else 0.55
            pts.append(f"{rx * r * math.cos(a):.1f} {ry * r * math.sin(a):.1f}")
        parts.append(path("M" + "L".join(pts) + "Z", fill=outer, opacity=0.55))
    parts.append(path(_blob(rx * 0.78, ry * 0.74), fill=f"{glow}"))
    if grand:
        parts += [_sparkle(x * rx, y * ry, s) for x, y, s in ((-0.86, -0.55, 20), (0.9, -0.4, 16), (0.8, 0.62, 22),
                                                              (-0.78, 0.6, 14))[: 2 + 2 * (grand - 1)]]
    return parts


def _blob(rx, ry, lobes=11):
    # A cloud of overlapping round lobes, softer than an ellipse behind the letters.
    pts = []
    for i in range(lobes):
        a = math.radians(i * 360 / lobes)
        pts.append((rx * math.cos(a), ry * math.sin(a)))
    d = f"M{pts[0][0]:.1f} {pts[0][1]:.1f}"
    for x, y in pts[1:] + pts[:1]:
        d += f"A{rx * 0.3:.1f} {ry * 0.34:.1f} 0 0 1 {x:.1f} {y:.1f}"
    return d + "Z"


def _sparkle(x, y, s):
    d = f"M0 {-s}Q{s * .16} {-s * .16} {s} 0Q{s * .16} {s * .16} 0 {s}Q{-s * .16} {s * .16} {-s} 0Q{-s * .16} {-s * .16} 0 {-s}Z"
    return path(d, fill="#fff", stroke="#ffcf3a", stroke_width=3, transform=f"translate({x:.1f} {y:.1f})")


def picture(text, palette, look, ball=False):
    inner, outer, grand = look
    _, width = lettering.layout(text)
    full = width + lettering.STROKE + lettering.OUTLINE
    scale = min(1.0, MAX_WORD / full)
    w = WIDTH
    if full > LONG_WORD:
        scale = LONG_WORD / full
        w = LONG_WORD + 40
    art = Art(w, HEIGHT)
    arc = 0.35 if len(text) > 3 else 0.2
    words, _ = lettering.word(art, text, palette, arc=arc)
    parts = burst(art, inner, outer, grand, w / 2 - 8, HEIGHT / 2 - 8)
    parts.append(group([words], transform=f"scale({scale:.3f})"))
    if ball:
        # The event's pictures carry its ball, so they never pass for the ordinary praise.
        parts.append(objects.football(art, w / 2 - 58, -HEIGHT / 2 + 56, 0.8))
    art.add(group(parts, transform=f"translate({w / 2} {HEIGHT / 2 - 6})"))
    return art


def ALL():
    out = [(f"ui_img_praise_{i + 1}", picture(t, p, look)) for i, (t, p, look) in enumerate(PRAISE)]
    return out + [(name, picture(t, p, look, ball=True)) for name, t, p, look in FOOTBALL]
