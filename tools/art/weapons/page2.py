"""Page 2, "Rare": richer metals, gems and colour accents, plus a few sweet jokes."""

from palette import OUTLINE as O
from parts import circle, ellipse, gem, grip, group, guard, line, path, pommel, rect, shine, sparkle

GD = O["gold"]


def weapon(n, body, pivot_y, w=80, top=-152, bottom=148, defs=(), local_ids=()):
    return {"name": f"weapons/dao_{n}", "w": w, "top": top, "bottom": bottom, "pivot": (0, pivot_y),
            "body": body, "defs": list(defs), "local_ids": local_ids}


def ember_fang():
    blade = path("M14 -150C-44 -104 -6 -84 -30 -44C-44 -16 -20 4 -22 34H24C44 0 18 -20 34 -56C44 -90 6 -104 14 -150Z",
                 "fire", O["fire"])
    return weapon(17, [
        blade,
        path("M8 -120C-14 -96 6 -78 -8 -50C-16 -30 -4 -8 -6 22H8C18 -4 4 -22 14 -52C22 -80 2 -96 8 -120Z",
             "#fff2a8", extra='opacity="0.45"'),
        shine("M-6 -84V20"),
        *grip(44, 120),
        *guard(34),
        *pommel(128, gem="#ff9a2e"),
        circle(30, -118, 4, "#ffd040"), circle(-30, -84, 3, "#ffb020"), circle(34, -6, 3, "#ffd040"),
    ], 82)


def frost_fang():
    blade = path("M0 -150L36 -84L20 -60L34 -28L18 -6L24 34H-24L-18 -6L-34 -28L-20 -60L-36 -84Z", "ice", O["ice"])
    return weapon(18, [
        blade,
        line("M0 -136V24M0 -84L-18 -70M0 -84L18 -70M0 -40L-14 -28M0 -40L14 -28", "#ffffff", 3, 0.6),
        shine("M-8 -110L-22 -84"),
        *grip(44, 120, fill="bluewrap", outline=O["blue"]),
        path("M-38 16L-16 32H16L38 16L30 54H-30Z", "gold", GD),
        shine("M-30 24L-16 36", 4, 0.7),
        *pommel(128, gem="#2b93ea"),
        *gem(0, 40, 7, "sapphire", O["blue"]),
    ], 82)


def jade_crescent():
    blade = path("M-34 -146Q62 -96 26 34H-18Q2 -60 -34 -146Z", "jade", O["jade"])
    return weapon(19, [
        blade,
        line("M-22 -128Q30 -90 10 24", "#ffffff", 3, 0.5),
        shine("M-16 -120Q14 -80 4 -20"),
        *grip(44, 120),
        *guard(34),
        *pommel(128, gem="#1f9a63"),
        *gem(0, 38, 6, "emerald", O["emerald"]),
    ], 82)


def royal_rapier():
    blade = path("M0 -152L6 -132V8H-6V-132Z", "steel", O["steel"])
    bow = path("M22 20Q38 60 24 104Q14 122 0 124L0 114Q10 112 16 100Q28 62 14 24Z", "gold", GD, 5)
    return weapon(20, [
        blade,
        shine("M-2 -128V0", 3),
        *grip(30, 114, w=22, fill="bluewrap", outline=O["blue"], wraps=4, rx=8),
        bow,
        rect(-32, 6, 64, 10, 5, "gold", GD, 5),
        circle(-32, 11, 7, "gold", GD, 4), circle(32, 11, 7, "gold", GD, 4),
        path("M-26 14Q-26 40 0 42Q26 40 26 14Z", "gold", GD),
        shine("M-18 20Q-16 32 -4 34", 4, 0.7),
        *gem(0, 26, 7, "ruby", O["red"]),
        *pommel(128, r=15, gem="#ea2f3a"),
    ], 72)


