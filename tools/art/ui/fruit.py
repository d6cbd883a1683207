"""The fourteen ordinary fruit as small emblems for their medals, drawn like the fruit in the game
(about -75..75 about the centre)."""

import math

from kit import path, circle, ellipse, group, stroke, two, GREEN

HI = dict(fill="none", stroke="#fff", stroke_opacity=0.7, stroke_width=9, stroke_linecap="round")
ROUND = dict(stroke_linejoin="round", stroke_linecap="round")


def lit(art, gid, light, mid, dark):
    return art.radial(gid, [(0, light), (0.5, mid), (1, dark)])


def leaf(art, t=None):
    return group([path("M0-46Q-2-64-10-74", fill="none", stroke="#5b3018", stroke_width=9, stroke_linecap="round"),
                  path("M4-54Q14-88 50-80Q42-48 4-54Z", fill=art.linear("leaf", two(GREEN)), stroke="#1f6b2c",
                       stroke_width=5, stroke_linejoin="round")], transform=t)


def apple(a):
    return [path("M0-48C26-70 68-52 66-6C64 40 34 70 12 62Q0 58-12 62C-34 70-64 40-66-6C-68-52-26-70 0-48Z",
                 fill=lit(a, "red", "#ff8a70", "#ea2f3a", "#a8132f"), stroke="#701028", stroke_width=6, **ROUND),
            leaf(a), path("M-44-14Q-42-38-20-46", **HI)]


def kiwi(a):
    return [circle(0, 0, 64, fill="#8a5a2a", stroke="#4a2c10", stroke_width=6),
            circle(0, 0, 52, fill=lit(a, "kiwi", "#e6ff9a", "#9bd83a", "#5fa01e")),
            circle(0, 0, 18, fill="#fff8d0")] + \
           [ellipse(0, -30, 3.5, 6, fill="#2a1a0a", transform=f"rotate({r})") for r in range(0, 360, 30)] + \
           [path("M-34-28Q-24-42-8-46", **HI)]


def lemon(a):
    return [path("M-74 0Q-72-10-62-14C-50-62 50-62 62-14Q72-10 74 0Q72 10 62 14C50 62-50 62-62 14Q-72 10-74 0Z",
                 fill=lit(a, "lemon", "#fffbb0", "#ffe03a", "#e0a912"), stroke="#96700a", stroke_width=6, **ROUND),
            path("M-42-16Q-32-34-10-36", **HI)]


def mango(a):
    skin = a.linear("mango", [(0, "#ffe066"), (0.45, "#ff8a2e"), (1, "#e0303a")], x1=1, y1=1, x2=0, y2=0)
    return [path("M-40-44C-10-70 52-52 62-6C70 34 40 64 4 60C-30 56-40 34-52 14C-64-6-62-28-40-44Z",
                 fill=skin, stroke="#8a2a10", stroke_width=6, **ROUND),
            path("M-44-40C-30-54-14-56 0-52C-20-40-32-24-40-4Z", fill="#8bd34a", opacity=0.6),
            stroke("M-36-44L-46-58", "#5b3018", 8), path("M-40-16Q-36-34-20-42", **HI)]


def orange(a):
    return [circle(0, 0, 62, fill=lit(a, "orange", "#ffd27a", "#ff9a1f", "#dc620c"), stroke="#96400a",
                   stroke_width=6),
            group([circle(26, 24, 3), circle(38, 8, 3), circle(14, 40, 3)], fill="#c9580a", opacity=0.5),
            path("M4-54Q14-88 50-80Q42-48 4-54Z", fill=a.linear("leaf", two(GREEN)), stroke="#1f6b2c",
                 stroke_width=5, stroke_linejoin="round"),
            path("M-44-14Q-42-38-20-46", **HI)]


def pineapple(a):
    crown = a.linear("leaf", two(GREEN))
    body = lit(a, "pine", "#fff09a", "#ffc42e", "#d0800c")
    return [path("M0-36L-30-80-8-56-6-90 6-58 20-88 14-54 36-76Z", fill=crown, stroke="#1f6b2c", stroke_width=5,
                 **ROUND),
            ellipse(0, 16, 46, 58, fill=body, stroke="#8a5208", stroke_width=6),
            path("M-38-12L12 58M-20-38L36 40M-2-42L44 10M38-12L-12 58M20-38L-36 40M2-42L-44 10", fill="none",
                 stroke="#b8700c", stroke_width=4, opacity=0.8),
            path("M-30 0Q-28-22-14-32", **HI)]


def watermelon(a):
    return [circle(0, 0, 70, fill=lit(a, "melon", "#8be36a", "#34a847", "#17693a")),
            group([path("M0-66l-6 22 10 22-10 24 10 22-8 22"), path("M-24-62l-18 24 2 20-12 20 12 22-2 18 18 18"),
                   path("M24-62l18 24-2 20 12 20-12 22 2 18-18 18")],
                  fill="none", stroke="#135a30", stroke_width=10, opacity=0.75),
            circle(0, 0, 70, fill="none", stroke="#0f4526", stroke_width=6), path("M-52-16Q-48-42-24-54", **HI)]


