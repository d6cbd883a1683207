"""Video page: won by watching: toys, jokes and bright showpieces, one of them the neon katana with a skill."""

from frame import leaf, sparkles, weapon
from palette import OUTLINE as O
from parts import circle, ellipse, gem, grip, line, path, rect, rivet, shine

GD = O["gold"]
ST = O["steel"]


def feather_quill():
    # The quill is cut into a gold nib at the top; the vane streams out below the hand.
    vane = "M0 -70Q30 -40 30 30Q28 100 4 146Q-2 140 -4 120Q-30 80 -30 10Q-30 -46 0 -70Z"
    barbs = "".join(f"M0 {y}Q{14} {y - 4} {26} {y + 10}M0 {y}Q-14 {y - 4} -26 {y + 10}" for y in range(-50, 120, 18))
    clip = ['<clipPath id="quill_vane">', f'  <path d="{vane}"/>', "</clipPath>"]
    return weapon(58, [
        path(vane, "feather", O["feather"]),
        '<g clip-path="url(#quill_vane)">',
        "  " + line(barbs, "#4a8ae0", 3, 0.7),
        "</g>",
        path(vane, "none", O["feather"]),
        path("M-3 -120H3Q5 40 2 140H-2Q-5 40 -3 -120Z", "#ffffff", O["feather"], 3),
        shine("M-18 -30Q-24 20 -18 80", 4, 0.8),
        path("M0 -154L9 -122Q6 -112 0 -110Q-6 -112 -9 -122Z", "gold", GD, 4),
        line("M0 -146V-124", GD, 2.5),
        circle(0, -124, 2.5, GD),
        rect(-6, -112, 12, 10, 3, "gold", GD, 3),
    ], -80, top=-158, bottom=150, defs=clip, local_ids=("quill_vane",))


def paper_plane():
    # A long dart of a plane, nose up; the wings fold out from a keel down the middle.
    return weapon(59, [
        path("M0 -150L40 120L6 104Z", "paper", O["paper"]),
        path("M0 -150L-40 120L-6 104Z", "#f0faff", O["paper"]),
        path("M0 -150L6 104L0 144L-6 104Z", "#4a94e0", O["paper"], 4),
        line("M4 -100L30 100M-4 -100L-30 100", "#e8303a", 5, 0.9),
        line("M0 -136V132", O["paper"], 2.5, 0.5),
        shine("M-4 -120L-30 96", 3, 0.8),
    ], 0, top=-156, bottom=150)


def toy_rocket():
    # A wind-up tin rocket: a pointed nose, a porthole, three fins and a puff of flame at the tail.
    body = "M0 -150Q24 -120 22 -40V80H-22V-40Q-24 -120 0 -150Z"
    return weapon(60, [
        path("M-14 96Q-20 120 0 150Q20 120 14 96Z", "fire", O["fire"], 4),
        path("M-7 98Q-8 114 0 132Q8 114 7 98Z", "#fff2a8"),
        path("M-22 20L-40 70L-36 96L-22 80ZM22 20L40 70L36 96L22 80Z", "tin", O["tin"], 5),
        path(body, "steel", ST),
        path("M0 -150Q24 -120 22 -80H-22Q-24 -120 0 -150Z", "tin", O["tin"], 5),
        path("M-5 20H5L4 96H-4Z", "tin", O["tin"], 4),
        rect(-20, 80, 40, 14, 4, "gunmetal", O["gunmetal"], 4),
        circle(0, -36, 13, "gunmetal", O["gunmetal"], 5), circle(0, -36, 8, "orb"),
        circle(-3, -39, 2.5, "#ffffff", extra='opacity="0.9"'),
        *[rivet(x, y, 2.6) for x, y in ((-16, -70), (16, -70), (-16, 0), (16, 0), (-16, 30), (16, 30))],
        shine("M-12 -110Q-16 -90 -15 -60", 4), shine("M-15 -10V30", 4, 0.6),
    ], 0, top=-156, bottom=152)


