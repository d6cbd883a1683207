"""The cut halves: the inside face of the fruit, with a sliver of skin showing behind it on the
outer side so the half reads as a piece and not a slice. The right half is the left one mirrored,
with its highlight kept at the top left where the light is.
"""

import math

from svg import path, circle, ellipse, g, line, shine
from fruit_whole import crown, calyx, STEM


def seed(x, y, turn, size=1.0, fill="#2a1a0a"):
    return path("M0-8C5-4 5 4 0 8C-5 4-5-4 0-8Z", fill=fill, transform=f"translate({x} {y}) rotate({turn}) scale({size})")


def apple_core(p, k):
    core = path("M0-34C14-20 16 18 0 34C-16 18-14-20 0-34Z", fill="#f4d88a", opacity=0.8)
    return [core, seed(-6, 4, -15, 1.1, "#5b3018"), seed(6, 4, 15, 1.1, "#5b3018"), line("M0-56V-40", STEM, 7)]


def kiwi_core(p, k):
    rays = [line(f"M{14 * math.cos(a):.1f} {12 * math.sin(a):.1f}L{44 * math.cos(a):.1f} {38 * math.sin(a):.1f}",
                 "#e8ff9a", 3, opacity=0.6) for a in (i * math.tau / 16 for i in range(16))]
    seeds = [seed(26 * math.cos(a), 22 * math.sin(a), math.degrees(a) + 90, 0.8)
             for a in (i * math.tau / 14 for i in range(14))]
    return [*rays, ellipse(0, 0, 16, 13, fill="#fffbe0"), *seeds]


def segments(rx, ry, count, fill, gap_color, inner=6):
    """Citrus segments: pale wedges between white membranes."""
    out = []
    for i in range(count):
        a0, a1 = math.tau * (i + 0.08) / count, math.tau * (i + 0.92) / count
        am = (a0 + a1) / 2
        p0 = (inner * math.cos(am), inner * math.sin(am))
        q0 = (rx * math.cos(a0), ry * math.sin(a0))
        q1 = (rx * math.cos(a1), ry * math.sin(a1))
        out.append(path(f"M{p0[0]:.1f} {p0[1]:.1f}L{q0[0]:.1f} {q0[1]:.1f}A{rx} {ry} 0 0 1 {q1[0]:.1f} {q1[1]:.1f}Z",
                        fill=fill, stroke=fill, stroke_width=2))
    return [ellipse(0, 0, rx + 4, ry + 4, fill=gap_color)] + out + [ellipse(0, 0, inner + 2, inner + 2, fill=gap_color)]


def lemon_face(p, k):
    return segments(54, 32, 10, p.radial("lemon_pulp", [(0, "#fffbd0"), (1, "#ffe44a")], cx=0.5, cy=0.5, r=0.6),
                    "#fffbe8") + [seed(-18, 4, 80, 0.8, "#f0e0a0"), seed(20, -4, 100, 0.8, "#f0e0a0")]


def orange_face(p, k):
    return segments(46, 46, 9, p.radial("orange_pulp", [(0, "#ffc35a"), (1, "#ff9a1f")], cx=0.5, cy=0.5, r=0.6),
                    "#fff3d6")


def mango_face(p, k):
    pit = path("M-26-24C-6-40 30-22 32 6C34 28 4 38-14 26C-30 14-38-12-26-24Z", fill="#ffe890", stroke="#f0a830",
               stroke_width=4, transform="rotate(-20) scale(0.85)")
    fibres = [line(f"M{-16 + 10 * i} -20Q{-10 + 10 * i} 4 {-18 + 10 * i} 26", "#f0c860", 2.5, opacity=0.7)
              for i in range(5)]
    return [pit, g(fibres, clip_path=p.clip("mango_pit", pit))]


def pineapple_face(p, k):
    core = ellipse(0, 8, 12, 40, fill="#fff8d0", opacity=0.9)
    eyes = [ellipse(x, y, 4, 5, fill="#9a5a12", opacity=0.8) for x, y in
            ((-38, -14), (-42, 12), (-36, 38), (-20, 54), (38, -14), (42, 12), (36, 38), (20, 54), (-22, -34), (22, -34))]
    grain = [line(f"M0 {y}L{s * 40} {y + 20}", "#ffe98a", 3, opacity=0.8) for y in (-20, 0, 20) for s in (-1, 1)]
    return [*grain, core, *eyes]


def melon_face(p, k):
    pts = ((-30, -20, 20), (0, -34, 0), (30, -20, -20), (-40, 10, 40), (40, 10, -40), (-18, 6, 20), (18, 6, -20),
           (-24, 36, 50), (0, 30, 0), (24, 36, -50), (0, -6, 0))
    return [seed(x, y, t, 1.0, "#2a1010") for x, y, t in pts] + \
           [ellipse(x + 1.5, y - 3, 1.4, 2.2, fill="#fff", opacity=0.5) for x, y, _ in pts]


def coconut_face(p, k):
    milk = p.radial("coco_milk", [(0, "#ffffff"), (0.7, "#e4eef6"), (1, "#c8d8e6")], cx=0.4, cy=0.35, r=0.7)
    return [circle(0, 0, 36, fill=milk, stroke="#e2dccc", stroke_width=3)]


