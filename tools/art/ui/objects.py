"""Coloured objects shared by icons, marks and medal emblems.

Each function takes the Art (for its gradients) and returns shapes about the origin, inside
-50..50. Like the fruit, each has an outline in its own dark hue, a gradient lit from the top
left and one white highlight.
"""

from kit import (path, circle, rect, ellipse, group, stroke, two, three, YELLOW, GREEN, BLUE, PINK,
                 RED, GOLD_STOPS, GOLD_LINE, STEEL_STOPS, STEEL_LINE, ICE_STOPS, ICE_LINE,
                 CREAM_STOPS)

HI = dict(fill="none", stroke="#fff", stroke_opacity=0.75, stroke_linecap="round")


def lined(d, fill, line, width=5):
    return path(d, fill=fill, stroke=line, stroke_width=width, stroke_linejoin="round")


def glow(art, cx, cy, rx, ry):
    """Light spilling out of something opened."""
    g = art.radial("glow", [(0, "#fffbe0"), (0.5, "#ffe27a", 0.7), (1, "#ffe27a", 0)], cx=0.5, cy=0.5, r=0.5)
    return ellipse(cx, cy, rx, ry, fill=g)


def gold(art):
    return art.linear("gold", GOLD_STOPS)


def coin(art, cx=0, cy=0, s=1.0):
    g = gold(art)
    return [group([circle(0, 4, 36, fill=GOLD_LINE), circle(0, 0, 36, fill=g, stroke=GOLD_LINE, stroke_width=5),
                   circle(0, 0, 24, fill="none", stroke="#d98a0c", stroke_width=4),
                   path("M0-15C14 2 12 14 0 14S-14 2 0-15Z", fill="#d98a0c"),
                   path("M-24-8Q-20-22-8-26", **HI, stroke_width=5)],
                  transform=f"translate({cx} {cy}) scale({s})")]


def gem(art, cx=0, cy=0, s=1.0):
    ice = art.linear("ice", ICE_STOPS, x2=1, y2=0)
    return [group([lined("M-22-28H22L40-6 0 36-40-6Z", ice, ICE_LINE),
                   path("M-38-6H38M-14-6L0 32 14-6 0-27Z", fill="none", stroke="#fff", stroke_opacity=0.7,
                        stroke_width=3)], transform=f"translate({cx} {cy}) scale({s})")]


def coin_stack(art):
    g = gold(art)
    parts = []
    for i, y in enumerate((34, 22, 10, -2)):
        parts += [ellipse(-10, y + 5, 32, 12, fill=GOLD_LINE), ellipse(-10, y, 32, 12, fill=g, stroke=GOLD_LINE,
                                                                     stroke_width=4)]
    return parts + coin(art, 20, 8, 0.8)


def diamond_heap(art):
    return gem(art, -22, 20, 0.75) + gem(art, 24, 22, 0.75) + gem(art, 0, -6, 0.95)


def star_path(r1, r2, n=5, rot=-90):
    import math
    pts = []
    for i in range(n * 2):
        r = r1 if i % 2 == 0 else r2
        a = math.radians(rot + i * 180 / n)
        pts.append(f"{r * math.cos(a):.1f} {r * math.sin(a):.1f}")
    return "M" + "L".join(pts) + "Z"


def star(art, cx=0, cy=0, s=1.0):
    g = gold(art)
    return [group([lined(star_path(46, 21), g, GOLD_LINE, 6),
                   path("M-6-30L-12-12", **HI, stroke_width=6)],
                  transform=f"translate({cx} {cy}) scale({s})", stroke_linejoin="round")]


def trophy(art):
    g = gold(art)
    return [stroke("M-34-34C-70-40-64 4-26 6M34-34C70-40 64 4 26 6", GOLD_LINE, 10),
            lined("M-38-50H38C38 0 24 14 8 20V34H26V48H-26V34H-8V20C-24 14-38 0-38-50Z", g, GOLD_LINE, 6),
            path("M-22-36Q-22-12-14-2", **HI, stroke_width=7)]


