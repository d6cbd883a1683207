"""Page 1, "Normal": plain steel and wood, everyday blades and kitchen tools."""

from palette import OUTLINE as O
from parts import circle, grip, guard, line, path, pommel, rect, rivet, shine

ST = O["steel"]
WD = O["wood"]
LW = O["lightwood"]


def weapon(n, body, pivot_y, w=80, top=-152, bottom=148, pivot_x=0):
    return {"name": f"weapons/dao_{n}", "w": w, "top": top, "bottom": bottom, "pivot": (pivot_x, pivot_y), "body": body}


def handle_rivets(y0, y1, w=32, fill="grip", outline=WD, rivets=3):
    """A slab handle with brass rivets, for kitchen knives."""
    out = [path(f"M{-w / 2} {y0}H{w / 2}V{y1 - 12}Q{w / 2} {y1} {w / 2 - 12} {y1}H{-w / 2 + 8}Q{-w / 2} {y1} {-w / 2} {y1 - 12}Z", fill, outline)]
    step = (y1 - y0) / (rivets + 1)
    out += [rivet(0, y0 + step * (i + 1)) for i in range(rivets)]
    out.append(shine(f"M{-w / 2 + 6} {y0 + 8}V{y1 - 18}", 4, 0.35))
    return out


def bolster(y, w=34, h=12):
    return [rect(-w / 2, y, w, h, 4, "steel", ST)]


def steel_edge():
    # The shop's first weapon: the knife on the title screen.
    blade = path("M0 -146Q34 -96 26 34H-26Q-34 -96 0 -146Z", "steel", ST)
    return weapon(1, [
        blade,
        shine("M-6 -84V20"),
        *grip(44, 120),
        *guard(34),
        *pommel(128),
    ], 82)


def chef_knife():
    blade = path("M-20 32V-104Q-20 -134 -12 -148Q26 -100 32 -20Q34 10 31 32Z", "steel", ST)
    bevel = line("M25 24Q27 -30 10 -116", "#ffffff", 7, 0.55)
    return weapon(2, [
        blade,
        bevel,
        shine("M-13 -100V20"),
        *bolster(30, 50, 14),
        *handle_rivets(44, 144, 34),
    ], 94)


def cleaver():
    blade = path(
        "M-30 30V-112Q-30 -124 -18 -124H22Q33 -124 34 -112Q37 -44 31 30Z"
        "M-11 -106a7 7 0 1 0 0.1 0Z",
        "steel", ST, extra='fill-rule="evenodd"',
    )
    return weapon(3, [
        blade,
        line("M25 -112Q29 -44 25 22", "#ffffff", 7, 0.5),
        shine("M-22 -92V18"),
        *bolster(28, 30, 14),
        *handle_rivets(42, 144, 32, "lightwood", LW, 2),
    ], 93, top=-130)


def bread_knife():
    teeth = "".join(f"Q21 {y + 6} 14 {y + 12}" for y in range(-128, 22, 12))
    blade = path(f"M-14 32V-132Q-14 -148 0 -148Q14 -148 14 -128{teeth}L14 32Z", "steel", ST)
    return weapon(4, [
        blade,
        shine("M-7 -128V24"),
        rect(-17, 30, 34, 12, 4, "steel", ST),
        path("M-16 42H16Q20 60 15 78Q12 100 16 140Q4 148 -16 140Q-19 90 -16 42Z", "lightwood", LW),
        line("M-4 60V128", LW, 4, 0.35),
        shine("M-10 52V128", 4, 0.35),
    ], 92)


def dagger():
    blade = path("M0 -150Q14 -110 20 -40L16 26H-16L-20 -40Q-14 -110 0 -150Z", "steel", ST)
    facet = path("M0 -144L0 24H-15L-19 -40Q-13 -106 0 -144Z", "#ffffff", extra='opacity="0.35"')
    bar = [
        rect(-32, 22, 64, 16, 8, "gunmetal", O["gunmetal"]),
        circle(-31, 30, 8, "gunmetal", O["gunmetal"]),
        circle(31, 30, 8, "gunmetal", O["gunmetal"]),
        shine("M-24 27H18", 3, 0.6),
    ]
    wrap = [rect(-13, 40, 26, 74, 8, "leather", O["leather"]),
            line("M-11 52L11 62M-11 66L11 76M-11 80L11 90M-11 94L11 104", O["leather"], 4, 0.6)]
    return weapon(5, [
        blade, facet, line("M0 -130V22", ST, 3, 0.5), shine("M-8 -96V12", 4),
        *wrap, *bar,
        path("M0 112L14 128L0 146L-14 128Z", "gunmetal", O["gunmetal"]),
        circle(-3, 124, 3, "#ffffff", extra='opacity="0.8"'),
    ], 77)


