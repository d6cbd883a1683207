"""Juice page: weapons won with juice, each one made of a fruit or dressed in one."""

from frame import leaf, seed, sparkles, weapon
from palette import OUTLINE as O
from parts import circle, ellipse, gem, grip, group, guard, line, path, pommel, rect, rivet, shine

GD = O["gold"]


def citrus_slice():
    # An orange wedge seen from the side: the peel is the spine, the pith runs inside it, segments fill the edge.
    blade = "M-14 34Q-26 -60 -2 -150Q46 -70 16 34Z"
    flesh = "M-9 28Q-19 -60 -3 -134Q32 -70 8 28Z"
    membranes = "M-14 -30Q0 -40 18 -44M-16 -2Q0 -8 14 -10M-10 -70Q2 -78 18 -82M-6 -104Q2 -110 10 -114"
    return weapon(42, [
        path(blade, "peel", O["peel"]),
        path(flesh, "orange_flesh", "#fff4d8", 4),
        line(membranes, "#fff4d8", 3, 0.8),
        *[seed(x, y, 0.9, a, "#fff8e0") for x, y, a in ((4, -60, 20), (2, -20, 30), (8, 8, 10))],
        shine("M-12 -40Q-16 -80 -6 -120", 4),
        *grip(44, 120, fill="rind", outline=O["rind"]),
        *leaf(-4, 40, 34, 16, -80), *leaf(4, 40, 34, 16, 80),
        *pommel(128, gem="#ff9a1e"),
    ], 82)


def melon_crusher():
    # The head is a slab of watermelon: rind at the back against the haft, flesh out to the cutting edge.
    head = "M-22 -132Q-26 -104 -22 -76H4Q18 -78 32 -56Q52 -106 32 -158Q18 -134 4 -132Z"
    rind = "M-22 -132Q-26 -104 -22 -76H-6Q-10 -104 -6 -132Z"
    return weapon(43, [
        path("M-9 -150Q-14 0 -12 138H12Q14 0 9 -150Z", "lightwood", O["lightwood"]),
        line("M-3 -60Q-5 20 -4 80", O["lightwood"], 3, 0.35),
        path(head, "melon", O["melon"]),
        path(rind, "rind", O["rind"], 5),
        line("M-4 -130Q-8 -104 -4 -78", "#f6ffe0", 4, 0.9),
        line("M-18 -126Q-21 -104 -18 -82", "#1f5a1a", 3, 0.5),
        *[seed(x, y, 1.1, a) for x, y, a in ((10, -118, 60), (22, -104, 80), (12, -96, 70), (26, -128, 50),
                                              (16, -78, 95), (30, -86, 90))],
        line("M34 -146Q46 -108 34 -70", "#ffffff", 5, 0.55),
        rect(-15, 80, 30, 58, 8, "rind", O["rind"]),
        line("M-13 96L13 90M-13 110L13 104M-13 124L13 118", O["rind"], 4, 0.5),
    ], 109, top=-166, bottom=142)


def berry_dart():
    # A slim dart: the strawberry is its point, its leaves the fletching.
    berry = "M0 -152Q24 -134 22 -104Q18 -80 0 -76Q-18 -80 -22 -104Q-24 -134 0 -152Z"
    seeds = [(x, y) for x, y in ((-8, -128), (6, -132), (-12, -106), (2, -112), (14, -112), (-4, -92), (10, -94))]
    return weapon(44, [
        path("M-5 -84H5V118H-5Z", "steel", O["steel"], 5),
        shine("M-2 -70V100", 2.5, 0.7),
        *leaf(-2, 112, 44, 20, -28, stroke=4), *leaf(2, 112, 44, 20, 28, stroke=4),
        *leaf(0, 108, 40, 18, 180, stroke=4),
        path(berry, "strawberry", O["red"]),
        *[seed(x, y, 0.8, 0, "#fff0a0") for x, y in seeds],
        shine("M-14 -124Q-17 -108 -12 -94", 4),
        *leaf(-2, -80, 16, 10, -120, vein=False), *leaf(2, -80, 16, 10, 120, vein=False),
        *leaf(0, -80, 14, 9, 180, vein=False),
        rect(-9, 30, 18, 16, 5, "gold", GD, 4),
        circle(0, 140, 7, "gold", GD, 4),
    ], 38, top=-156, bottom=150)


