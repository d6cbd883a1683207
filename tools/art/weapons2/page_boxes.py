"""The daily box's three laurel blades, the placeholder for a weapon still to come, and the football prizes."""

import math

from frame import leaf, sparkles, weapon
from palette import OUTLINE as O
from parts import circle, ellipse, gem, grip, guard, line, path, pommel, rect, shine

GD = O["gold"]
ST = O["steel"]
LAUREL = ("#6fc85a", "#1f6b2c")


def laurel_sprigs(y0, y1, x=0):
    """Laurel leaves wound up a grip, alternating sides."""
    out = []
    for i, y in enumerate(range(y0, y1, 14)):
        side = -1 if i % 2 else 1
        out += leaf(x + side * 6, y, 22, 11, side * 62, fill="leaf", outline=LAUREL[1], stroke=3, vein=False)
    return out


def bronze_laurel():
    # The plainest of the three: a short, broad laurel leaf in bronze with a bar guard.
    blade = "M0 -140Q38 -80 28 -20Q22 14 10 34H-10Q-22 14 -28 -20Q-38 -80 0 -140Z"
    return weapon(112, [
        path(blade, "bronze", O["bronze"]),
        line("M0 -126V26M0 -90L-14 -72M0 -90L14 -72M0 -54L-18 -34M0 -54L18 -34M0 -18L-16 2M0 -18L16 2",
             O["bronze"], 3, 0.5),
        shine("M-10 -104Q-24 -70 -22 -30", 4),
        *grip(44, 118, w=26, fill="grip", outline=O["wood"], wraps=0),
        *laurel_sprigs(52, 118),
        rect(-30, 30, 60, 14, 6, "bronze", O["bronze"], 5),
        shine("M-22 35H16", 3, 0.6),
        *pommel(128, r=15, fill="bronze", outline=O["bronze"], gem=None),
    ], 81, top=-146)


def silver_laurel():
    # Longer and slimmer, with a groove down the middle; two laurel leaves spread as the guard round a sapphire.
    blade = "M0 -152Q26 -100 20 -30Q16 10 10 34H-10Q-16 10 -20 -30Q-26 -100 0 -152Z"
    return weapon(113, [
        path(blade, "steel", ST),
        path("M-3 -120H3V20H-3Z", "#8aa4bd", extra='opacity="0.5"'),
        shine("M-9 -110Q-16 -70 -14 -20", 4),
        *grip(48, 118, w=24, fill="bluewrap", outline=O["blue"], wraps=0),
        *laurel_sprigs(56, 118),
        *leaf(-8, 40, 40, 18, -76, fill="steel", outline=ST, stroke=4),
        *leaf(8, 40, 40, 18, 76, fill="steel", outline=ST, stroke=4),
        *gem(0, 40, 9, "sapphire", O["blue"]),
        *pommel(128, r=15, fill="steel", outline=ST, gem="#2b93ea"),
    ], 83)


def golden_laurel():
    # The box's top prize: a gold laurel leaf inside a full wreath, a ruby at its heart and light all round.
    blade = "M0 -152Q40 -92 30 -30Q24 6 12 30H-12Q-24 6 -30 -30Q-40 -92 0 -152Z"
    wreath = []
    for side in (-1, 1):
        for i, (x, y, a) in enumerate(((30, 20, 20), (36, 4, 4), (36, -14, -14), (30, -30, -34))):
            wreath += leaf(side * x, y, 22, 14, side * a, fill="gold", outline=GD, stroke=3, vein=False)
    return weapon(114, [
        ellipse(0, -50, 42, 108, "glow_gold"),
        path(blade, "goldbar", GD),
        line("M0 -136V24M0 -96L-14 -78M0 -96L14 -78M0 -58L-18 -38M0 -58L18 -38M0 -20L-16 0M0 -20L16 0",
             GD, 3, 0.5),
        shine("M-10 -116Q-26 -80 -24 -36", 4),
        path("M-30 30Q-36 50 -20 52Q0 60 20 52Q36 50 30 30Q0 40 -30 30Z", "gold", GD, 5),
        *wreath,
        *gem(0, 42, 8, "ruby", O["red"]),
        *grip(56, 120, w=24, fill="redwrap", outline=O["red"], wraps=0),
        *laurel_sprigs(64, 120),
        *pommel(128, r=15, gem="#ea2f3a"),
        *sparkles([(30, -120, 10), (-30, -80, 7), (32, -54, 6)]),
    ], 88)


def coming_soon():
    # A weapon not yet unveiled: a blade-shaped parcel in dark paper, tied with a white ribbon.
    parcel = "M0 -148Q26 -110 24 -30L26 40Q28 80 18 120Q0 150 -18 120Q-28 80 -26 40L-24 -30Q-26 -110 0 -148Z"
    folds = "M-18 -90L16 -70M-22 -20L20 -4M-22 60L22 76M-16 110L14 120"
    return weapon(115, [
        path(parcel, "kraft", O["kraft"]),
        line(folds, "#8a7cb0", 3, 0.6),
        shine("M-12 -110Q-20 -70 -18 -20", 4, 0.5),
        path("M-26 40H26V54H-26Z", "#ffffff", "#8a7cb0", 3),
        path("M-6 -146Q-4 0 -6 148H6Q4 0 6 -146Z", "#ffffff", "#8a7cb0", 3),
        path("M0 46Q-30 20 -36 40Q-38 60 0 48Q38 60 36 40Q30 20 0 46Z", "#ffffff", "#8a7cb0", 4),
        path("M0 48L-14 80L-6 82ZM0 48L14 80L6 82Z", "#ffffff", "#8a7cb0", 3),
        circle(0, 47, 6, "#eef0ff", "#8a7cb0", 3),
        *sparkles([(28, -110, 8), (-28, -50, 6), (26, 100, 6)]),
    ], 60, top=-152, bottom=150, name="dao_null")


