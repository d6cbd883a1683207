"""Sign-in page: one weapon for each day of the weekly calendar, sky themes from dawn to eclipse, dressed up."""

import math

from frame import sparkles, star_d, weapon
from palette import OUTLINE as O
from parts import circle, ellipse, gem, grip, group, line, path, pommel, rect, shine, sparkle

GD = O["gold"]
ST = O["steel"]


def rays(cx, cy, r0, r1, count, width, turn=0):
    """Pointed rays round a disc, as path data."""
    d = ""
    for i in range(count):
        a = math.radians(turn + i * 360 / count)
        b, c = a - math.radians(width), a + math.radians(width)
        d += (f"M{cx + r0 * math.sin(b):.2f} {cy - r0 * math.cos(b):.2f}L{cx + r1 * math.sin(a):.2f} "
              f"{cy - r1 * math.cos(a):.2f}L{cx + r0 * math.sin(c):.2f} {cy - r0 * math.cos(c):.2f}Z")
    return d


def dawn_blade():
    # Night at the hilt, sunrise at the point; the last stars fade up the blade and a small sun sits on the guard.
    blade = "M0 -152L16 -122V22H-16V-122Z"
    return weapon(73, [
        path(blade, "dawn", O["navy"]),
        line("M0 -140V16", "#ffffff", 2.5, 0.45),
        shine("M-9 -120V-40", 4),
        *[sparkle(x, y, r, "#fff6c0") for x, y, r in ((6, -10, 5), (-7, 6, 4), (7, 14, 3))],
        *grip(44, 118, w=26, fill="navy", outline=O["navy"], wraps=4),
        path("M-38 26Q-20 40 0 34Q20 40 38 26L32 44Q16 52 0 48Q-16 52 -32 44Z", "gold", GD, 5),
        path(rays(0, 36, 11, 20, 12, 12), "gold", GD, 2.5),
        circle(0, 36, 11, "sun", O["fire"], 3),
        shine("M-30 34Q-18 42 -10 42", 3, 0.7),
        *pommel(128, r=15, gem="#2a3884"),
    ], 80)


def star_shuriken():
    # Six points stretched tall to fly, the four slanting ones as long as the frame allows; a sun burns in the middle.
    tips = [(0, -148), (38, -84), (38, 84), (0, 148), (-38, 84), (-38, -84)]
    dents = [(9, -26), (26, 0), (9, 26), (-9, 26), (-26, 0), (-9, -26)]
    star = "M" + "L".join(f"{x} {y}L{dx} {dy}" for (x, y), (dx, dy) in zip(tips, dents)) + "Z"
    shade = "".join(f"M{x} {y}L{dx} {dy}L0 0Z" for (x, y), (dx, dy) in zip(tips, dents))
    return weapon(74, [
        circle(0, 0, 40, "glow_gold"),
        path(star, "steel", ST),
        path(shade, "#8aa4bd", extra='opacity="0.45"'),
        shine("M-3 -120Q-4 -70 -6 -36", 4), shine("M-30 -70L-14 -30", 3, 0.6),
        circle(0, 0, 16, "sun", O["fire"], 4),
        circle(-5, -5, 4, "#ffffff", extra='opacity="0.9"'),
        *sparkles([(26, -126, 9), (-24, -132, 6), (26, 128, 7), (-28, 126, 8)], "#fff6c0"),
    ], 0, top=-156, bottom=156)