def calendar(art, mark):
    cream = art.linear("cream", CREAM_STOPS)
    return [rect(-46, -42, 92, 92, 16, fill=cream, stroke="#701028", stroke_width=6),
            path("M-43-14V-26Q-43-39-30-39H30Q43-39 43-26V-14Z", fill="#ea2f3a"),
            stroke("M-22-52V-34M22-52V-34", "#701028", 9), mark]


def calendar_check(art):
    return calendar(art, stroke("M-20 16L-5 31 22 2", "#3fb63a", 11))


def flame(art, s=1.0, cx=0, cy=0):
    f = art.linear("flame", [(0, "#fff2a8"), (0.5, "#ff9a2e"), (1, "#e43b2a")])
    return group([lined("M0-44C6-24 30-16 30 12C30 32 16 44 0 44C-16 44-30 32-30 12C-30-6-16-10-12-26"
                        "C-6-14-4-8 0-4C4-18 0-30 0-44Z", f, "#7c1a14", 5),
                  path("M0 40C-10 40-16 32-16 24C-16 12-6 8-4 0C4 10 16 14 16 24C16 32 10 40 0 40Z",
                       fill="#fff3b0", opacity=0.9)],
                 transform=f"translate({cx} {cy}) scale({s})")


def calendar_flame(art):
    return calendar(art, flame(art, 0.52, 0, 16))


def fire(art):
    return [flame(art, 1.05, 0, -2), path("M-16-4Q-20 10-14 22", **HI, stroke_width=6)]


def medal(art):
    p = art.linear("pink", two(PINK))
    g = gold(art)
    return [lined("M-30 10L-42 56-18 46-6 62 0 20 6 62 18 46 42 56 30 10Z", p, PINK[2]),
            circle(0, -12, 38, fill=g, stroke=GOLD_LINE, stroke_width=6),
            path("M0-36L7-20 24-18 11-7 15 10 0 1-15 10-11-7-24-18-7-20Z", fill="#fff")]


def gift(art, open_):
    box = art.linear("box", two(PINK))
    rib = gold(art)
    parts = []
    if open_:
        # The lid rests tipped back on the left while light rises from the box.
        parts += [glow(art, 0, -14, 48, 40),
                  lined("M-40 0H40V44Q40 48 36 48H-36Q-40 48-40 44Z", box, PINK[2]),
                  path("M-40 0H40V8H-40Z", fill=PINK[2], opacity=0.5),
                  lined("M-8 0H8V48H-8Z", rib, GOLD_LINE, 4),
                  group([lined("M-44-18H44V0H-44Z", box, PINK[2]), lined("M-8-18H8V0H-8Z", rib, GOLD_LINE, 4)],
                        transform="translate(-18 -14) rotate(-28) scale(0.8)"),
                  star(art, 22, -30, 0.3)[0], star(art, -2, -44, 0.2)[0],
                  path("M-32 12V36", **HI, stroke_width=6)]
    else:
        parts += [lined("M-40-2H40V44Q40 48 36 48H-36Q-40 48-40 44Z", box, PINK[2]),
                  lined("M-46-22H46V-2H-46Z", box, PINK[2]),
                  lined("M-8-22H8V48H-8Z", rib, GOLD_LINE, 4),
                  lined("M0-22C-10-46-40-46-30-30C-24-22-10-22 0-22Z", rib, GOLD_LINE, 4),
                  lined("M0-22C10-46 40-46 30-30C24-22 10-22 0-22Z", rib, GOLD_LINE, 4),
                  path("M-32 6V36", **HI, stroke_width=6)]
    return parts