def pencil_dart():
    # Three faces of a yellow pencil, shaved to a point; a silver ferrule holds the eraser.
    return weapon(61, [
        path("M-13 -86L0 -150L13 -86Z", "lightwood", O["lightwood"], 5),
        path("M-4 -130L0 -150L4 -130Z", "#3a475c"),
        rect(-13, -90, 26, 192, 2, "pencil", O["pencil"]),
        path("M-13 -86L-8 -96L-4 -86L0 -96L4 -86L8 -96L13 -86", "none", O["pencil"], 4),
        line("M-4 -82V98M4 -82V98", O["pencil"], 3, 0.5),
        shine("M-9 -78V92", 3, 0.7),
        rect(-14, 100, 28, 22, 3, "steel", ST, 5),
        line("M-12 107H12M-12 115H12", ST, 2.5, 0.5),
        path("M-13 122H13V138Q13 148 0 148Q-13 148 -13 138Z", "pinkcream", O["pink"], 5),
        shine("M-8 128V140", 3, 0.6),
    ], 20, top=-156, bottom=152)


def wrench_spinner():
    # An open jaw at the top, a ring at the other end, an orange rubber sleeve for the hand.
    jaw = "M-22 -150L-8 -118H8L22 -150Q38 -130 30 -100Q22 -86 12 -80V-60H-12V-80Q-22 -86 -30 -100Q-38 -130 -22 -150Z"
    ring = "M0 92a26 26 0 1 0 0.1 0ZM0 106a12 12 0 1 1 -0.1 0Z"
    return weapon(62, [
        path(ring, "steel", ST, extra='fill-rule="evenodd"'),
        path("M-9 -70H9V96H-9Z", "steel", ST),
        path(jaw, "steel", ST),
        line("M-4 -60V84", ST, 3, 0.4),
        shine("M-26 -130Q-30 -110 -20 -96", 4), shine("M-5 -54V-10", 3),
        rect(-14, -10, 28, 84, 10, "rubber", O["rubber"]),
        line("M-12 4H12M-12 16H12M-12 28H12M-12 40H12M-12 52H12", O["rubber"], 3, 0.5),
        shine("M-8 -2V64", 3, 0.4),
        shine("M-18 112Q-22 124 -12 134", 3, 0.7),
    ], 32, top=-154, bottom=124)


def garden_trowel():
    # A scoop of a blade with a crease down its middle and a little soil on it, on a bent shank.
    blade = "M0 -150Q34 -110 28 -60Q24 -30 8 -20H-8Q-24 -30 -28 -60Q-34 -110 0 -150Z"
    return weapon(63, [
        path("M-4 -24H4L6 20Q6 30 0 34Q-6 30 -6 20Z", "gunmetal", O["gunmetal"], 4),
        path(blade, "steel", ST),
        path("M0 -150Q34 -110 28 -60Q24 -30 8 -20H0Z", "#8aa4bd", extra='opacity="0.35"'),
        line("M0 -140V-24", ST, 3, 0.5),
        path("M8 -60Q20 -66 24 -52Q22 -40 12 -42Q2 -46 8 -60Z", "#7a4a24", extra='opacity="0.8"'),
        circle(16, -76, 3, "#7a4a24", extra='opacity="0.7"'), circle(-14, -38, 2.5, "#7a4a24", extra='opacity="0.6"'),
        shine("M-12 -110Q-22 -80 -18 -50", 4),
        rect(-10, 30, 20, 10, 4, "gunmetal", O["gunmetal"], 4),
        path("M-14 40H14Q20 80 16 120Q14 140 0 140Q-14 140 -16 120Q-20 80 -14 40Z", "rind", O["rind"]),
        circle(0, 128, 4, "#144d1e"),
        shine("M-9 50Q-12 80 -10 110", 3, 0.4),
    ], 86, top=-154, bottom=146)


