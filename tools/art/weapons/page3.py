"""Page 3, "Legend": one-off showpieces in gold with glow and runes, each dressed for what it fires."""

from palette import OUTLINE as O
from parts import SUITS, circle, ellipse, gem, grip, group, line, path, pommel, rect, runes, shine, sparkle

GD = O["gold"]
GM = O["gunmetal"]


def weapon(n, body, pivot_y, w=80, top=-152, bottom=148, defs=(), local_ids=()):
    return {"name": f"weapons/dao_{n}", "w": w, "top": top, "bottom": bottom, "pivot": (0, pivot_y),
            "body": body, "defs": list(defs), "local_ids": local_ids}


def cyclone_edge():
    # Spins in the hand and in flight: a blade twisted like a gust, with wind curls on the guard.
    blade = "M0 -150Q20 -120 20 -80Q18 -30 16 30H-16Q-18 -30 -20 -80Q-20 -120 0 -150Z"
    bands = "".join(f"M-30 {y}L30 {y - 26}L30 {y - 12}L-30 {y + 14}Z" for y in range(-140, 40, 34))
    clip = ['<clipPath id="cyclone_clip">', f'  <path d="{blade}"/>', "</clipPath>"]
    return weapon(33, [
        ellipse(0, -50, 38, 110, "glow_cyan"),
        path(blade, "jade", O["jade"]),
        '<g clip-path="url(#cyclone_clip)">',
        "  " + path(bands, "#0f6a48", "#e6ffe9", 3, 'fill-opacity="0.45" stroke-opacity="0.8"'),
        "</g>",
        path(blade, "none", O["jade"]),
        shine("M-10 -118Q-14 -90 -13 -60", 4),
        *runes([(0, -96), (0, -62), (0, -28), (0, 6)], "#ffffff", "#6fe3ff"),
        path("M-40 30Q-50 14 -38 6Q-28 2 -26 14Q-34 12 -34 20Q-30 28 -18 26H18Q30 28 34 20Q34 12 26 14"
             "Q28 2 38 6Q50 14 40 30Q30 46 0 44Q-30 46 -40 30Z", "gold", GD, extra='transform="scale(0.84 1)"'),
        shine("M-30 30Q-16 36 -4 36", 3, 0.7),
        *gem(0, 34, 7, "emerald", O["emerald"]),
        *grip(46, 120, fill="bluewrap", outline=O["blue"]),
        *pommel(128, gem="#6fe39a"),
        sparkle(28, -120, 10), sparkle(-28, -20, 7, "#d8fff8"),
    ], 83, defs=clip, local_ids=("cyclone_clip",))


def ace_gambit():
    # Deals playing cards: its blade is a card, with two more fanned behind it.
    card = "M-22 -124Q-22 -132 -14 -132H14Q22 -132 22 -124V26H-22Z"
    pips = [SUITS["heart"](0, -90, 9), SUITS["club"](0, -58, 9), SUITS["diamond"](0, -26, 9)]
    lattice = "".join(f"M-14 {y}L14 {y + 28}M14 {y}L-14 {y + 28}" for y in range(-116, 0, 28))
    back = [
        path(card, "cardback", O["red"]),
        rect(-15, -125, 30, 144, 4, "none", "#ffffff", 2.5),
        line(lattice, "#ffffff", 2.5, 0.5),
    ]
    letter_a = "M-16 -106L-11 -120L-6 -106M-14 -111H-8"
    return weapon(34, [
        ellipse(0, -60, 40, 100, "glow_gold"),
        *group(back, "rotate(-6 0 26)"),
        *group(back, "rotate(6 0 26)"),
        path(card, "cardface", "#5a4a2a"),
        rect(-16, -126, 32, 146, 4, "none", "#d4a63a", 2.5),
        path(pips[0], "#e0243a"), path(pips[1], "#24304a"), path(pips[2], "#e0243a"),
        line(letter_a, "#24304a", 3),
        path(SUITS["spade"](0, -140, 13), "gold", GD, 4),
        shine("M-17 -116V10", 3, 0.6),
        path("M-36 24Q-40 40 -26 44Q-14 48 0 40Q14 48 26 44Q40 40 36 24Q0 34 -36 24Z", "gold", GD),
        path(SUITS["diamond"](0, 38, 9), "ruby", O["red"], 3),
        *grip(48, 118, w=26, fill="leather", outline=O["leather"], wraps=4),
        path(SUITS["club"](0, 130, 16), "gold", GD, 4),
    ], 83, w=90, top=-158, bottom=150)