CHEST_TIERS = {
    # body stops, body line, band stops, band line
    "wood": ([(0, "#e0a060"), (1, "#9c5a26")], "#4f2a10", STEEL_STOPS, STEEL_LINE),
    "silver": (STEEL_STOPS, STEEL_LINE, [(0, "#6fd6ff"), (1, "#2b93ea")], ICE_LINE),
    "gold": (GOLD_STOPS, GOLD_LINE, [(0, "#ff9cc2"), (1, "#d8306c")], "#8c1c4c"),
}


def chest(art, tier, open_):
    stops, line, bstops, bline = CHEST_TIERS[tier]
    body = art.linear(f"{tier}_body", stops)
    band = art.linear(f"{tier}_band", bstops)
    parts = [ellipse(0, 46, 44, 6, fill="#000", opacity=0.2)]
    if open_:
        parts += [glow(art, 0, -24, 52, 36),
                  lined("M-44-40Q0-58 44-40V-24H-44Z", body, line),
                  lined("M-12-46H12V-24H-12Z", band, bline, 4),
                  lined("M-40-6Q0-14 40-6V-2H-40Z", "#3a1a08", line, 4)]
        parts += coin(art, -14, -10, 0.42) + coin(art, 12, -14, 0.42) + gem(art, 2, -4, 0.4)
    else:
        parts += [lined("M-44-10Q-44-42 0-42Q44-42 44-10Z", body, line),
                  lined("M-14-42H14V-10H-14Z", band, bline, 4)]
    parts += [lined("M-44-10H44V36Q44 42 38 42H-38Q-44 42-44 36Z", body, line),
              lined("M-44-10H44V0H-44Z", band, bline, 4),
              lined("M-14-10H14V42H-14Z", band, bline, 4),
              lined("M-8 4H8V20Q8 24 0 28Q-8 24-8 20Z", gold(art), GOLD_LINE, 3),
              path("M-36 8V30", **HI, stroke_width=5)]
    return parts


def wheel(art):
    parts = []
    for i, hue in enumerate((YELLOW, BLUE, GREEN, PINK, YELLOW, BLUE, GREEN, PINK)):
        fill = art.linear(f"w{i % 4}", two(hue))
        parts.append(path("M0 0V-44A44 44 0 0 1 31.1-31.1Z", fill=fill, transform=f"rotate({i * 45 + 22.5})"))
    return parts + [circle(0, 0, 44, fill="none", stroke="#16304a", stroke_width=12),
                    circle(0, 0, 44, fill="none", stroke="#fff", stroke_width=5),
                    circle(0, 0, 11, fill="#fff", stroke="#16304a", stroke_width=4),
                    lined("M-10-56H10L0-36Z", "#ea2f3a", "#701028", 4)]


def piggy(art, full):
    pink = art.radial("pig", three("#ffd3e2", "#ff8fb6", "#e4588c"))
    line = "#8c1c4c"
    parts = []
    if full:
        parts += coin(art, -8, -42, 0.42) + coin(art, 14, -48, 0.36) + [gem(art, 30, -36, 0.34)[0]]
    parts += [lined("M-30 26V40H-16V30ZM14 30V40H28V26Z", pink, line),
              lined("M-46 0C-46-28-20-40 6-38C22-44 30-44 30-34C44-28 50-16 50 0C50 24 30 34 4 34C-26 34-46 24-46 0Z",
                    pink, line),
              lined("M-38-26L-34-46-18-34Z", pink, line),
              ellipse(44, 2, 10, 13, fill="#ffb3cc", stroke=line, stroke_width=4),
              circle(41, -1, 2.5, fill=line), circle(47, 5, 2.5, fill=line),
              circle(22, -12, 4.5, fill="#3a1024"),
              path("M-12-28H8", fill="none", stroke=line, stroke_width=6, stroke_linecap="round"),
              stroke("M-48 4Q-58 2-54-8", line, 4),
              path("M-30-10Q-26-22-14-26", **HI, stroke_width=7)]
    if full:
        parts.append(path("M-20 8Q0 18 22 8", fill="none", stroke=line, stroke_width=4, stroke_linecap="round"))
    return parts