def machete():
    blade = path("M-16 32V-112L-2 -150Q32 -146 34 -110Q32 -40 18 32Z", "gunmetal", O["gunmetal"])
    edge = path("M-2 -150Q32 -146 34 -110Q32 -40 18 32H9Q22 -40 23 -108Q20 -132 -2 -150Z", "steel", ST, 3)
    return weapon(6, [
        blade,
        edge,
        path("M-16 32V-112L-2 -150Q32 -146 34 -110Q32 -40 18 32Z", "none", O["gunmetal"]),
        shine("M-9 -104V22", 5, 0.5),
        rect(-19, 30, 38, 12, 4, "gunmetal", O["gunmetal"]),
        path("M-16 42H16Q18 90 14 126Q20 136 24 146Q4 148 -12 140Q-18 100 -16 42Z", "grip", WD),
        rivet(0, 70), rivet(0, 108),
        shine("M-10 52V128", 4, 0.35),
    ], 90)


def hatchet():
    haft = path("M-9 -150Q-14 0 -12 138H12Q14 0 9 -150Z", "lightwood", LW)
    head = path("M-30 -132H0Q12 -136 22 -160Q48 -116 22 -70Q12 -90 0 -94H-30Z", "steel", ST)
    return weapon(7, [
        haft,
        line("M-3 -60Q-5 20 -4 80", LW, 3, 0.35),
        head,
        line("M26 -148Q40 -116 26 -82", "#ffffff", 8, 0.55),
        shine("M-24 -124H-2", 4),
        circle(-10, -113, 5, "gunmetal", O["gunmetal"], 2.5),
        rect(-15, 80, 30, 58, 8, "redwrap", O["red"]),
        line("M-13 96L13 90M-13 110L13 104M-13 124L13 118", O["red"], 4, 0.5),
    ], 109, top=-166, bottom=142)


def kunai():
    blade = path("M0 -150Q28 -100 17 -44L7 -24H-7L-17 -44Q-28 -100 0 -150Z", "gunmetal", O["gunmetal"])
    ring = path("M0 96a22 22 0 1 0 0.1 0ZM0 108a10 10 0 1 1 -0.1 0Z", "gunmetal", O["gunmetal"], extra='fill-rule="evenodd"')
    return weapon(8, [
        ring,
        rect(-7, -30, 14, 30, 3, "gunmetal", O["gunmetal"]),
        blade,
        line("M0 -138V-30", "#1b2433", 3, 0.5),
        shine("M-9 -104Q-12 -70 -8 -48", 4),
        rect(-12, -6, 24, 104, 6, "lightwood", LW),
        line("M-10 4L10 14M-10 20L10 30M-10 36L10 46M-10 52L10 62M-10 68L10 78M-10 84L10 94", LW, 4, 0.6),
        shine("M-13 104Q-16 122 -8 134", 4, 0.6),
    ], 46, top=-154, bottom=146)


def sickle():
    blade = path(
        "M-6 30C36 -20 46 -120 4 -146C-16 -158 -36 -150 -38 -130"
        "C-26 -132 -12 -130 -4 -118C14 -90 12 -30 -10 20Z",
        "steel", ST,
    )
    return weapon(9, [
        blade,
        line("M-28 -130C-14 -134 0 -128 6 -116C22 -88 18 -34 0 10", "#ffffff", 6, 0.5),
        shine("M-10 -144C10 -144 30 -110 32 -70", 5, 0.85),
        rect(-12, 22, 24, 18, 5, "gunmetal", O["gunmetal"]),
        path("M-14 40H14Q18 90 13 144H-13Q-18 90 -14 40Z", "lightwood", LW),
        line("M-2 54Q-4 90 -2 132", LW, 3, 0.4),
        circle(0, 132, 4, "gunmetal", O["gunmetal"], 2),
    ], 92, top=-158, bottom=148)


def scissors():
    left = path("M4 6L-17 -44Q-14 -110 2 -152Q14 -100 12 -34Z", "steel", ST)
    right = path("M-4 6L17 -44Q14 -110 -2 -152Q-6 -100 -12 -34Z", "steel", ST)
    loop = "a18 22 0 1 0 0.1 0Zm0 10a9 12 0 1 1 -0.1 0Z"
    return weapon(10, [
        path("M-4 -2L-23 46L-10 54L8 6Z", "grip", WD),
        path("M4 -2L23 46L10 54L-8 6Z", "grip", WD),
        path(f"M-18 52{loop}", "grip", WD, extra='fill-rule="evenodd"'),
        path(f"M18 52{loop}", "grip", WD, extra='fill-rule="evenodd"'),
        right,
        left,
        shine("M-4 -124Q-10 -80 -10 -40", 4),
        circle(0, -8, 7, "brass", O["brass"], 3),
        shine("M-32 64Q-34 78 -28 88", 4, 0.5),
        shine("M6 64Q4 78 10 88", 4, 0.5),
    ], 76, top=-158, bottom=106)


def screwdriver():
    shaft = path("M-5 -118L-10 -148H10L5 -118V30H-5Z", "steel", ST)
    handle = path("M-14 30H14Q22 40 22 60V126Q22 144 0 144Q-22 144 -22 126V60Q-22 40 -14 30Z", "lightwood", LW)
    return weapon(11, [
        shaft,
        shine("M-2 -112V24", 3),
        line("M-8 -140H8", ST, 3, 0.5),
        handle,
        line("M-10 56V128M0 56V132M10 56V128", LW, 4, 0.5),
        rect(-15, 26, 30, 14, 4, "steel", ST),
        shine("M-16 60V120", 4, 0.4),
    ], 92)