def storm_wand():
    # Stays in the hand and fires lightning from the orb in its cage.
    return weapon(35, [
        circle(0, -106, 40, "glow_cyan"),
        path("M-7 -70H7V128H-7Z", "obsidian", O["obsidian"], 5),
        line("M0 -50L-4 -30L4 -14L-4 4L4 20L-4 38L2 56", "#6fe3ff", 6, 0.45),
        line("M0 -50L-4 -30L4 -14L-4 4L4 20L-4 38L2 56", "#ffffff", 2.5),
        circle(0, -108, 22, "orb", O["neon"], 5),
        path("M3 -124L-8 -106H1L-4 -90L9 -110H0Z", "#ffffff", extra='opacity="0.9"'),
        path("M-26 -84Q-34 -112 -20 -138Q-22 -112 -12 -96ZM26 -84Q34 -112 20 -138Q22 -112 12 -96Z"
             "M-4 -132Q0 -144 4 -132L0 -126Z", "gold", GD, 4),
        path("M-26 -86Q0 -74 26 -86L18 -66H-18Z", "gold", GD, 5),
        circle(-8, -116, 6, "#ffffff", extra='opacity="0.8"'),
        rect(-11, 60, 22, 10, 4, "gold", GD, 4),
        *grip(70, 124, w=18, fill="bluewrap", outline=O["blue"], wraps=3, rx=6),
        path("M-11 124H11L6 142H-6Z", "gold", GD, 5),
        sparkle(-30, -140, 9), sparkle(30, -128, 7), sparkle(-26, -60, 6, "#dffcff"),
    ], 96, top=-150, bottom=148)


def dragon_shotgun():
    # Two barrels side by side; the stock is the handle.
    return weapon(36, [
        rect(-27, -146, 18, 140, 5, "gunmetal", GM),
        rect(-9, -146, 18, 140, 5, "gunmetal", GM),
        rect(-29, -150, 40, 14, 5, "gold", GD, 5),
        circle(-18, -146, 4, "#1b2433"), circle(0, -146, 4, "#1b2433"),
        shine("M-23 -128V-20", 3, 0.6), shine("M-5 -128V-20", 3, 0.4),
        path("M-30 -70H12Q16 -40 12 -6H-30Q-34 -40 -30 -70Z", "grip", O["wood"]),
        line("M-24 -60H6M-24 -48H6M-24 -36H6M-24 -24H6", O["wood"], 3, 0.45),
        path("M-30 -8H14Q18 20 14 44H-26Q-32 20 -30 -8Z", "gold", GD),
        line("M-20 6Q-12 -2 -4 6Q4 14 10 4M-20 26Q-10 18 0 26", O["gold"], 3, 0.6),
        *gem(-8, 16, 6, "ruby", O["red"]),
        path("M14 20Q32 22 30 44Q28 58 12 56", "none", GD, 5),
        line("M12 28Q20 36 16 46", "#24304a", 4),
        path("M-26 44H14Q20 60 24 90L30 140Q14 150 -8 144L-20 92Q-28 64 -26 44Z", "grip", O["wood"]),
        path("M-8 144L30 140L32 148H-6Z", "gunmetal", GM, 4),
        path("M-12 70Q0 60 12 72Q4 86 -8 84Z", "gold", GD, 3),
        shine("M-18 56Q-16 90 -8 130", 4, 0.4),
        sparkle(26, -120, 9),
    ], 70, top=-156, bottom=152)