def hammer(art):
    wood = art.linear("wood", [(0, "#e0a060"), (1, "#9c5a26")], x2=1, y2=0)
    steel = art.linear("steel", STEEL_STOPS)
    return [group([rect(-7, -24, 14, 78, 6, fill=wood, stroke="#4f2a10", stroke_width=5),
                   rect(-38, -50, 76, 32, 10, fill=steel, stroke=STEEL_LINE, stroke_width=5),
                   rect(-44, -46, 10, 24, 4, fill=steel, stroke=STEEL_LINE, stroke_width=4),
                   rect(34, -46, 10, 24, 4, fill=steel, stroke=STEEL_LINE, stroke_width=4),
                   path("M-28-42H26", **HI, stroke_width=5)], transform="rotate(30) translate(0 4)")]


def video(art):
    g = art.linear("green", two(GREEN))
    return [rect(-44, -32, 88, 64, 14, fill=g, stroke=GREEN[2], stroke_width=6),
            rect(-36, -24, 72, 48, 9, fill="#fff"),
            lined("M-10-14L16 0-10 14Z", GREEN[1], GREEN[2], 4),
            stroke("M-18 40H18", GREEN[2], 8)]


def knife(art, style="steel", angle=35, s=0.42):
    blade = art.linear(f"blade_{style}", ICE_STOPS if style == "ice" else STEEL_STOPS, x2=1, y2=0)
    line = ICE_LINE if style == "ice" else STEEL_LINE
    grip = art.linear("grip", [(0, "#b9642f"), (1, "#6f3418")], x2=1, y2=0)
    g = gold(art)
    return group([lined("M0-146Q34-96 26 34H-26Q-34-96 0-146Z", blade, line, 9),
                  path("M-6-84V20", fill="none", stroke="#fff", stroke_opacity=0.8, stroke_width=8),
                  rect(-15, 44, 30, 76, 10, fill=grip, stroke="#3c1a0c", stroke_width=9),
                  lined("M-40 34Q0 20 40 34L36 52Q0 44-36 52Z", g, GOLD_LINE, 9),
                  circle(0, 128, 17, fill=g, stroke=GOLD_LINE, stroke_width=9), circle(0, 128, 7, fill="#ea2f3a")],
                 transform=f"rotate({angle}) scale({s})")


def knife_icon(art):
    return [knife(art, "ice", 35, 0.36)]


def shop_knives(art):
    return [knife(art, "steel", -32, 0.33), knife(art, "ice", 32, 0.33)]


def padlock(art, s=1.0):
    g = gold(art)
    steel = art.linear("steel", STEEL_STOPS, x2=1, y2=0)
    return group([path("M-22-4V-22Q-22-44 0-44Q22-44 22-22V-4", fill="none", stroke=STEEL_LINE, stroke_width=17),
                  path("M-22-4V-22Q-22-44 0-44Q22-44 22-22V-4", fill="none", stroke=steel, stroke_width=9),
                  rect(-34, -8, 68, 52, 12, fill=g, stroke=GOLD_LINE, stroke_width=6),
                  path("M0 8A7 7 0 0 1 4 20L6 30H-6L-4 20A7 7 0 0 1 0 8Z", fill=GOLD_LINE),
                  path("M-24 2V24", **HI, stroke_width=6)], transform=f"scale({s})")


def crown(art):
    g = gold(art)
    return [lined("M-44-24L-26 0-10-34 0-6 10-34 26 0 44-24 36 30H-36Z", g, GOLD_LINE, 6),
            rect(-38, 22, 76, 14, 5, fill=g, stroke=GOLD_LINE, stroke_width=5),
            circle(0, 12, 7, fill="#ea2f3a", stroke="#701028", stroke_width=3),
            circle(-22, 14, 5, fill="#2b93ea", stroke=ICE_LINE, stroke_width=3),
            circle(22, 14, 5, fill="#3fb63a", stroke=GREEN[2], stroke_width=3),
            path("M-32-8L-30 14", **HI, stroke_width=5)]