def kiwi_kris():
    # A wavy kris in kiwi flesh: a pale core down the middle, the ring of black seeds either side of it.
    blade = ("M0 -150Q18 -130 10 -110Q2 -92 16 -74Q28 -56 14 -36Q2 -18 16 2Q24 18 20 34H-20"
             "Q-18 18 -8 2Q4 -18 -10 -36Q-22 -56 -8 -74Q6 -92 -10 -110Q-16 -130 0 -150Z")
    core = "M2 -130Q8 -112 2 -96Q-4 -80 4 -62Q10 -46 0 -30Q-6 -12 2 4Q6 18 2 28"
    seeds = [(-6, -118, -20), (10, -100, 20), (-4, -84, -10), (14, -64, 30), (-6, -50, -30), (10, -26, 20),
             (-6, -10, -20), (10, 10, 10), (-6, 20, -10)]
    fuzz = "".join(f"M{x} {y}l-5 -2" for x, y in ((-12, 58), (14, 66), (-12, 84), (14, 92), (-12, 108), (14, 116)))
    return weapon(45, [
        path(blade, "kiwi", O["kiwi"]),
        line(core, "#f8ffe0", 6, 0.85),
        *[seed(x, y, 1, a) for x, y, a in seeds],
        shine("M-7 -112Q0 -94 -10 -76", 4),
        rect(-15, 44, 30, 80, 12, "kiwi_skin", O["kiwi_skin"]),
        line(fuzz, "#e8c89a", 2.5, 0.8),
        shine("M-9 54V112", 3, 0.35),
        path("M-30 30Q-34 44 -20 46H18Q30 44 34 26Q20 36 0 36Q-16 36 -30 30Z", "bronze", O["bronze"], 5),
        ellipse(0, 130, 16, 12, "kiwi", O["kiwi"], 5), circle(0, 130, 5, "#f8ffe0"),
    ], 84)


def mango_machete():
    # Broad and heavy at the front like a mango, ripening from yellow at the point to red at the hilt.
    blade = "M-18 34V-56Q-24 -126 6 -150Q40 -152 38 -104Q36 -40 18 34Z"
    return weapon(46, [
        path(blade, "mango", O["mango"]),
        line("M0 -130Q10 -70 4 24", "#fff8c0", 3, 0.5),
        shine("M-11 -60Q-14 -110 4 -138", 5),
        rect(-21, 30, 42, 12, 5, "rind", O["rind"], 5),
        path("M-16 42H16Q18 90 14 126Q20 136 24 146Q4 148 -12 140Q-18 100 -16 42Z", "rind", O["rind"]),
        line("M0 50Q2 90 6 136M0 66l-9 -6M0 66l9 -6M1 90l-10 -6M1 90l10 -6M3 114l-10 -6M3 114l10 -6",
             "#d8ff9a", 3, 0.6),
        *leaf(14, 34, 30, 16, 60),
    ], 90)


def lime_cutter():
    # A small paring knife: lime-green blade with a lime wheel on its face and a curl of zest for a guard.
    blade = "M-14 34V-78Q-16 -114 12 -116Q32 -114 28 -84Q20 -40 14 34Z"
    wheel = "".join(f"M4 -30l{dx} {dy}" for dx, dy in ((0, -13), (11, -7), (11, 7), (0, 13), (-11, 7), (-11, -7)))
    return weapon(47, [
        path(blade, "lime", O["lime"]),
        circle(4, -30, 16, "#f0ffc8", O["lime"], 4), circle(4, -30, 12, "lime"),
        line(wheel, "#f8ffe0", 2.5, 0.9),
        shine("M-8 -84Q-8 -104 8 -108", 4), shine("M-8 -58V18", 4, 0.6),
        *[circle(x, y, 1.8, "#4f9a1a", extra='opacity="0.5"')
          for x, y in ((14, -96), (20, -80), (8, 2), (-6, 12), (10, 20))],
        line("M-24 40C-24 26 24 26 24 40S-16 56 -16 44S16 34 14 46", O["lime"], 10),
        line("M-24 40C-24 26 24 26 24 40S-16 56 -16 44S16 34 14 46", "#c8f060", 5),
        rect(-15, 52, 30, 72, 12, "lightwood", O["lightwood"]),
        rivet(0, 70), rivet(0, 104),
        shine("M-9 60V116", 3, 0.35),
        circle(0, 134, 13, "lime", O["lime"], 5), circle(0, 134, 8, "#f0ffc8"),
    ], 88, top=-116)


