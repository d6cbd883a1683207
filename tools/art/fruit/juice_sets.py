"""The juices a player wins: a glass per cleared ring, a fancier drink per won level and a jug or
big cup per bonus grade, each a (sprite name, drawing) pair."""

from juice_glass import (TUMBLER, HIGHBALL, HURRICANE, MARTINI, GOBLET, JUG, JAR, BOWL, glass, straw, umbrella,
                         ice, slice_on_rim, whole_on_top, cherry, cream, mint)
from svg import path, ellipse, line


def ring(p, color, garnish):
    return glass(p, TUMBLER, [(color, 1)], -40) + garnish(p)


RING = [
    # (sprite name, juice colour, garnish)
    ("juice_ring_orange", "#ff9a1f", lambda p: [slice_on_rim(p, "orange", 40, -66, 20)]),
    ("juice_ring_apple", "#ff4a4a", lambda p: [straw(18, -20, 14, "#ffd23c"), whole_on_top(p, "apple", -40, -78, -16, 0.32)]),
    ("juice_ring_lemon", "#ffe23a", lambda p: [ice(-14, -40, 12), ice(16, -36, -20), slice_on_rim(p, "lemon", 40, -68, 24, 0.42)]),
    ("juice_ring_kiwi", "#8fd63a", lambda p: [slice_on_rim(p, "kiwi", -38, -66, -20)]),
    ("juice_ring_grape", "#9a4fe0", lambda p: [straw(-14, -20, -12, "#6fd6ff"), whole_on_top(p, "grape", 36, -76, 10, 0.5)]),
    ("juice_ring_melon", "#ff4d6a", lambda p: [slice_on_rim(p, "watermelon", 40, -66, 20, 0.42)]),
    ("juice_ring_strawberry", "#ff3a5c", lambda p: [whole_on_top(p, "strawberry", 30, -80, 20, 0.4), straw(-16, -20, -8, "#ffffff")]),
    ("juice_ring_mango", "#ffb320", lambda p: [mint(-22, -76, 0), slice_on_rim(p, "mango", 40, -66, 20, 0.4)]),
]


def sunrise(p):
    return glass(p, HURRICANE, [("#ffd23c", 0.35), ("#ff8a1f", 0.35), ("#e8283e", 0.3)], -84, 98) + \
        [straw(-12, -60, -12, "#6fd6ff", 110), umbrella(p, 30, -110, 22), slice_on_rim(p, "orange", -36, -100, -24, 0.4)]


def lagoon(p):
    return glass(p, MARTINI, [("#4ad8e8", 1)], -46, 82, bubbles=False) + \
        [cherry(-20, -56), line("M-20-56L30-86", "#8a5a2a", 4), slice_on_rim(p, "lemon", 62, -62, 30, 0.36)]


def berry_float(p):
    return glass(p, HIGHBALL, [("#ff6a9a", 0.4), ("#e8336a", 0.3), ("#9a4fe0", 0.3)], -74) + \
        [cream(0, -98, 80), whole_on_top(p, "raspberry", 4, -150, 0, 0.5), straw(26, -100, 18, "#ff5a8a", 70)]


def tropic(p):
    return glass(p, HURRICANE, [("#ffe680", 0.5), ("#ffb320", 0.5)], -84, 98) + \
        [umbrella(p, -26, -112, -20, ("#fff3a0", "#ffc42e", "#8a5208")), straw(20, -60, 14, "#3fb63a", 110),
         slice_on_rim(p, "pineapple", 40, -104, 24, 0.34)]


def mango_smoothie(p):
    return glass(p, HIGHBALL, [("#ffc84a", 0.5), ("#ff9a1f", 0.5)], -86) + \
        [straw(-10, -80, -10, "#ff5a8a", 90), mint(14, -108, 10), slice_on_rim(p, "mango", 36, -100, 24, 0.36)]


def melon_cooler(p):
    return glass(p, HIGHBALL, [("#ff7a8a", 0.5), ("#ff4d6a", 0.5)], -80) + \
        [ice(-12, -74, 12), ice(14, -66, -14), umbrella(p, -24, -124, -16, ("#b6f06a", "#3fb63a", "#1f6b2c")),
         slice_on_rim(p, "watermelon", 34, -104, 22, 0.36)]


def kiwi_goblet(p):
    return glass(p, GOBLET, [("#a8e84a", 1)], -52, 82) + \
        [slice_on_rim(p, "kiwi", 46, -70, 24, 0.36), straw(-16, -30, -14, "#ffffff", 80)]


def rainbow(p):
    bands = [("#ff3a5c", 0.2), ("#ff9a1f", 0.2), ("#ffe23a", 0.2), ("#8fd63a", 0.2), ("#4a9ae8", 0.2)]
    return glass(p, HIGHBALL, bands, -86) + \
        [umbrella(p, 22, -128, 18, ("#9fe8ff", "#2b93ea", "#17508f")), straw(-14, -80, -10, "#ffd23c", 90),
         cherry(-30, -96)]


FINISH = [
    ("juice_finish_sunrise", sunrise), ("juice_finish_lagoon", lagoon),
    ("juice_finish_berry_float", berry_float), ("juice_finish_tropic", tropic),
    ("juice_finish_mango", mango_smoothie), ("juice_finish_melon", melon_cooler),
    ("juice_finish_kiwi", kiwi_goblet), ("juice_finish_rainbow", rainbow),
]


def handle(x, flip=1):
    d = f"M{x} -46C{x + flip * 44} -46 {x + flip * 48} 40 {x} 44"
    return [line(d, "#3d6486", 22), line(d, "#e6f4ff", 11)]


def bonus_jug(p):
    return handle(52) + glass(p, JUG, [("#ff9a1f", 1)], -48) + [slice_on_rim(p, "orange", -44, -74, -20, 0.4),
                                                                 ice(-10, -40, 16), ice(20, -34, -10)]


def bonus_jar(p):
    lid = [path("M-66-82H66V-96H-66Z", fill="#ffc42e", stroke="#8a5208", stroke_width=6), line("M-60-89H60", "#fff0a0", 4)]
    return handle(62) + glass(p, JAR, [("#ff6a9a", 0.5), ("#e8336a", 0.5)], -60) + lid + \
        [straw(-20, -80, -12, "#ffffff", 80), whole_on_top(p, "strawberry", 30, -112, 20, 0.42)]


def bonus_bowl(p):
    """The top grade: a golden punch bowl crowned with fruit."""
    gold = p.linear("gold", [(0, "#fff0a0"), (0.5, "#ffc42e"), (1, "#f09a12")])
    base = [path("M-44 96H44L30 70H-30Z", fill=gold, stroke="#8a5208", stroke_width=6)]
    body = glass(p, BOWL, [("#ffd23c", 0.5), ("#ff8a1f", 0.5)], -26)
    rim = [ellipse(0, -40, 92, 14, fill="none", stroke=gold, stroke_width=10),
           ellipse(0, -40, 92, 14, fill="none", stroke="#8a5208", stroke_width=3, opacity=0.6)]
    top = [whole_on_top(p, "pineapple", -46, -78, -16, 0.42), whole_on_top(p, "strawberry", 0, -70, 0, 0.42),
           whole_on_top(p, "orange", 46, -66, 14, 0.4), umbrella(p, 62, -110, 24)]
    return base + body + rim + top


BONUS = [("juice_bonus_jug", bonus_jug), ("juice_bonus_jar", bonus_jar),
         ("juice_bonus_bowl", bonus_bowl)]