def bamboo_arrow():
    # A bamboo shaft with its knots, a steel point and white fletching.
    knots = "M-7 -60H7M-7 0H7M-7 60H7"
    return weapon(64, [
        path("M-6 -110H6V130H-6Z", "bamboo", O["bamboo"], 5),
        line(knots, O["bamboo"], 5), line("M-6 -64H6M-6 -4H6M-6 56H6", "#e8f8b0", 2, 0.8),
        shine("M-2 -100V-70M-2 -50V-10M-2 10V50", 2.5, 0.7),
        *leaf(2, -76, 18, 10, 50, vein=False),
        path("M0 -156L16 -118L6 -104H-6L-16 -118Z", "steel", ST, 5),
        shine("M-6 -126L0 -144", 3),
        path("M-4 78L-26 100L-26 140L-4 122ZM4 78L26 100L26 140L4 122Z", "feather", O["feather"], 4),
        line("M-8 92L-22 108M-8 104L-22 120M8 92L22 108M8 104L22 120", "#b8c8e8", 2.5),
        rect(-7, 122, 14, 20, 3, "redwrap", O["red"], 4),
    ], 20, top=-160, bottom=148)


def neon_katana():
    # Black steel cut to a chisel point, its edge lit in neon, the glow it fires with all round it;
    # the magenta wrap is banded with light.
    blade = "M-11 30Q-16 -40 -9 -116L15 -154Q22 -96 12 30Z"
    edge = "M-6 -118L13 -148Q19 -96 9 24"
    bands = "".join(f"M-12 {y}H12" for y in (62, 82, 102))
    return weapon(65, [
        ellipse(2, -60, 36, 110, "glow_cyan"),
        path(blade, "obsidian", O["obsidian"]),
        line(edge, "#35c8ff", 9, 0.55), line(edge, "#e8ffff", 3.5),
        line("M-2 -100Q-6 -40 -2 16", "#a04cff", 3, 0.6),
        shine("M-6 -100Q-10 -50 -7 20", 3, 0.45),
        rect(-9, 22, 18, 12, 3, "gunmetal", O["gunmetal"], 4),
        rect(-28, 32, 56, 14, 3, "obsidian", O["obsidian"], 5),
        line("M-22 39H22", "#35c8ff", 3, 0.9),
        rect(-12, 46, 24, 82, 6, "magenta", O["magenta"]),
        line(bands, "#35c8ff", 6, 0.45), line(bands, "#e8ffff", 2.5),
        shine("M-7 52V122", 3, 0.4),
        path("M-12 128H12L8 142H-8Z", "obsidian", O["obsidian"], 4),
        circle(0, 146, 4, "#e8ffff"),
        *sparkles([(26, -126, 9), (-26, -40, 6)]),
    ], 88, top=-158, bottom=152)


def ice_pop():
    # Blue over red, a little melted: drips hang off the red half, and it is on a flat stick.
    pop = "M-26 -130Q-26 -150 0 -150Q26 -150 26 -130V40Q20 50 14 40Q10 56 4 40H-26Z"
    return weapon(66, [
        rect(-9, 20, 18, 124, 8, "lightwood", O["lightwood"], 5),
        shine("M-4 60V134", 3, 0.4),
        path(pop, "pop_red", O["red"]),
        path("M-26 -130Q-26 -150 0 -150Q26 -150 26 -130V-50Q12 -40 0 -50Q-12 -60 -26 -50Z", "pop_blue", O["blue"], 5),
        path("M-16 40V58Q-16 64 -11 64Q-6 64 -6 58V40Z", "pop_red", O["red"], 4),
        line("M-8 -118V-80M-8 -20V20", "#ffffff", 3, 0.35),
        shine("M-18 -130Q-19 -100 -19 -66", 5), shine("M-18 -30V24", 4, 0.6),
        circle(-11, 74, 4, "pop_red", O["red"], 2.5),
    ], 100, top=-154, bottom=146)