def cherry_twin():
    # Held by the stem like a stick: its point is sharpened, the two cherries swing at the bottom.
    stem = "M-3 -150L4 -150Q8 -40 4 40Q18 66 18 96H12Q12 70 0 52Q-12 70 -12 96H-18Q-18 66 -4 40Q-7 -40 -3 -150Z"
    return weapon(48, [
        path(stem, "lightwood", O["lightwood"], 5),
        path("M0 -152L5 -128H-4Z", "steel", O["steel"], 3),
        shine("M-1 -120Q0 -60 -1 20", 2.5, 0.6),
        rect(-9, -30, 18, 50, 6, "redwrap", O["red"], 5),
        line("M-7 -18L7 -24M-7 -4L7 -10M-7 10L7 4", O["red"], 3, 0.5),
        *leaf(4, 30, 46, 22, 50),
        circle(-16, 116, 22, "cherry", O["cherry"]), circle(17, 118, 22, "cherry", O["cherry"]),
        path("M-12 96q4 -4 8 0M21 98q4 -4 8 0", "none", O["cherry"], 3),
        ellipse(-23, 108, 5, 7, "#ffffff", extra='opacity="0.8" transform="rotate(25 -23 108)"'),
        ellipse(10, 110, 5, 7, "#ffffff", extra='opacity="0.8" transform="rotate(25 10 110)"'),
    ], -6, top=-156, bottom=144)


def pineapple_pike():
    # The head of the spear is the whole fruit: crown of leaves for the point, a diamond rind below it.
    body = "M0 -96Q26 -96 26 -60Q26 -24 0 -20Q-26 -24 -26 -60Q-26 -96 0 -96Z"
    crown = [(-4, -94, 48, 14, -18), (4, -94, 48, 14, 18), (-8, -92, 36, 12, -44), (8, -92, 36, 12, 44),
             (0, -96, 58, 14, 0)]
    lattice = ("M-20 -84L12 -26M-24 -60L-4 -22M-6 -94L24 -44M6 -96L26 -64"
               "M20 -84L-12 -26M24 -60L4 -22M6 -94L-24 -44M-6 -96L-26 -64")
    return weapon(49, [
        path("M-7 -30H7V140H-7Z", "lightwood", O["lightwood"], 5),
        line("M-2 0V130", "#ffffff", 2.5, 0.35),
        *[part for x, y, l, w, a in crown for part in leaf(x, y, l, w, a, stroke=4, vein=False)],
        path(body, "pineapple", O["pineapple"]),
        line(lattice, O["pineapple"], 3, 0.5),
        *[circle(x, y, 2, "#a85a10", extra='opacity="0.7"') for x, y in ((-12, -74), (4, -74), (-4, -58), (12, -58),
                                                                         (-12, -42), (4, -42), (16, -78))],
        shine("M-18 -78Q-22 -62 -16 -44", 4),
        rect(-12, -24, 24, 12, 4, "gold", GD, 4),
        rect(-11, 70, 22, 50, 7, "rind", O["rind"], 5),
        line("M-9 82L9 76M-9 96L9 90M-9 110L9 104", O["rind"], 3, 0.5),
        path("M-8 138L0 150L8 138Z", "gold", GD, 4),
    ], 95, top=-160, bottom=150)