def comet_star():
    star = path("M0 -150Q6 -24 38 0Q6 24 0 146Q-6 24 -38 0Q-6 -24 0 -150Z", "steel", O["steel"])
    facets = path("M0 -150Q6 -24 38 0L0 0ZM0 146Q-6 24 -38 0L0 0Z", "#8aa4bd", extra='opacity="0.45"')
    ring = path("M0 -20a20 20 0 1 0 0.1 0Z", "gold", GD)
    return weapon(21, [
        star,
        facets,
        line("M0 -140V140M-34 0H34", O["steel"], 2.5, 0.4),
        shine("M-3 -120Q-4 -60 -8 -30"),
        shine("M-3 120Q-4 80 -6 50", 4, 0.6),
        ring,
        *gem(0, 0, 11, "violet", O["violet"]),
        sparkle(22, -96, 10), sparkle(-22, 94, 8),
    ], 0, top=-154, bottom=150)


def twin_axe():
    head_r = "M8 -132Q22 -132 32 -150Q46 -104 32 -60Q22 -80 8 -80Z"
    head_l = "M-8 -132Q-22 -132 -32 -150Q-46 -104 -32 -60Q-22 -80 -8 -80Z"
    return weapon(22, [
        path("M-7 -136H7V136H-7Z", "gunmetal", O["gunmetal"]),
        path("M-5 -132L0 -158L5 -132Z", "steel", O["steel"], 4),
        path(head_r, "steel", O["steel"]), path(head_l, "steel", O["steel"]),
        path("M8 -124Q18 -124 24 -132Q30 -104 24 -76Q18 -86 8 -88Z", "copper", O["copper"], 3),
        path("M-8 -124Q-18 -124 -24 -132Q-30 -104 -24 -76Q-18 -86 -8 -88Z", "copper", O["copper"], 3),
        line("M33 -138Q41 -104 33 -72", "#ffffff", 5, 0.6),
        line("M-33 -138Q-41 -104 -33 -72", "#ffffff", 5, 0.35),
        rect(-11, -124, 22, 48, 6, "gold", GD, 5),
        *gem(0, -100, 7, "ruby", O["red"]),
        *grip(58, 126, w=20, fill="redwrap", outline=O["red"], wraps=4, rx=6),
        rect(-11, 52, 22, 10, 4, "gold", GD, 4),
        rect(-11, 124, 22, 12, 4, "gold", GD, 4),
    ], 95, w=90, top=-162, bottom=146)


def sea_trident():
    prongs = path(
        "M-32 -70Q-36 -110 -28 -130L-26 -148L-18 -128Q-22 -100 -8 -88V-130L0 -154L8 -130V-88"
        "Q22 -100 18 -128L26 -148L28 -130Q36 -110 32 -70Q16 -56 0 -56Q-16 -56 -32 -70Z",
        "teal", O["teal"],
    )
    return weapon(23, [
        path("M-6 -60H6V142H-6Z", "goldbar", GD, 5),
        prongs,
        path("M-28 -130L-36 -120L-29 -116ZM28 -130L36 -120L29 -116ZM-8 -128L-14 -118L-8 -114ZM8 -128L14 -118L8 -114Z",
             "teal", O["teal"], 3),
        shine("M-26 -118Q-30 -96 -24 -80", 4), shine("M-3 -136V-92", 4),
        path("M-16 -62Q0 -48 16 -62L10 -40H-10Z", "gold", GD, 5),
        circle(0, -70, 11, "pearl", O["pearl"], 4), circle(-3, -74, 3.5, "#ffffff"),
        *grip(56, 126, w=20, fill="bluewrap", outline=O["blue"], wraps=4, rx=6),
        circle(0, 140, 7, "gold", GD, 4),
    ], 91, top=-158, bottom=150)