def coconut(a):
    return [circle(0, 0, 64, fill=lit(a, "coco", "#c89060", "#8a5530", "#4a2a12"), stroke="#2e1808", stroke_width=6),
            path("M-40-10Q-30 6-44 20M20-50Q30-30 48-36M10 30Q26 40 22 58", fill="none", stroke="#3a2010",
                 stroke_width=4, opacity=0.6),
            circle(-12, -18, 7, fill="#2e1808"), circle(10, -18, 7, fill="#2e1808"), circle(0, 0, 7, fill="#2e1808"),
            path("M-40-20Q-34-40-16-48", **HI)]


def durian(a):
    body = lit(a, "durian", "#f4f09a", "#b9c43a", "#6f8a1a")
    parts = [path("M" + " ".join(
        f"{'L' if i else ''}{p}" for i, p in enumerate(_spiky(58, 70, 18))) + "Z", fill=body, stroke="#4a5a10",
        stroke_width=6, **ROUND)]
    parts += [circle(x, y, 4, fill="#6f8a1a") for x, y in ((-20, -10), (10, -24), (24, 8), (-6, 20), (-30, 20), (14, 34))]
    parts += [stroke("M0-58Q4-76 14-82", "#5b3018", 8), path("M-36-14Q-32-36-14-44", **HI)]
    return parts


def _spiky(r1, r2, n):
    pts = []
    for i in range(n * 2):
        r = r2 if i % 2 else r1
        t = math.radians(i * 180 / n)
        pts.append(f"{r * math.cos(t):.1f} {r * 0.95 * math.sin(t):.1f}")
    return pts


def pear(a):
    return [path("M0-58C26-58 26-28 38-10C74 40 36 72 0 72C-36 72-74 40-38-10C-26-28-26-58 0-58Z",
                 fill=lit(a, "pear", "#f1fa9a", "#b5d93c", "#6fa022"), stroke="#476a14", stroke_width=6, **ROUND),
            leaf(a, "translate(0 -8)"), path("M-34 26Q-32 6-20-8", **HI)]


def strawberry(a):
    seeds = [ellipse(x, y, 3.5, 5.5, fill="#ffe9a0") for x, y in
             ((-34, -8), (-10, -2), (14, -2), (36, -8), (-22, 20), (2, 22), (24, 18), (-8, 44), (10, 42))]
    return [path("M0 68C-36 52-66 0-56-28C-46-56 46-56 56-28C66 0 36 52 0 68Z",
                 fill=lit(a, "red", "#ff8a70", "#ea2f3a", "#a8132f"), stroke="#701028", stroke_width=6, **ROUND)] + \
        seeds + [path("M0-46L-16-68-18-50-46-50-30-36-36-22-12-32 0-18 12-32 36-22 30-36 46-50 18-50 16-68Z",
                      fill=a.linear("leaf", two(GREEN)), stroke="#1f6b2c", stroke_width=5, **ROUND)]


def banana(a):
    return [path("M-62-30Q-70 40 0 56Q50 62 70 30Q74 22 66 20Q40 40 4 30Q-40 18-44-34Q-46-44-56-44Q-62-42-62-30Z",
                 fill=lit(a, "banana", "#fffbb0", "#ffe03a", "#e0a912"), stroke="#8a6a0a", stroke_width=6, **ROUND),
            path("M-56-44L-52-58", fill="none", stroke="#5b3018", stroke_width=10, stroke_linecap="round"),
            path("M-50 0Q-40 30-6 40", **HI)]


def grape(a):
    g = lit(a, "grape", "#d9a0ff", "#8e45d8", "#57239c")
    parts = [leaf(a)]
    for x, y in ((0, 48), (-22, 14), (22, 14), (-40, -24), (40, -24), (0, -22)):
        parts += [circle(x, y, 24, fill=g, stroke="#35145f", stroke_width=5), circle(x - 8, y - 9, 5, fill="#fff",
                                                                                     opacity=0.6)]
    return parts


def raspberry(a):
    g = lit(a, "rasp", "#ff9ac0", "#e83a78", "#9c1248")
    parts = [path("M0-50L-22-66-18-48-40-44-20-34 0-40 20-34 40-44 18-48 22-66Z", fill=a.linear("leaf", two(GREEN)),
                  stroke="#1f6b2c", stroke_width=5, **ROUND)]
    for x, y in ((-30, -20), (0, -26), (30, -20), (-38, 8), (-12, 4), (14, 4), (38, 8), (-24, 30), (2, 32),
                 (26, 30), (-10, 54), (12, 54)):
        parts += [circle(x, y, 17, fill=g, stroke="#6a0c30", stroke_width=4), circle(x - 5, y - 6, 3.5, fill="#fff",
                                                                                      opacity=0.6)]
    return parts


FRUIT = [apple, kiwi, lemon, mango, orange, pineapple, watermelon, coconut, durian, pear, strawberry, banana,
         grape, raspberry]