def skull(art):
    bone = art.radial("bone", three("#ffffff", "#eef0f4", "#b9c2cf"))
    line = "#3d4658"
    return [lined("M-38-6C-38-34-20-46 0-46C20-46 38-34 38-6C38 10 28 16 24 20V34H-24V20C-28 16-38 10-38-6Z",
                  bone, line, 6),
            ellipse(-15, -2, 11, 12, fill=line), ellipse(15, -2, 11, 12, fill=line),
            path("M0 12L-6 22H6Z", fill=line),
            stroke("M-12 28V40M0 28V40M12 28V40", line, 4),
            path("M-26-24Q-20-36-6-38", **HI, stroke_width=6)]


def heart(art, cx=0, cy=0, s=1.0):
    r = art.radial("heart", three(*RED[:2], "#a8132f"))
    return group([lined("M0 40C-30 18-46 2-46-16C-46-32-34-42-22-42C-10-42-4-34 0-26C4-34 10-42 22-42"
                        "C34-42 46-32 46-16C46 2 30 18 0 40Z", r, RED[2], 6),
                  path("M-32-18Q-30-30-18-32", **HI, stroke_width=7)],
                 transform=f"translate({cx} {cy}) scale({s})")


def lightning(art):
    y = art.linear("bolt", three("#fffbb0", "#ffe03a", "#ffb020"))
    return [lined("M10-48L-30 6H-4L-14 48 30-10H4Z", y, "#96560a", 6), path("M2-34L-16-2", **HI, stroke_width=5)]


def clock(art, cx=0, cy=0, s=1.0):
    face = art.linear("cream", CREAM_STOPS)
    b = art.linear("blue", two(BLUE))
    return group([rect(-10, -52, 20, 12, 4, fill=b, stroke=BLUE[2], stroke_width=4),
                  stroke("M30-34L38-42", BLUE[2], 9),
                  circle(0, 4, 42, fill=b, stroke=BLUE[2], stroke_width=6),
                  circle(0, 4, 32, fill=face),
                  stroke("M0 4V-16M0 4L14 12", "#16304a", 7), circle(0, 4, 5, fill="#ea2f3a"),
                  path("M-32-10Q-28-26-14-32", **HI, stroke_width=6)],
                 transform=f"translate({cx} {cy}) scale({s})")


def football(art, cx=0, cy=0, s=1.0):
    white = art.radial("ball", three("#ffffff", "#f1f4f8", "#b8c3d0"))
    dark = "#243446"
    patches = [path("M0-14L13-4 8 12H-8L-13-4Z", fill=dark)]
    for a in range(0, 360, 72):
        patches.append(path("M-9-44L9-44 13-34 0-28-13-34Z", fill=dark, transform=f"rotate({a})"))
        patches.append(stroke("M0-14V-28", dark, 3, transform=f"rotate({a})"))
    return group([circle(0, 0, 44, fill=white)] + patches +
                 [circle(0, 0, 44, fill="none", stroke=dark, stroke_width=5),
                  path("M-30-14Q-26-28-12-34", **HI, stroke_width=7)],
                 transform=f"translate({cx} {cy}) scale({s})")


def whistle(art):
    steel = art.linear("steel", STEEL_STOPS)
    # Mouthpiece and barrel are one outline; apart they read as a camera or a bomb.
    body = "M-38-24H8A32 32 0 1 1 -21.7-4H-38Q-44-4-44-10V-18Q-44-24-38-24Z"
    return [group([stroke("M40 22Q56 44 30 48Q10 50 16 36", "#ea2f3a", 6),
                   circle(38, 20, 7, fill="none", stroke=STEEL_LINE, stroke_width=4),
                   lined(body, steel, STEEL_LINE, 6),
                   rect(-16, -22, 14, 7, 2, fill="#2d4258"),
                   path("M-36-16H-22M-14 0Q-10-14 6-16", **HI, stroke_width=5)],
                  transform="translate(2 -2)")]