def moon_katana():
    blade = path("M-10 32Q-16 -50 -5 -126Q0 -144 15 -154Q20 -136 16 -118Q6 -44 10 32Z", "steel", O["steel"])
    hamon = line("M5 24Q1 0 5 -24Q1 -50 5 -74Q2 -98 8 -120", "#ffffff", 5, 0.7)
    wrap_diamonds = "".join(f"M0 {y}l7 7l-7 7l-7 -7Z" for y in range(50, 126, 16))
    return weapon(24, [
        blade,
        hamon,
        line("M-4 -126L12 -126", O["steel"], 3, 0.5),
        shine("M-5 -100Q-9 -50 -6 20", 4),
        rect(-8, 22, 16, 12, 3, "gold", GD, 4),
        ellipse(0, 38, 30, 10, "gold", GD),
        shine("M-20 35Q-10 31 2 31", 3, 0.7),
        rect(-11, 46, 22, 84, 7, "redwrap", O["red"]),
        path(wrap_diamonds, "#fff4e8", extra='opacity="0.9"'),
        rect(-12, 128, 24, 14, 5, "gold", GD, 5),
    ], 88, top=-158, bottom=146)


def candy_cane():
    # The cane's outline is drawn whole so that its stripes can run round it at a slant.
    cane = "M-27 -126V96A32 32 0 0 0 37 96V84A11 11 0 0 0 15 84V96A10 10 0 0 1 -5 96V-126Z"
    stripes = "".join(f"M-60 {y}L60 {y - 40}L60 {y - 26}L-60 {y + 14}Z" for y in range(-150, 200, 30))
    clip = ['<clipPath id="cane_clip">', f'  <path d="{cane}"/>', "</clipPath>"]
    return weapon(25, [
        path(cane, "candy"),
        '<g clip-path="url(#cane_clip)">',
        "  " + path(stripes, "#e8283c"),
        "  " + path("M-5 -130V100H-14V-130Z", "#8a0c20", extra='opacity="0.18"'),
        "</g>",
        path(cane, "none", O["candy"]),
        path("M-28 -124L-16 -154L-4 -124Z", "#ffffff", O["candy"]),
        path("M-16 -154L-4 -124H-12Z", "#f2c8d0"),
        shine("M-21 -116V60", 5, 0.8),
        shine("M-19 -140L-22 -130", 3, 0.8),
    ], 70, top=-158, bottom=132, defs=clip, local_ids=("cane_clip",))


def baguette():
    loaf = path("M-2 -150Q22 -140 22 -80V70Q22 86 0 86Q-22 86 -22 70V-80Q-22 -140 -2 -150Z", "bread", O["bread"])
    cuts = "".join(f"M-14 {y}Q0 {y - 18} 14 {y - 20}Q2 {y - 8} -14 {y}Z" for y in (-104, -64, -24, 16))
    sleeve = path("M-26 36L-18 30L-10 38L-2 30L6 38L14 30L22 38L28 34L24 146H-24Z", "#fff8ea", "#8a6a44")
    return weapon(26, [
        loaf,
        path(cuts, "#ffe8b0", O["bread"], 3),
        shine("M-14 -120Q-18 -80 -17 -40", 5),
        circle(10, -130, 2, "#ffffff", extra='opacity="0.8"'), circle(-6, -40, 2, "#ffffff", extra='opacity="0.7"'),
        sleeve,
        path("M-10 40V146M8 40V146", "none", "#e8283c", 6),
        shine("M-18 56L-16 136", 4, 0.6),
    ], 92)


def amethyst_shard():
    crystal = path("M0 -152L22 -110L16 -62L26 -30L14 28H-14L-24 -22L-14 -70L-22 -112Z", "amethyst", O["amethyst"])
    facets = path("M0 -152L-22 -112L-14 -70L0 -80ZM-24 -22L-14 28H0L0 -40Z", "#ffffff", extra='opacity="0.35"')
    return weapon(27, [
        crystal,
        facets,
        line("M0 -150V26M0 -80L16 -62M0 -40L26 -30", O["amethyst"], 3, 0.5),
        shine("M-14 -108L-8 -76", 4),
        path("M-22 30Q-30 10 -22 -6Q-18 14 -8 24ZM22 30Q30 10 22 -6Q18 14 8 24Z", "steel", O["steel"], 4),
        path("M-24 22H24L18 46H-18Z", "steel", O["steel"]),
        *grip(44, 118, w=26, fill="leather", outline=O["leather"], wraps=4),
        path("M0 116L14 130L0 148L-14 130Z", "violet", O["violet"], 5),
        sparkle(-26, -120, 11), sparkle(28, -78, 8), sparkle(-28, -44, 6, "#f0d8ff"),
    ], 81, top=-156, bottom=152)