def gilded_pistol():
    # A long-barrelled revolver; the muzzle is at the top centre.
    flutes = "M-12 -40V0M-4 -42V2M4 -42V2M12 -40V0"
    return weapon(37, [
        rect(-8, -146, 16, 112, 5, "goldbar", GD),
        rect(-6, -152, 12, 10, 3, "gold", GD, 4),
        line("M-3 -138V-40", "#ffffff", 3, 0.6),
        rect(-18, -46, 36, 52, 12, "gunmetal", GM),
        line(flutes, "#1b2433", 3, 0.6),
        shine("M-12 -38V-4", 3, 0.5),
        path("M-20 4H20Q24 20 18 34H-14Q-22 20 -20 4Z", "gold", GD),
        path("M10 28Q36 30 32 56Q28 70 10 66", "none", GD, 5),
        line("M10 34Q18 44 12 54", "#24304a", 4),
        path("M-14 32H16Q18 60 26 96L32 136Q18 148 -2 144Q-10 112 -14 80Q-18 56 -14 32Z", "#fff4dc", "#7a5a2a"),
        path("M-6 44Q0 40 8 44Q10 76 16 108Q6 116 0 110Q-4 80 -6 44Z", "#f0dcb0", extra='opacity="0.8"'),
        *gem(6, 88, 8, "ruby", O["red"]),
        path("M-18 -46L-26 -62L-12 -52Z", "gold", GD, 4),
        sparkle(24, -110, 9), sparkle(-24, -80, 6),
    ], 80, top=-156, bottom=150)


def thunder_gatling():
    # A cluster of barrels held together by gold rings, fed from a brass belt.
    return weapon(38, [
        rect(-22, -146, 12, 108, 4, "gunmetal", GM, 5),
        rect(10, -146, 12, 108, 4, "gunmetal", GM, 5),
        rect(-8, -150, 16, 112, 4, "steel", O["steel"], 5),
        rect(-26, -134, 52, 12, 5, "gold", GD, 5),
        rect(-26, -90, 52, 12, 5, "gold", GD, 5),
        shine("M-4 -144V-44", 3, 0.6),
        path("M-30 -42H30Q34 -10 30 22H-30Q-34 -10 -30 -42Z", "gunmetal", GM),
        line("M-22 -34V14M-8 -36V16M8 -36V16M22 -34V14", "#1b2433", 3, 0.5),
        shine("M-26 -34Q-28 -10 -26 12", 4, 0.5),
        path("M-22 22H22Q26 44 22 66H-22Q-26 44 -22 22Z", "gold", GD),
        *gem(0, 44, 7, "sapphire", O["blue"]),
        path("M-30 -20Q-40 -6 -36 12Q-36 30 -24 36", "none", O["brass"], 14),
        path("M-30 -20Q-40 -6 -36 12Q-36 30 -24 36", "none", "#e0b050", 9),
        line("M-40 -10L-30 -12M-42 2L-32 2M-42 14L-32 12M-38 26L-28 22", O["brass"], 3),
        path("M-10 66H12Q18 90 18 120Q18 144 0 144Q-14 144 -14 124Q-14 96 -10 66Z", "grip", O["wood"]),
        line("M-8 84H12M-8 100H14M-8 116H14", O["wood"], 3, 0.45),
        path("M12 70Q32 74 28 96Q24 108 12 104", "none", GD, 5),
        sparkle(28, -112, 9),
    ], 100, top=-156, bottom=150)


def nova_laser():
    # Fires beams: a white body with glowing coils and a lens at the tip.
    return weapon(39, [
        circle(0, -132, 26, "glow_cyan"),
        path("M-12 -128H12L16 -30H-16Z", "#f4f8ff", "#3a5a8a"),
        rect(-18, -110, 36, 10, 5, "neon", O["neon"], 4),
        rect(-20, -86, 40, 10, 5, "neon", O["neon"], 4),
        rect(-22, -62, 44, 10, 5, "neon", O["neon"], 4),
        shine("M-7 -120L-9 -36", 3, 0.8),
        path("M-10 -128Q-10 -146 0 -148Q10 -146 10 -128Z", "orb", O["neon"], 5),
        circle(-3, -139, 3, "#ffffff"),
        path("M-26 -36Q-30 -10 -24 30H24Q30 -10 26 -36Z", "#f4f8ff", "#3a5a8a"),
        path("M-26 -20L-38 4L-28 22ZM26 -20L38 4L28 22Z", "neon", O["neon"], 4),
        line("M0 -28V22", "#7fe8ff", 8, 0.5), line("M0 -28V22", "#ffffff", 3),
        shine("M-18 -26Q-20 0 -16 20", 4, 0.8),
        path("M-12 30H12Q16 80 12 136Q0 146 -12 136Q-16 80 -12 30Z", "gunmetal", GM),
        line("M0 44V124", "#7fe8ff", 4, 0.9),
        path("M12 40Q30 46 26 70Q22 82 12 80", "none", "#3a5a8a", 5),
        sparkle(26, -140, 8, "#dffcff"), sparkle(-26, -110, 6, "#dffcff"),
    ], 86, top=-156, bottom=146)