def aurora_saber():
    # Curtains of northern light ripple down a curved blade; the hilt is all silver with a knuckle bow.
    blade = "M-10 22Q-14 -60 4 -118Q12 -140 28 -154Q26 -128 22 -108Q8 -50 10 22Z"
    curtains = "M-6 -20Q2 -40 -2 -60Q6 -84 2 -104M2 10Q10 -20 6 -50Q12 -80 14 -110"
    return weapon(75, [
        ellipse(6, -64, 34, 96, "glow_violet"),
        path(blade, "aurora", O["amethyst"]),
        line(curtains, "#e8fff4", 3, 0.7),
        shine("M-6 -40Q-6 -80 6 -112", 4),
        path("M26 24Q40 62 26 104Q16 122 0 124L0 114Q12 112 18 100Q30 62 16 28Z", "steel", ST, 5),
        *grip(32, 116, w=22, fill="steel", outline=ST, wraps=4, rx=8),
        rect(-30, 18, 60, 12, 6, "steel", ST, 5),
        circle(-30, 24, 7, "steel", ST, 4),
        *gem(0, 24, 7, "emerald", O["emerald"]),
        *pommel(126, r=14, fill="steel", outline=ST, gem="#a95ee8"),
        *sparkles([(-24, -110, 8), (30, -40, 6)]),
    ], 74)


def rainbow_arc():
    # A crescent of seven bands, held by a cloud.
    colours = ["#ff3a4a", "#ff9a1e", "#ffe03a", "#5ccf4a", "#3aa8ff", "#4a5ae0", "#a04cff"]
    outer = "M-24 40Q-36 -60 10 -152Q40 -60 24 40Z"
    bands = [line(f"M{-20 + 6.4 * i} 40Q{-30 + 8 * i} -60 {10 - 0.4 * i} -{140 - 10 * abs(i - 3)}", c, 6.4)
             for i, c in enumerate(colours)]
    clip = ['<clipPath id="rainbow_clip">', f'  <path d="{outer}"/>', "</clipPath>"]
    puffs = [(-14, 60, 14), (12, 58, 15), (0, 48, 14), (-16, 84, 13), (16, 86, 13), (0, 98, 15), (-10, 116, 12),
             (10, 118, 12), (0, 132, 13)]
    return weapon(76, [
        '<g clip-path="url(#rainbow_clip)">', *["  " + b for b in bands], "</g>",
        path(outer, "none", "#3a1470"),
        shine("M-22 -10Q-26 -60 0 -128", 4),
        *[circle(x, y, r, "cloud", O["cloud"], 5) for x, y, r in puffs],
        *[circle(x, y, r - 3, "cloud") for x, y, r in puffs],
        shine("M-22 56Q-20 48 -12 46", 3, 0.9),
        *sparkles([(30, -120, 9), (-30, -70, 6)]),
    ], 90, top=-156, bottom=148, defs=clip, local_ids=("rainbow_clip",))


def sunflare_axe():
    # The axe head is the sun itself, set on the side of a gold-bound haft, flames all round its rim.
    return weapon(77, [
        circle(8, -104, 42, "glow_red"),
        path("M-26 -150H-14V140H-26Z", "lightwood", O["lightwood"], 5),
        line("M-22 -140V130", "#ffffff", 2.5, 0.35),
        path(rays(8, -104, 24, 36, 12, 14, 15), "fire", O["fire"], 4),
        circle(8, -104, 26, "sun", O["fire"], 5),
        circle(8, -104, 17, "none", "#ff9a1a", 3, 'stroke-opacity="0.6"'),
        circle(-1, -113, 5.5, "#ffffff", extra='opacity="0.8"'),
        rect(-30, -124, 20, 40, 5, "gold", GD, 4),
        *gem(-20, -104, 5, "ruby", O["red"]),
        path("M-28 -150L-20 -162L-12 -150Z", "gold", GD, 4),
        *group(grip(70, 132, w=20, fill="redwrap", outline=O["red"], wraps=3, rx=7), "translate(-20 0)"),
        circle(-20, 142, 7, "gold", GD, 4),
    ], 101, top=-166, bottom=152, pivot_x=-20)