def peach_fang():
    # A soft, curved fang with a fuzz of glow, a peach for a pommel, crease and all.
    blade = "M16 34Q30 -40 2 -98Q-12 -128 -28 -146Q-6 -90 -12 -40Q-16 0 -18 34Z"
    return weapon(50, [
        ellipse(-4, -56, 40, 100, "glow_pink"),
        path(blade, "peach", O["peach"]),
        line("M-24 -138Q-2 -94 -4 -40Q-5 0 -6 28", "#fff4ec", 3, 0.55),
        shine("M-18 -110Q-6 -80 -8 -30", 4),
        *grip(44, 112, fill="peach", outline=O["peach"], wraps=3),
        *guard(34, half=30, fill="gold", depth=14),
        *leaf(8, 36, 28, 14, 55),
        path("M0 112Q4 106 12 108Q22 112 21 128Q20 146 0 147Q-20 146 -21 128Q-22 112 -12 108Q-4 106 0 112Z",
             "peach", O["peach"], 5),
        line("M0 113Q6 128 1 145", O["peach"], 3, 0.55),
        circle(10, 132, 7, "#f06a78", extra='opacity="0.35"'),
        shine("M-14 120Q-15 130 -10 138", 3, 0.7),
        *leaf(2, 110, 16, 10, 60, vein=False),
    ], 78)


def grape_glaive():
    # A polearm: a purple glaive blade, a bunch of grapes where it meets the haft, a vine curling down.
    blade = "M-8 -40V-100Q-6 -140 20 -156Q30 -120 24 -90Q16 -60 10 -40Z"
    grapes = [(-14, -34), (0, -36), (14, -34), (-8, -20), (8, -20), (0, -6)]
    vine = "M0 0Q14 14 0 30Q-14 46 0 62Q14 78 0 94Q-14 110 0 126"
    return weapon(51, [
        path("M-6 -40H6V140H-6Z", "lightwood", O["lightwood"], 5),
        line(vine, "#1f6b2c", 7), line(vine, "#7fd84a", 3.5),
        *leaf(0, 64, 20, 12, 70, vein=False), *leaf(0, 96, 20, 12, -70, vein=False),
        path(blade, "amethyst", O["amethyst"]),
        line("M0 -46V-102Q2 -128 16 -144", "#f6e0ff", 3, 0.5),
        shine("M-3 -56V-100", 4),
        *[part for x, y in grapes for part in (circle(x, y, 10, "grape", O["grape"], 4),
                                               circle(x - 3, y - 4, 2.6, "#ffffff", extra='opacity="0.85"'))],
        *leaf(10, -44, 24, 16, 60),
        circle(0, 140, 7, "gold", GD, 4),
    ], 80, top=-160, bottom=150)


def coconut_cleaver():
    # A half coconut stood on edge: hairy shell at the back, the white meat for the edge.
    blade = "M-24 34V-98Q-24 -146 12 -146Q34 -146 34 -118V34Z"
    shell = "M-24 34V-98Q-24 -146 12 -146Q20 -146 24 -142Q4 -136 2 -100V34Z"
    hair = "M-18 -110l-6 -4M-12 -128l-4 -6M-2 -136l-2 -7M-16 -80l-6 -2M-14 -50l-6 -2M-14 -20l-6 -2M-12 10l-6 -2"
    return weapon(52, [
        path(blade, "coconut_meat", O["coconut"]),
        path(shell, "coconut", O["coconut"], 5),
        line(hair, "#d8b080", 2.5, 0.8),
        line("M-16 -96Q-18 -40 -16 24M-8 -118Q-10 -40 -8 24", "#2e1808", 2.5, 0.35),
        line("M4 -100Q6 -132 24 -140", "#f4e4c8", 4, 0.9),
        shine("M10 -120V20", 4, 0.6),
        line("M26 -126Q30 -60 28 24", "#c8bca8", 3, 0.6),
        circle(-10, -118, 4, "#3a1e0c"), circle(-4, -128, 3.5, "#3a1e0c"),
        rect(-18, 30, 36, 12, 4, "bamboo", O["bamboo"], 5),
        rect(-13, 42, 26, 86, 8, "bamboo", O["bamboo"]),
        line("M-11 70H11M-11 100H11", O["bamboo"], 4, 0.6),
        shine("M-7 50V124", 3, 0.35),
        circle(0, 136, 9, "coconut", O["coconut"], 4),
    ], 86)