def lucky_horseshoe():
    # A gold horseshoe, toe up, with silver nails; the clover charm swings below it on a chain.
    shoe = "M-38 -10V-90Q-38 -152 0 -152Q38 -152 38 -90V-10H16V-90Q16 -128 0 -128Q-16 -128 -16 -90V-10Z"
    nails = [(-27, -96), (-27, -66), (-27, -36), (27, -96), (27, -66), (27, -36)]
    links = "".join(f'<ellipse cx="0" cy="{y}" rx="4" ry="6" fill="none" stroke="#8aa4bd" stroke-width="2.5"/>'
                    for y in range(-120, 60, 11))
    return weapon(67, [
        links,
        *[circle(x, y, 14, "leaf", "#1f6b2c", 4) for x, y in ((-12, 78), (12, 78), (-12, 102), (12, 102))],
        line("M-12 90H12M0 78V102", "#1f6b2c", 2.5, 0.6),
        path("M2 110Q4 124 12 132", "none", "#1f6b2c", 5),
        circle(0, 90, 5, "#e6ffe9"),
        shine("M-20 70Q-20 66 -16 64", 3, 0.7),
        path(shoe, "goldbar", GD),
        line("M-27 -90Q-27 -140 0 -140Q27 -140 27 -90", "#fff6c0", 3, 0.6),
        *[circle(x, y, 4.2, "steel", ST, 2.5) for x, y in nails],
        shine("M-31 -30V-100Q-28 -132 -10 -144", 5),
        rect(-40, -14, 24, 8, 3, "gold", GD, 3), rect(16, -14, 24, 8, 3, "gold", GD, 3),
    ], 0, top=-156, bottom=140)


def rock_guitar():
    # A pointed electric guitar carried by the neck: headstock up, the cherry body with a bolt across it.
    body = "M-6 30L-40 70L-30 100L-40 146L-6 118H6L40 146L30 100L40 70L6 30Z"
    return weapon(68, [
        path(body, "cherry_red", O["red"]),
        path("M-14 56L6 56L-6 86L12 86L-10 128L-2 98L-16 98Z", "#ffffff", "#5a5070", 3),
        rect(-18, 60, 36, 8, 2, "gunmetal", O["gunmetal"], 3),
        shine("M-30 74L-24 96", 4),
        circle(22, 106, 4.5, "gold", GD, 2.5), circle(16, 120, 4.5, "gold", GD, 2.5),
        rect(-6, -120, 12, 160, 3, "#ffffff", O["pearl"], 4),
        line("M-6 -90H6M-6 -60H6M-6 -30H6M-6 0H6", O["pearl"], 2, 0.6),
        line("M-2 -126V110M2 -126V110", "#cfe0ee", 1.5),
        path("M-10 -120L-14 -150L10 -156L12 -120Z", "cherry_red", O["red"], 5),
        *[circle(x, y, 3, "steel", ST, 2) for x, y in ((-14, -144), (-14, -130), (14, -142), (14, -128))],
    ], -40, top=-160, bottom=150)


def pizza_wheel():
    # The cutting wheel with a slice of pepperoni stuck to it, held in a steel fork on a red handle.
    return weapon(69, [
        circle(0, -108, 40, "steel", ST),
        circle(0, -108, 32, "none", ST, 2.5, 'stroke-opacity="0.4"'),
        circle(14, -122, 11, "#d8402a", "#7a1a10", 3),
        *[circle(x, y, 2.2, "#8a1a10") for x, y in ((10, -126), (18, -120), (12, -116))],
        shine("M-30 -124Q-30 -140 -16 -144", 4),
        path("M-6 -108H6L8 30H-8Z", "gunmetal", O["gunmetal"], 5),
        circle(0, -108, 8, "gunmetal", O["gunmetal"], 4), circle(0, -108, 3, "#e0e8f0"),
        rect(-16, 28, 32, 12, 5, "steel", ST, 4),
        *grip(40, 126, w=30, fill="redwrap", outline=O["red"], wraps=0, rx=12),
        line("M-8 56V112", "#ffffff", 3, 0.35),
        circle(0, 134, 6, "steel", ST, 3),
    ], 84, top=-150, bottom=142)


def lollipop_blade():
    # The stick is honed into the blade; the lolly is the hilt, six colours wound into a swirl.
    colours = ["#ff3a4a", "#ff9a1e", "#ffe03a", "#5ccf4a", "#3aa8ff", "#a04cff"]
    arms = [line("M0 100q10 -16 26 -14q14 4 12 22", c, 11, None) for c in colours]
    clip = ['<clipPath id="lolly_disc">', '  <circle cx="0" cy="100" r="38"/>', "</clipPath>"]
    return weapon(70, [
        path("M-6 60V-120L0 -152L6 -120V60Z", "candy", O["candy"], 5),
        line("M0 -144V50", "#f2c8d0", 2, 0.8),
        shine("M-3 -120V40", 2.5, 0.8),
        circle(0, 100, 38, "#fff8e8"),
        '<g clip-path="url(#lolly_disc)">',
        *[f'  <g transform="rotate({i * 60} 0 100)">{arm}</g>' for i, arm in enumerate(arms)],
        "</g>",
        circle(0, 100, 7, "#ffffff"),
        circle(0, 100, 38, "none", "#8a1f4a"),
        path("M-26 80Q-26 70 -16 66", "none", "#ffffff", 5, 'stroke-opacity="0.8"'),
        rect(-12, 54, 24, 8, 3, "pinkcream", O["pink"], 3),
    ], 100, top=-156, bottom=142, defs=clip, local_ids=("lolly_disc",))