def crescent_moon():
    # A sleeping crescent moon for a sickle blade, on a navy handle scattered with gold stars.
    moon = "M-10 -152Q44 -136 40 -84Q36 -40 -4 -26Q22 -52 18 -86Q14 -126 -10 -152Z"
    return weapon(78, [
        ellipse(14, -90, 36, 70, "glow_white"),
        path(moon, "moon", O["moon"]),
        path("M14 -100Q20 -94 27 -100", "none", O["moon"], 4),
        path("M15 -74Q22 -64 30 -76", "none", O["moon"], 4),
        circle(30, -84, 4, "#ffb8c8", extra='opacity="0.7"'),
        shine("M2 -138Q24 -120 26 -110", 4),
        path("M-4 -36Q4 -30 10 -34L8 -16H-8Z", "gold", GD, 4),
        rect(-9, -20, 18, 150, 8, "navy", O["navy"]),
        *[path(star_d(x, y, 6, 0.45), "gold", extra='opacity="0.95"')
          for x, y in ((0, 0), (-2, 40), (2, 80), (-1, 114))],
        shine("M-5 -10V120", 3, 0.35),
        circle(0, 138, 8, "pearl", O["pearl"], 3),
        *sparkles([(-26, -120, 8), (-24, -60, 5)]),
    ], 60, top=-156, bottom=148)


def starfall_glaive():
    # A broad navy glaive edged in gold, with stars falling off its back edge.
    blade = "M-10 -30V-110Q-6 -144 24 -156Q32 -110 24 -74Q16 -48 10 -30Z"
    return weapon(79, [
        path("M-5 -30H5V140H-5Z", "navy", O["navy"], 5),
        line("M-5 10L5 0M-5 50L5 40M-5 90L5 80", "gold", 3),
        path(blade, "navy", O["navy"]),
        line("M24 -150Q30 -110 22 -76Q15 -50 9 -34", "gold", 5),
        shine("M-4 -40V-104Q-2 -128 14 -142", 4, 0.6),
        *[path(star_d(x, y, r, 0.45), "gold", GD, 1.5) for x, y, r in ((-26, -120, 9), (-32, -86, 6), (-22, -60, 7),
                                                                         (-34, -40, 4.5))],
        line("M-26 -132l8 -14M-32 -96l6 -10M-22 -70l6 -10", "#fff3a0", 2.5, 0.6),
        path("M-14 -34H14L10 -18H-10Z", "gold", GD, 4),
        *gem(0, -26, 5, "sapphire", O["blue"]),
        path("M0 -16Q-14 0 -12 30L-6 24Q-6 6 2 -8Z", "#ffc42e", GD, 3),
        circle(0, 142, 7, "gold", GD, 4),
    ], 70, top=-160, bottom=150)


def eclipse_edge():
    # The week's last prize: a black blade rising from a dark sun, its gold corona blazing round it.
    blade = "M0 -152L14 -128V4H-14V-128Z"
    return weapon(80, [
        ellipse(0, -50, 40, 104, "glow_gold"),
        path(blade, "obsidian", O["obsidian"]),
        line("M12 -124V0", "#ffc42e", 3, 0.9), line("M0 -140V0", "#8c7cc0", 2, 0.5),
        shine("M-7 -118V-20", 4, 0.5),
        *grip(54, 120, w=24, fill="obsidian", outline=O["obsidian"], wraps=4),
        circle(0, 26, 40, "glow_ring"),
        path(rays(0, 26, 26, 40, 16, 7), "gold", GD, 2.5),
        circle(0, 26, 27, "#ffc42e", GD, 4),
        circle(0, 26, 22, "obsidian", O["obsidian"], 3),
        path("M-14 16Q-8 8 0 8", "none", "#8c7cc0", 3),
        *pommel(128, r=14, gem="#1e1838"),
        *sparkles([(26, -124, 10), (-26, -70, 7), (-30, 62, 6)], "#fff6c0"),
    ], 87)


WEAPONS = [dawn_blade(), star_shuriken(), aurora_saber(), rainbow_arc(), sunflare_axe(), crescent_moon(),
           starfall_glaive(), eclipse_edge()]