def emerald_kukri():
    blade = path("M-16 30Q-24 -30 -12 -78Q-2 -116 -30 -150Q20 -154 32 -98Q38 -40 16 30Q14 18 8 20Q10 30 16 30Z",
                 "steel", O["steel"])
    # Drawn belly-right, then mirrored so that it bends the other way from the jade crescent.
    mirrored = [
        blade,
        line("M-10 22Q-16 -30 -4 -80Q4 -110 -16 -142", "#e0a830", 5),
        line("M26 -96Q30 -40 12 16", "#ffffff", 6, 0.7),
    ]
    return weapon(28, [
        *group(mirrored, "scale(-1 1)"),
        shine("M2 -130Q-14 -128 -22 -106", 4),
        rect(-18, 28, 36, 14, 5, "brass", O["brass"], 5),
        path("M-14 42H14Q20 80 14 126H-14Q-20 80 -14 42Z", "grip", O["wood"]),
        rect(-16, 62, 32, 8, 3, "brass", O["brass"], 3), rect(-16, 100, 32, 8, 3, "brass", O["brass"], 3),
        path("M-16 124H16L12 140H-12Z", "brass", O["brass"], 5),
        *gem(0, 134, 8, "emerald", O["emerald"]),
    ], 84, top=-156, bottom=148)


def chainsaw():
    bar = "M-15 30V-132Q-15 -146 0 -146Q15 -146 15 -132V30"
    return weapon(29, [
        path("".join(f"M31 {y}l7 -3l-3 -9Z" for y in range(-118, 30, 14))
             + "".join(f"M-31 {y}l-7 3l3 9Z" for y in range(-130, 20, 14)), "#3a475c", O["gunmetal"], 2),
        line(bar, O["gunmetal"], 36),
        f'<path d="{bar}" fill="none" stroke="#b8c6d6" stroke-width="26" stroke-linecap="butt" stroke-dasharray="8 6"/>',
        path("M-9 24V-128Q-9 -138 0 -138Q9 -138 9 -128V24Z", "gunmetal", O["gunmetal"], 3),
        shine("M-4 -124V10", 3, 0.6),
        path("M-34 40Q-34 14 -10 14H20Q36 14 36 40V88Q36 104 20 104H-18Q-34 104 -34 88Z", "orange", O["carrot"]),
        line("M-22 48H-6M-22 60H-6M-22 72H-6", O["carrot"], 4, 0.6),
        rect(6, 40, 20, 44, 6, "gunmetal", O["gunmetal"], 4),
        shine("M-26 30Q-26 22 -14 22", 4, 0.7),
        path("M-20 100H20Q30 100 30 112V132Q30 148 14 148H-14Q-30 148 -30 132V112Q-30 100 -20 100ZM-16 112V134H16V112Z",
             "gunmetal", O["gunmetal"], extra='fill-rule="evenodd"'),
        circle(24, 94, 6, "#ea2f3a", O["red"], 3),
    ], 124, top=-154, bottom=152)


def sapphire_spear():
    head = path("M0 -150Q18 -112 14 -86L28 -78L12 -66V-56H-12V-66L-28 -78L-14 -86Q-18 -112 0 -150Z", "steel", O["steel"])
    tassel = path("M-10 -44Q-22 -20 -16 0Q-8 -14 -4 -8Q-2 -20 0 -4Q4 -18 6 -6Q10 -16 16 0Q22 -20 10 -44Z", "bluewrap", O["blue"], 4)
    return weapon(30, [
        path("M-6 -50H6V142H-6Z", "lightwood", O["lightwood"], 5),
        tassel,
        head,
        line("M0 -140V-62", O["steel"], 3, 0.45),
        shine("M-6 -118Q-9 -100 -8 -88", 4),
        *gem(0, -94, 6, "sapphire", O["blue"]),
        path("M-12 -58H12L9 -38H-9Z", "gold", GD, 5),
        *grip(58, 130, w=20, fill="bluewrap", outline=O["blue"], wraps=4, rx=6),
        rect(-10, 52, 20, 8, 3, "gold", GD, 4), rect(-10, 128, 20, 8, 3, "gold", GD, 4),
        circle(0, 142, 6, "gold", GD, 4),
    ], 94, top=-154, bottom=152)