def bubble_wand():
    # A loop at the top, soap bubbles drifting off it, on a pink wand.
    ring = "M0 -144a30 30 0 1 0 0.1 0ZM0 -134a20 20 0 1 1 -0.1 0Z"
    bubbles = [(28, -150, 10), (32, -60, 13), (-30, -40, 9), (-26, -150, 7), (24, -20, 7)]
    return weapon(71, [
        ellipse(0, -110, 40, 44, "glow_pink"),
        ellipse(0, -114, 20, 20, "bubble"),
        path(ring, "pinkcream", O["pink"], 5, 'fill-rule="evenodd"'),
        *[circle(x, y, r, "bubble", "#6aa8e0", 2) for x, y, r in bubbles],
        *[circle(x - r * 0.35, y - r * 0.35, r * 0.22, "#ffffff") for x, y, r in bubbles],
        shine("M-22 -120Q-22 -136 -10 -140", 3),
        path("M-6 -84H6L8 140H-8Z", "pinkcream", O["pink"], 5),
        line("M-6 -40L6 -50M-6 0L6 -10M-6 40L6 30M-6 80L6 70M-6 120L6 110", "#ffffff", 4, 0.7),
        shine("M-3 -76V130", 2.5, 0.5),
        *sparkles([(-30, -100, 7), (20, 60, 6)]),
    ], 60, top=-176, bottom=146)


def golden_key():
    # The page's showpiece: a gold key, bit up, bow shaped as a heart, a red tassel hanging from it.
    bow = "M0 106C-10 98 -36 82 -36 62C-36 44 -14 40 0 56C14 40 36 44 36 62C36 82 10 98 0 106Z"
    inner = "M0 94C-6 88 -24 78 -24 64C-24 54 -12 52 0 64C12 52 24 54 24 64C24 78 6 88 0 94Z"
    return weapon(72, [
        ellipse(0, -30, 42, 130, "glow_gold"),
        path("M4 -150H26V-138H16V-126H26V-114H16V-104H26V-92H4Z", "gold", GD, 5),
        path("M-7 -152H7V44H-7Z", "goldbar", GD, 5),
        rect(-13, -80, 26, 10, 4, "gold", GD, 4), rect(-13, 22, 26, 12, 4, "gold", GD, 4),
        shine("M-3 -140V14", 3),
        path("M0 104Q-8 112 -2 118Q6 112 0 104Z", "none", "#8a1020", 3),
        circle(0, 120, 5, "cherry", O["cherry"], 2.5),
        path("M-5 124L-11 150H11L5 124Z", "cherry_red", O["red"], 3),
        line("M-6 132L-7 148M0 130V148M6 132L7 148", "#8a1020", 1.5, 0.7),
        path(bow, "gold", GD),
        path(inner, "none", "#fff6c0", 3, 'stroke-opacity="0.7"'),
        *gem(0, 70, 8, "ruby", O["red"]),
        shine("M-28 58Q-26 48 -16 46", 3, 0.8),
        *sparkles([(28, -120, 10), (-24, -40, 7), (26, 10, 6)]),
    ], 70, top=-156, bottom=152)


WEAPONS = [feather_quill(), paper_plane(), toy_rocket(), pencil_dart(), wrench_spinner(), garden_trowel(),
           bamboo_arrow(), neon_katana(), ice_pop(), lucky_horseshoe(), rock_guitar(), pizza_wheel(), lollipop_blade(),
           bubble_wand(), golden_key()]