def flag(art):
    g = art.linear("green", two(GREEN))
    steel = art.linear("steel", STEEL_STOPS, x2=1, y2=0)
    return [rect(-36, -46, 9, 94, 4, fill=steel, stroke=STEEL_LINE, stroke_width=4),
            circle(-31, -46, 7, fill=gold(art), stroke=GOLD_LINE, stroke_width=3),
            lined("M-27-40Q4-48 40-30Q10-16-27-8Z", g, GREEN[2], 5),
            path("M-2-32L1-25 8-25 3-20 5-13-2-17-9-13-7-20-12-25-5-25Z", fill="#fff"),
            ellipse(-31, 48, 22, 5, fill="#000", opacity=0.2)]


def podium(art):
    parts = []
    for x, top, stops, line in ((-44, 2, STEEL_STOPS, STEEL_LINE), (14, 14, [(0, "#f3c39a"), (1, "#c77a3c")], "#5a2c10"),
                                (-15, -14, GOLD_STOPS, GOLD_LINE)):
        fill = art.linear(f"pod{x}", stops)
        parts.append(rect(x, top, 30, 46 - top, 6, fill=fill, stroke=line, stroke_width=5))
    return parts + [star(art, 0, -32, 0.4)[0], rect(-48, 42, 96, 8, 4, fill="#16304a", opacity=0.35)]


def shield(art, stops, line):
    fill = art.linear("shield", stops)
    return [lined("M0-46Q22-34 40-36Q42 14 0 46Q-42 14-40-36Q-22-34 0-46Z", fill, line, 6),
            path("M-28-24Q-28 4-14 22", **HI, stroke_width=6)]


def privacy(art):
    paper = art.linear("paper", CREAM_STOPS)
    parts = [group([rect(-38, -46, 62, 78, 8, fill=paper, stroke="#5a6a80", stroke_width=5),
                    stroke("M-28-30H12M-28-18H12M-28-6H0", "#9aa8b8", 5)], transform="rotate(-8)")]
    parts.append(group(shield(art, two(BLUE), BLUE[2]) +
                       [stroke("M-14 0L-3 12 16-10", "#fff", 9)], transform="translate(14 10) scale(0.68)"))
    return parts


def juice_glass(art):
    juice = art.linear("juice", three("#ffd27a", "#ff9a1f", "#ee6a0c"))
    return [stroke("M8-46L18-58H30", "#ea2f3a", 7),
            path("M-30-30H30L24 42Q23 48 16 48H-16Q-23 48-24 42Z", fill="#eaffff", opacity=0.5),
            path("M-28-14H28L24 42Q23 48 16 48H-16Q-23 48-24 42Z", fill=juice),
            stroke("M8-46L2 40", "#ea2f3a", 6),
            path("M-30-30H30L24 42Q23 48 16 48H-16Q-23 48-24 42Z", fill="none", stroke="#2d4258", stroke_width=5,
                 stroke_linejoin="round"),
            group([circle(0, 0, 18, fill="#ff9a1f", stroke="#96400a", stroke_width=4), circle(0, 0, 13, fill="#fff3d6"),
                   stroke("M0-11V11M-11 0H11M-8-8L8 8M8-8L-8 8", "#ffab2e", 3)], transform="translate(-28 -30)"),
            path("M-20-2L-16 34", **HI, stroke_width=6)]


def check(art, s=1.0):
    g = art.linear("check", two(GREEN))
    d = "M-34 0L-10 24 36-26"
    return group([stroke(d, GREEN[2], 30), stroke(d, g, 18), stroke("M-30 -2L-14 14", "#fff", 5, opacity=0.6)],
                 transform=f"scale({s})")


def rate_stars(art):
    return star(art, -32, 10, 0.46) + star(art, 32, 10, 0.46) + star(art, 0, -14, 0.62)