def pixel_blade():
    blade = "M-4 -152H4V-144H10V-136H16V20H-16V-136H-10V-144H-4Z"
    cross = "M-34 20H34V30H26V40H-26V30H-34Z"
    return weapon(31, [
        f'<g stroke-linejoin="miter">',
        path(blade, "pixel", O["teal"]),
        path("M-4 -144H2V-136H-4ZM-10 -136H-2V10H-10Z", "#ffffff", extra='opacity="0.55"'),
        path("M6 -128H16V20H6Z", "#137a78", extra='opacity="0.35"'),
        path("M-2 -120H4V-8H-2Z", "#137a78", extra='opacity="0.3"'),
        path(cross, "gold", GD),
        path("M-26 20H26V28H-26Z", "#fff0a0", extra='opacity="0.6"'),
        path("M-10 40H10V110H-10Z", "grip", O["wood"]),
        path("M-10 56H10V64H-10ZM-10 80H10V88H-10Z", "#3c1a0c", extra='opacity="0.5"'),
        path("M-20 110H20V120H10V130H-10V120H-20Z", "gold", GD),
        path("M-6 114H6V122H-6Z", "#ea2f3a"),
        "</g>",
    ], 75, top=-154, bottom=136)


def sundae_lance():
    cone = "M0 -152L26 -4H-26Z"
    hatch = "".join(f"M{-40 + i * 14} -160L{40 + i * 14} 0" for i in range(-6, 5))
    hatch += "".join(f"M{40 - i * 14} -160L{-40 - i * 14} 0" for i in range(-6, 5))
    clip = ['<clipPath id="cone_clip">', f'  <path d="{cone}"/>', "</clipPath>"]
    return weapon(32, [
        path(cone, "cone", O["cone"]),
        f'<g clip-path="url(#cone_clip)">',
        "  " + line(hatch, O["cone"], 3, 0.45),
        "</g>",
        path(cone, "none", O["cone"]),
        shine("M-6 -120L-16 -30", 4, 0.7),
        path("M-30 8Q-34 -10 -18 -12Q-10 -20 0 -14Q12 -22 20 -12Q36 -10 30 8Q34 30 20 44Q24 56 14 56Q6 50 0 56"
             "Q-10 62 -16 52Q-34 44 -30 8Z", "pinkcream", O["pink"]),
        shine("M-20 2Q-20 -4 -12 -6", 4, 0.8),
        path("M-26 58Q-30 44 -14 46Q0 38 14 46Q30 44 26 58Q32 80 16 96Q0 104 -16 96Q-32 80 -26 58Z", "mint", O["mint"]),
        circle(-10, 70, 2.5, "#7a4a2a"), circle(8, 64, 2.5, "#7a4a2a"), circle(12, 84, 2.5, "#7a4a2a"),
        circle(-4, 88, 2.5, "#7a4a2a"),
        shine("M-18 62Q-18 56 -10 54", 4, 0.8),
        line("M2 108Q6 118 14 120", "#3a6a14", 4),
        circle(0, 118, 14, "ruby", O["red"], 5),
        circle(-5, 113, 4, "#ffffff", extra='opacity="0.85"'),
    ], 60, top=-156, bottom=136, defs=clip, local_ids=("cone_clip",))


WEAPONS = [
    ember_fang(), frost_fang(), jade_crescent(), royal_rapier(), comet_star(), twin_axe(), sea_trident(),
    moon_katana(), candy_cane(), baguette(), amethyst_shard(), emerald_kukri(), chainsaw(), sapphire_spear(),
    pixel_blade(), sundae_lance(),
]