def spatula():
    head = path(
        "M-30 -138Q-30 -150 -18 -150H18Q30 -150 30 -138L14 -64H-14Z"
        "M-14 -134h6l-2 54h-2ZM-3 -134h6l-1 54h-4ZM8 -134h6l-2 54h-2Z",
        "steel", ST, extra='fill-rule="evenodd"',
    )
    return weapon(12, [
        path("M-5 -68H5V20H-5Z", "steel", ST),
        head,
        shine("M-24 -140H10", 4),
        rect(-14, 16, 28, 14, 4, "steel", ST),
        path("M-14 30H14Q18 90 14 144H-14Q-18 90 -14 30Z", "grip", WD),
        circle(0, 128, 6, "#6f3418", WD, 3),
        shine("M-9 40V110", 4, 0.35),
    ], 80)


def fork():
    tines = []
    for i in range(4):
        x = -24 + i * 13
        tines.append(f"M{x} -96V-144Q{x} -150 {x + 4.5} -150Q{x + 9} -150 {x + 9} -144V-96Z")
    head = path("M-24 -104H24Q24 -72 8 -56V24H-8V-56Q-24 -72 -24 -104Z", "steel", ST)
    return weapon(13, [
        path("".join(tines), "steel", ST),
        head,
        shine("M-20 -96Q-18 -74 -4 -60", 4),
        shine("M-20 -140V-108", 3),
        rect(-14, 20, 28, 12, 4, "steel", ST),
        *handle_rivets(32, 144, 30, "grip", WD, 2),
    ], 88)


def carrot():
    root = path("M0 -150Q8 -70 24 56Q26 84 0 88Q-26 84 -24 56Q-8 -70 0 -150Z", "carrot", O["carrot"])
    leaves = path(
        "M-4 84Q-30 110 -28 146Q-10 130 -4 96Q-2 124 6 148Q16 124 6 92Q26 116 32 140Q38 104 6 82Z",
        "leaf", O["leaf"],
    )
    return weapon(14, [
        leaves,
        line("M2 96Q6 116 6 138", O["leaf"], 3, 0.5),
        root,
        line("M-8 -60L2 -58M6 -20L16 -22M-18 20L-6 22M8 52L20 50M-14 -96L-4 -94", O["carrot"], 4, 0.6),
        shine("M-6 -110Q-12 -40 -16 40", 5),
    ], 40)


def fish():
    body = path("M0 -150Q30 -120 28 -40Q26 40 8 86H-8Q-26 40 -28 -40Q-30 -120 0 -150Z", "fish", O["fish"])
    tail = path("M-8 82Q-36 112 -34 146Q-12 132 0 112Q12 132 34 146Q36 112 8 82Z", "fish", O["fish"])
    fins = path("M26 -30Q40 -10 34 14L24 8ZM-26 -30Q-40 -10 -34 14L-24 8Z", "fish", O["fish"])
    return weapon(15, [
        fins,
        tail,
        line("M0 118L-22 138M0 118L22 138", O["fish"], 3, 0.5),
        body,
        path("M10 -120Q22 -60 20 -20Q18 30 6 70Q14 0 10 -120Z", "#4f7fae", extra='opacity="0.4"'),
        line("M-18 -92Q0 -80 18 -92", O["fish"], 4),
        line("M-12 -20l8 8l8 -8l8 8M-14 10l8 8l8 -8l8 8M-10 40l6 6l6 -6l6 6", O["fish"], 3, 0.35),
        circle(-10, -118, 7, "#ffffff", O["fish"], 3),
        circle(-9, -118, 3.5, "#1f3f66"),
        shine("M-16 -64Q-22 -20 -16 30", 5),
    ], 90)


def wooden_sword():
    blade = path("M0 -148Q20 -138 20 -118V30H-20V-118Q-20 -138 0 -148Z", "lightwood", LW)
    grain = line("M-6 -120Q-2 -60 -8 0Q-4 16 -6 24M8 -100Q12 -40 6 20", LW, 3, 0.4)
    cross = path("M-36 30Q-36 22 -28 22H28Q36 22 36 30V38Q36 46 28 46H-28Q-36 46 -36 38Z", "grip", WD)
    return weapon(16, [
        blade, grain, shine("M-12 -116V20"),
        rect(-13, 44, 26, 74, 6, "#f1e4c8", "#6a5a3c"),
        line("M-11 52L11 60M-11 64L11 72M-11 76L11 84M-11 88L11 96M-11 100L11 108", "#6a5a3c", 4, 0.6),
        cross,
        shine("M-28 29H16", 3, 0.5),
        circle(0, 128, 16, "grip", WD),
        circle(-5, 122, 4, "#ffffff", extra='opacity="0.6"'),
    ], 82)


WEAPONS = [
    steel_edge(), chef_knife(), cleaver(), bread_knife(), dagger(), machete(), hatchet(), kunai(),
    sickle(), scissors(), screwdriver(), spatula(), fork(), carrot(), fish(), wooden_sword(),
]