def football(cx, cy, r, clip_id):
    """A black-and-white ball: a pentagon in the middle and the edges of five more at the rim."""

    def at(x, y, dist, degrees):
        """The point `dist` from (x, y) towards `degrees` (0 = up, clockwise)."""
        a = math.radians(degrees)
        return x + dist * math.sin(a), y - dist * math.cos(a)

    def pentagon(x, y, s, turn):
        return "M" + "L".join("{:.2f} {:.2f}".format(*at(x, y, s, turn + 72 * i)) for i in range(5)) + "Z"

    rim = "".join(pentagon(*at(cx, cy, r * 1.02, 36 + 72 * i), r * 0.38, 36 + 72 * i) for i in range(5))
    seams = "".join("M{:.2f} {:.2f}L{:.2f} {:.2f}".format(*at(cx, cy, r * 0.36, 72 * i), *at(cx, cy, r * 0.62, 72 * i))
                    for i in range(5))
    clip = [f'<clipPath id="{clip_id}">', f'  <circle cx="{cx}" cy="{cy}" r="{r}"/>', "</clipPath>"]
    body = [
        circle(cx, cy, r, "ball"),
        f'<g clip-path="url(#{clip_id})">',
        "  " + path(rim, "#2a3040"),
        "</g>",
        path(pentagon(cx, cy, r * 0.36, 0), "#2a3040"),
        line(seams, "#2a3040", max(1.5, r * 0.08)),
        circle(cx, cy, r, "none", O["ball"], 3 if r < 14 else 4),
        circle(cx - r * 0.42, cy - r * 0.46, r * 0.16, "#ffffff", extra='opacity="0.9"'),
    ]
    return body, clip


def kickoff_blade():
    # A plain straight blade for the first prize, a pitch-striped grip and a ball for the pommel.
    ball, clip = football(0, 130, 17, "kickoff_ball")
    return weapon(116, [
        path("M0 -150L18 -120V34H-18V-120Z", "steel", ST),
        line("M0 -136V28", ST, 3, 0.4),
        shine("M-10 -118V20", 4),
        rect(-15, 44, 30, 72, 8, "pitch", O["pitch"]),
        path("M-5 46H5V114H-5Z", "#ffffff", extra='opacity="0.25"'),
        shine("M-10 52V108", 3, 0.35),
        rect(-34, 30, 68, 14, 7, "#ffffff", "#5a6a80", 5),
        line("M-26 37H26", "#2a3040", 3, 0.5),
        *ball,
    ], 80, defs=clip, local_ids=("kickoff_ball",))


def hat_trick():
    # Three balls set into the back of a curved blade, a chalk line running down the edge like a touchline.
    blade = "M-18 34Q-26 -60 -2 -126Q8 -146 26 -154Q22 -120 24 -80Q28 -20 16 34Z"
    balls, clips = [], []
    for i, (x, y) in enumerate(((16, -96), (20, -52), (16, -8))):
        b, c = football(x, y, 10, f"hat_trick_ball_{i}")
        balls += b
        clips += c
    return weapon(117, [
        path(blade, "steel", ST),
        line("M-12 20Q-18 -60 0 -118", "#ffffff", 5, 0.9),
        line("M-12 20Q-18 -60 0 -118", "#cfe0ee", 2, 0.9),
        *balls,
        shine("M-6 -90Q-10 -60 -8 -30", 4, 0.6),
        *guard(34, half=32, fill="steel", outline=ST, depth=14),
        *grip(46, 120, fill="pitch", outline=O["pitch"]),
        *pommel(128, r=15, fill="steel", outline=ST, gem="#4fbf3a"),
    ], 83, defs=clips, local_ids=tuple(f"hat_trick_ball_{i}" for i in range(3)))


def trophy_sword():
    # The final prize: gleaming gold, the blade rising out of a two-handled cup, a ball for the pommel.
    ball, clip = football(0, 132, 15, "trophy_ball")
    cup = "M-24 -4H24Q24 30 8 40V52H-8V40Q-24 30 -24 -4Z"
    return weapon(118, [
        ellipse(0, -50, 42, 110, "glow_gold"),
        path("M0 -152L16 -124V0H-16V-124Z", "goldbar", GD),
        line("M0 -138V-6", GD, 3, 0.45),
        shine("M-9 -120V-12", 4),
        path("M-22 2Q-40 0 -38 16Q-36 30 -16 30M22 2Q40 0 38 16Q36 30 16 30", "none", GD, 11),
        path("M-22 2Q-40 0 -38 16Q-36 30 -16 30M22 2Q40 0 38 16Q36 30 16 30", "none", "#ffc42e", 5),
        path(cup, "gold", GD),
        rect(-28, -8, 56, 10, 5, "gold", GD, 5),
        shine("M-16 6Q-14 24 -4 32", 4, 0.8),
        *gem(0, 14, 6, "emerald", O["emerald"]),
        rect(-16, 50, 32, 10, 4, "gold", GD, 4),
        *grip(60, 116, w=22, fill="pitch", outline=O["pitch"], wraps=3, rx=8),
        *ball,
        *sparkles([(28, -126, 10), (-28, -76, 7), (30, -30, 6)]),
    ], 88, defs=clip, local_ids=("trophy_ball",))


WEAPONS = [bronze_laurel(), silver_laurel(), golden_laurel(), coming_soon(), kickoff_blade(), hat_trick(),
           trophy_sword()]