def banana_boomerang():
    # Bent into a long boomerang: both arms curve back from the elbow, one peel flap hangs open at the top.
    body = "M-24 -142Q18 -90 36 -8Q38 4 36 14Q16 92 -24 142Q-10 60 -2 6Q-8 -60 -34 -136Z"
    return weapon(53, [
        path(body, "banana", O["banana"]),
        line("M-28 -136Q14 -80 22 0Q12 76 -20 136", O["banana"], 3, 0.45),
        path("M-24 -142L-34 -136L-38 -148L-28 -154Z", "#7a4a14", O["banana"], 4),
        path("M-24 142L-22 154L-12 150L-17 137Z", "#7a4a14", O["banana"], 4),
        path("M-14 -112Q-38 -98 -42 -70Q-26 -78 -8 -92Z", "#fff6c8", O["banana"], 4),
        path("M-12 -116Q8 -124 14 -148Q0 -132 -18 -126Z", "banana", O["banana"], 4),
        shine("M-14 -118Q14 -74 26 -20", 4),
        *[circle(x, y, 1.8, "#7a4a14", extra='opacity="0.6"') for x, y in ((8, -40), (14, 40), (0, 70), (18, -20))],
    ], 0, top=-158, bottom=158)


def plum_star():
    # A five-point star stretched tall to fly true, in plum with the dusty bloom of the fruit on it.
    star = "M0 -148L15 -22L40 -22L24 12L28 120L0 36L-28 120L-24 12L-40 -22L-15 -22Z"
    bloom = "M0 -136L9 -22L-10 -20ZM-34 -20L-14 -10L-18 10ZM-24 108L-18 20L-6 34Z"
    return weapon(54, [
        path(star, "plum", O["plum"]),
        path(bloom, "#ffffff", extra='opacity="0.22"'),
        line("M0 -140V-8M-36 -22L-8 4M36 -22L8 4M-26 112L-4 24M26 112L4 24", O["plum"], 3, 0.4),
        shine("M-3 -110Q-4 -60 -6 -30", 4),
        circle(0, 10, 17, "plum", O["plum"], 5),
        circle(-4, 6, 10, "#ffffff", extra='opacity="0.22"'),
        path("M0 -6Q4 -16 10 -20", "none", "#5a3214", 4),
        *leaf(6, -16, 14, 9, 70, vein=False),
    ], 10, top=-140, bottom=152)


def lemon_zest():
    # A lemon leaf of a blade rimmed with white pith; the grip is dimpled like the rind.
    blade = "M0 -150Q34 -90 26 -30Q20 10 12 34H-12Q-20 10 -26 -30Q-34 -90 0 -150Z"
    pith = "M0 -136Q26 -88 20 -30Q15 6 8 28H-8Q-15 6 -20 -30Q-26 -88 0 -136Z"
    dimples = [(x, y) for y in range(56, 118, 12) for x in ((-6, 6) if y % 24 == 8 else (0,))]
    return weapon(55, [
        path(blade, "#fffbe8", O["lemon"]),
        path(pith, "lemon"),
        line("M0 -124V18M0 -80L-12 -60M0 -80L12 -60M0 -40L-12 -20M0 -40L12 -20", "#fff8c8", 3, 0.8),
        shine("M-8 -110Q-18 -80 -16 -40", 4),
        *leaf(-6, 40, 36, 16, -100), *leaf(6, 40, 36, 16, 100),
        rect(-15, 44, 30, 78, 12, "lemon", O["lemon"]),
        *[circle(x, y, 2.2, "#d89a08", extra='opacity="0.55"') for x, y in dimples],
        shine("M-9 52V114", 3, 0.35),
        path("M0 118Q18 118 18 132Q18 146 0 146Q-18 146 -18 132Q-18 118 0 118ZM-3 146h6l-3 4Z", "lemon", O["lemon"], 5),
    ], 83)


