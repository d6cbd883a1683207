"""Effect sprites: glow, sparkle, shockwave, trail strip, the bubble behind a "+N", confetti and the
coin and diamond that fly into the counters. Glow, shockwave, trail and confetti are white and grey
so the game tints them; the coin and diamond keep their own gold and blue."""

import math

from svg import path, circle, ellipse, rect, g


def glow(p):
    fill = p.radial("glow", [(0, "#ffffff", 0.9), (0.35, "#ffffff", 0.45), (0.7, "#ffffff", 0.12), (1, "#ffffff", 0)],
                    cx=0.5, cy=0.5, r=0.5)
    return [circle(0, 0, 128, fill=fill)]


def star_points(n, outer, inner, turn=0):
    pts = []
    for i in range(2 * n):
        a = math.pi * i / n + math.radians(turn) - math.pi / 2
        r = outer if i % 2 == 0 else inner
        pts.append(f"{r * math.cos(a):.1f} {r * math.sin(a):.1f}")
    return "M" + "L".join(pts) + "Z"


def sparkle(p):
    halo = p.radial("spark_halo", [(0, "#fff8c8", 0.8), (1, "#fff8c8", 0)], cx=0.5, cy=0.5, r=0.5)
    core = p.radial("spark_core", [(0, "#ffffff"), (0.6, "#fff3a0"), (1, "#ffc42e")], cx=0.45, cy=0.4, r=0.6)
    long_star = "M0-46Q5-5 46 0Q5 5 0 46Q-5 5-46 0Q-5-5 0-46Z"
    return [circle(0, 0, 44, fill=halo),
            path(long_star, fill=core, stroke="#e0a010", stroke_width=3, transform="rotate(45) scale(0.55)", opacity=0.8),
            path(long_star, fill=core, stroke="#e0a010", stroke_width=3), circle(0, 0, 6, fill="#fff")]


def burst(p):
    band = p.radial("burst_band", [(0, "#ffffff", 0), (0.7, "#ffffff", 0), (0.86, "#ffffff", 0.95), (0.93, "#ffffff", 0.5),
                                   (1, "#ffffff", 0)], cx=0.5, cy=0.5, r=0.5)
    return [circle(0, 0, 160, fill=band)]


def trail(p):
    """A strip 256 long: full at its head on the left, fading to nothing at its tail, soft at both edges."""
    along = p.linear("trail_along", [(0, "#ffffff", 1), (0.6, "#ffffff", 0.5), (1, "#ffffff", 0)], x2=1, y2=0)
    return [rect(-128, -16, 256, 32, rx=16, fill=along, opacity=0.45), rect(-128, -9, 256, 18, rx=9, fill=along, opacity=0.8),
            rect(-128, -3, 256, 6, rx=3, fill=along)]


def plus_bubble(p):
    """A glossy pill with a burst behind it; the number is drawn over it by the game."""
    fill = p.linear("bubble", [(0, "#ffe066"), (1, "#ffb020")])
    rays = path(star_points(14, 100, 74), fill="#fff6c8", stroke="#ffb020", stroke_width=4, transform="scale(1 0.64)")
    return [rays, rect(-84, -44, 168, 96, rx=48, fill="#96560a"),
            rect(-80, -48, 160, 88, rx=44, fill=fill, stroke="#96560a", stroke_width=6),
            rect(-64, -40, 128, 24, rx=12, fill="#fff", opacity=0.35)]


SHADE = [(0, "#ffffff"), (1, "#cfcfcf")]
EDGE = "#9a9a9a"


def confetti(kind):
    def draw(p):
        fill = p.linear("confetti", SHADE)
        shapes = {
            "strip": rect(-8, -22, 16, 44, rx=3),
            "square": rect(-15, -15, 30, 30, rx=5, transform="rotate(20)"),
            "disc": ellipse(0, 0, 16, 12),
            "star": path(star_points(5, 22, 10)),
            "curl": path("M-26 8C-18-14-8-14 0 4S18 22 26-2", fill="none", stroke=fill, stroke_width=9),
        }
        shape = shapes[kind]
        if kind == "curl":
            return [path("M-26 8C-18-14-8-14 0 4S18 22 26-2", fill="none", stroke=EDGE, stroke_width=13), shape]
        return [g(shape, fill=fill, stroke=EDGE, stroke_width=3), g(shape, fill="#fff", opacity=0.5, transform="scale(0.4) translate(-12 -12)")]
    return draw


def coin(size):
    def draw(p):
        s = size / 80
        gold = p.linear("gold", [(0, "#fff0a0"), (0.5, "#ffc42e"), (1, "#f09a12")])
        return [g([circle(0, 4, 36, fill="#8a5208"), circle(0, 0, 36, fill=gold, stroke="#8a5208", stroke_width=5),
                   circle(0, 0, 24, fill="none", stroke="#d98a0c", stroke_width=4),
                   path("M0-15C14 2 12 14 0 14S-14 2 0-15Z", fill="#d98a0c"),
                   path("M-24-12Q-18-26-4-29", fill="none", stroke="#fff", stroke_width=5, opacity=0.8)],
                  transform=f"scale({s:.3f})")]
    return draw


def diamond(size):
    def draw(p):
        s = size / 90
        ice = p.linear("ice", [(0, "#eaffff"), (0.5, "#6fe0ff"), (1, "#2b8cf0")], x2=1, y2=0)
        return [g([path("M-22-28H22L40-6 0 36-40-6Z", fill=ice, stroke="#17508f", stroke_width=5),
                   path("M-38-6H38M-14-6L0 32 14-6 0-27Z", fill="none", stroke="#fff", stroke_opacity=0.7, stroke_width=3),
                   path("M-22-24L-30-8H-14Z", fill="#fff", opacity=0.6)], transform=f"scale({s:.3f}) translate(0 -4)")]
    return draw


FRAMED = {"fx_glow", "fx_ring_burst", "fx_trail_strip", "fx_coin_64", "fx_coin_96", "fx_diamond_64", "fx_diamond_96"}
SPRITES = [
    ("fx_glow", 256, 256, glow), ("fx_sparkle_star", 96, 96, sparkle), ("fx_ring_burst", 320, 320, burst),
    ("fx_trail_strip", 256, 32, trail), ("fx_plus_bubble", 210, 140, plus_bubble),
    *[(f"fx_confetti_{k}", 64, 64, confetti(k)) for k in ("strip", "square", "disc", "star", "curl")],
    ("fx_coin_64", 64, 64, coin(64)), ("fx_coin_96", 96, 96, coin(96)),
    ("fx_diamond_64", 64, 64, diamond(64)), ("fx_diamond_96", 96, 96, diamond(96)),
]