def phoenix_blade():
    # A gold sword with a burning core and a guard of spread wings.
    blade = "M0 -152Q22 -126 22 -90V30H-22V-90Q-22 -126 0 -152Z"
    core = "M0 -128Q12 -108 8 -84Q2 -64 10 -40Q14 -10 0 22Q-14 -10 -10 -40Q-2 -64 -8 -84Q-12 -108 0 -128Z"
    wing = "M6 26Q30 6 42 -8Q42 10 34 22Q42 22 44 30Q36 40 24 42Q30 48 28 54Q14 52 6 44Z"
    return weapon(40, [
        ellipse(0, -60, 40, 104, "glow_red"),
        path(blade, "goldbar", GD),
        path(core, "fire", O["fire"], 3),
        *runes([(-14, -100), (14, -70), (-14, -40), (14, -10)], "#fff6c0", "#ff9a2e"),
        shine("M-14 -110V16", 4),
        path(wing, "fire", O["fire"], 5, 'transform="scale(0.86 1)"'),
        path(wing, "fire", O["fire"], 5, 'transform="scale(-0.86 1)"'),
        line("M11 36Q23 28 31 16M11 44Q21 42 28 34", O["fire"], 3, 0.6),
        line("M-11 36Q-23 28 -31 16M-11 44Q-21 42 -28 34", O["fire"], 3, 0.6),
        rect(-14, 24, 28, 22, 8, "gold", GD, 5),
        *gem(0, 35, 7, "ruby", O["red"]),
        *grip(46, 118, w=24, fill="redwrap", outline=O["red"], wraps=4),
        path("M0 146Q-18 134 -12 120Q-6 126 -4 118Q0 124 4 118Q6 126 12 120Q18 134 0 146Z", "fire", O["fire"], 4),
        sparkle(30, -130, 10), sparkle(-30, -116, 7), circle(28, -60, 3, "#ffd040"), circle(-30, -30, 3, "#ffb020"),
    ], 82, top=-156, bottom=150)


def storm_hammer():
    # Stays in the hand: lightning crackles from its head.
    return weapon(41, [
        ellipse(0, -118, 40, 40, "glow_cyan"),
        path("M-6 -98H6V134H-6Z", "gunmetal", GM, 5),
        path("M-34 -140Q-34 -148 -26 -148H26Q34 -148 34 -140V-102Q34 -94 26 -94H-26Q-34 -94 -34 -102Z", "steel",
             O["steel"]),
        path("M-36 -136H-28V-106H-36ZM28 -136H36V-106H28Z", "gold", GD, 4),
        rect(-12, -150, 24, 60, 6, "gold", GD, 5),
        path("M4 -142L-8 -120H0L-5 -98L9 -124H0Z", "#dffcff", O["neon"], 2.5),
        shine("M-26 -140H-16", 4), shine("M18 -140H24", 3, 0.6),
        line("M-34 -120L-40 -112L-34 -104M34 -124L40 -116L36 -108", "#7fe8ff", 3),
        *runes([(0, -70), (0, -40), (0, -10)], "#dffcff", "#35c8ff"),
        rect(-10, 14, 20, 10, 4, "gold", GD, 4),
        *grip(24, 126, w=20, fill="bluewrap", outline=O["blue"], wraps=5, rx=6),
        path("M-10 126H10L14 140Q0 148 -14 140Z", "gold", GD, 5),
        sparkle(-30, -84, 8, "#dffcff"), sparkle(30, -78, 6, "#dffcff"),
    ], 75, top=-156, bottom=148)


WEAPONS = [
    cyclone_edge(), ace_gambit(), storm_wand(), dragon_shotgun(), gilded_pistol(), thunder_gatling(), nova_laser(),
    phoenix_blade(), storm_hammer(),
]