def durian_face(p, k):
    pod = p.lit("durian_pod", "#fff6b0", "#ffd640", "#e8a818")
    pods = [(-24, -16, -20), (24, -16, 20), (0, 26, 0)]
    return [g([ellipse(0, 0, 18, 26, fill=pod, stroke="#c88a10", stroke_width=3),
               ellipse(-5, -10, 5, 7, fill="#fff", opacity=0.6)], transform=f"translate({x} {y}) rotate({t})")
            for x, y, t in pods]


def pear_face(p, k):
    core = path("M0-10C14 4 16 34 0 46C-16 34-14 4 0-10Z", fill="#f0e09a", opacity=0.85)
    return [core, line("M0-14V-48", "#e8d890", 3, opacity=0.9), seed(-5, 20, -12, 1.0, "#5b3018"),
            seed(5, 20, 12, 1.0, "#5b3018"), line("M0-60V-46", STEM, 7)]


def strawberry_face(p, k):
    heart = path("M0 40C-24 24-36-4-26-20C-18-32-6-28 0-18C6-28 18-32 26-20C36-4 24 24 0 40Z",
                 fill="#fff0f0", opacity=0.9)
    veins = [line(f"M0 -14L{x} {y}", "#ff8a9a", 3, opacity=0.7) for x, y in ((-36, -20), (36, -20), (-40, 10), (40, 10))]
    return [*veins, heart, line("M0-18V34", "#ffb6c0", 3)]


def banana_face(p, k):
    return [line("M-32-46C-42 4-8 36 56 20", "#f4e4a0", 6, opacity=0.9)] + \
           [circle(x, y, 2.2, fill="#a08040", opacity=0.6) for x, y in ((-38, -26), (-34, -6), (-24, 12), (-8, 24), (12, 28), (30, 24))]


def grape_face(p, k):
    return [seed(-8, 2, -20, 1.0, "#c8a040"), seed(8, 4, 20, 1.0, "#c8a040")]


def raspberry_face(p, k):
    hollow = path("M0-26C14-26 20-8 16 10C12 24 6 30 0 30C-6 30-12 24-16 10C-20-8-14-26 0-26Z", fill="#ffd0da",
                  stroke="#e85a80", stroke_width=3)
    dots = [circle(32 * math.cos(a), 4 + 34 * math.sin(a), 4, fill="#ff8aa6", opacity=0.8)
            for a in (i * math.tau / 12 for i in range(12))]
    return [*dots, hollow]


FACES = {
    "apple": apple_core, "kiwi": kiwi_core, "lemon": lemon_face, "mango": mango_face, "orange": orange_face,
    "pineapple": pineapple_face, "watermelon": melon_face, "coconut": coconut_face, "durian": durian_face,
    "pear": pear_face, "strawberry": strawberry_face, "banana": banana_face, "grape": grape_face,
    "raspberry": raspberry_face,
}


def half_left(p, k):
    """The left half's drawing, without its highlight."""
    fill = p.lit(f"skin_{k.key}", *k.skin)
    flesh = p.radial(f"flesh_{k.key}", [(0, k.flesh[0]), (1, k.flesh[1])], cx=0.42, cy=0.38, r=0.7)
    clip = p.clip(f"face_{k.key}", path(k.shape))
    bands = [path(k.shape, fill="none", stroke=k.rind[0], stroke_width=2 * k.rind[1])]
    if k.pith:
        bands.insert(0, path(k.shape, fill="none", stroke=k.pith[0], stroke_width=2 * (k.rind[1] + k.pith[1])))
    out = []
    if k.key == "pineapple":
        out.append(crown(p))
    if k.key == "raspberry":
        out.append(g([circle(44 * math.cos(a), 5 + 44 * math.sin(a), 10) for a in (i * math.tau / 14 for i in range(14))],
                     fill=p.lit(f"skin_{k.key}", *k.skin), stroke=k.line, stroke_width=4, transform="translate(-4 2)"))
    if k.key == "durian":
        out.append(g([path(f"M{52 * math.cos(a) - 9 * math.sin(a):.1f} {52 * math.sin(a) + 9 * math.cos(a):.1f}"
                           f"L{70 * math.cos(a):.1f} {70 * math.sin(a):.1f}"
                           f"L{52 * math.cos(a) + 9 * math.sin(a):.1f} {52 * math.sin(a) - 9 * math.cos(a):.1f}Z")
                      for a in (i * math.tau / 18 for i in range(18))],
                     fill="#8aa828", stroke=k.line, stroke_width=5))
    out += [
        path(k.shape, fill=fill, stroke=k.line, stroke_width=6, transform="translate(-9 3)"),
        path(k.shape, fill=flesh),
        g(bands + FACES[k.key](p, k), clip_path=clip),
        path(k.shape, fill="none", stroke=k.line, stroke_width=6),
    ]
    if k.key == "strawberry":
        out.append(calyx(p))
    return out


def half(p, k, side):
    body = half_left(p, k)
    if side > 0:
        body = [g(body, transform="scale(-1 1)")]
    wet = shine(k.wet, width=7, opacity=0.75)
    if side > 0 and k.key == "banana":
        wet = g(wet, transform="scale(-1 1)")  # the mirrored crescent has its flesh on the other side
    return body + [wet]