def striped(d, clip_id):
    """A length of straw: white, with red stripes wound round it and a little shade on its far side."""
    stripes = "".join(f"M-14 {y}L14 {y - 16}" for y in range(-160, 150, 20))
    return [
        path(d, "#ffffff"),
        f'<g clip-path="url(#{clip_id})">',
        "  " + line(stripes, "#e8303a", 8),
        "  " + path("M4 -160H14V150H4Z", "#8aa4bd", extra='opacity="0.3"'),
        "</g>",
        path(d, "none", O["red"], 5),
    ]


def juice_straw():
    # A bendy straw cut on the slant to a point, with an orange wheel slid on as the guard.
    lower = "M-10 -54H10V140H-10Z"
    upper = "M-10 -60V-130L10 -152V-60Z"
    clips = ['<clipPath id="straw_low">', f'  <path d="{lower}"/>', "</clipPath>",
             '<clipPath id="straw_high">', f'  <path d="{upper}"/>', "</clipPath>"]
    tilted = [*striped(upper, "straw_high"),
              path("M10 -152Q22 -140 18 -130Q12 -124 8 -132Q5 -142 10 -152Z", "orange", O["peel"], 3),
              shine("M-5 -70V-124", 3, 0.7)]
    return weapon(56, [
        *striped(lower, "straw_low"),
        *group(tilted, "rotate(12 0 -60)"),
        *[rect(-12, y, 24, 5, 2.5, "#ffffff", O["red"], 2.5) for y in (-70, -63, -56)],
        shine("M-5 -20V128", 3, 0.7),
        circle(0, 36, 26, "peel", O["peel"], 5), circle(0, 36, 21, "#fff4d8"), circle(0, 36, 18, "orange_flesh"),
        line("M0 36V18M0 36L16 28M0 36L16 44M0 36V54M0 36L-16 44M0 36L-16 28", "#fff4d8", 3),
        shine("M-16 24Q-10 16 -2 14", 3, 0.8),
    ], 90, top=-150, bottom=144, defs=clips, local_ids=("straw_low", "straw_high"))


def smoothie_saber():
    # The page's showpiece: a saber poured in layers of berry, mango and kiwi, rising out of a gold-rimmed cup.
    blade = "M-16 12Q-22 -60 -4 -120Q4 -142 22 -154Q22 -126 18 -100Q6 -44 14 12Z"
    swirl = "M-10 -20Q4 -30 12 -24M-14 -54Q0 -66 12 -56M-10 -88Q6 -100 14 -90M-2 -118Q8 -126 18 -126"
    return weapon(57, [
        ellipse(0, -50, 42, 104, "glow_gold"),
        path(blade, "smoothie", O["pink"]),
        line(swirl, "#ffffff", 3.5, 0.75),
        shine("M-12 -40Q-14 -80 -2 -112", 4),
        path("M-28 8H28L20 50Q0 58 -20 50Z", "#f4fbff", "#5a7aa8", 5),
        path("M-24 14H24L21 28Q0 34 -21 28Z", "pinkcream"),
        rect(-32, 2, 64, 10, 5, "gold", GD, 5),
        shine("M-20 36Q-18 44 -12 46", 3, 0.8),
        *gem(0, 40, 6, "ruby", O["red"]),
        *grip(56, 120, fill="mint", outline=O["mint"]),
        *pommel(128, gem="#ff7fae"),
        *sparkles([(28, -128, 10), (-30, -80, 7), (26, -10, 6)]),
    ], 88)


WEAPONS = [citrus_slice(), melon_crusher(), berry_dart(), kiwi_kris(), mango_machete(), lime_cutter(), cherry_twin(),
           pineapple_pike(), peach_fang(), grape_glaive(), coconut_cleaver(), banana_boomerang(), plum_star(),
           lemon_zest(), juice_straw(), smoothie_saber()]
