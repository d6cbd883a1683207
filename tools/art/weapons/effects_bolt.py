"""Effects of the spinning blade, the cards and the lightning weapons, plus the charge aura and the hit burst."""

import math

from palette import OUTLINE as O
from parts import SUITS, circle, ellipse, gem, group, line, path, rect, shine, sparkle


def sprite(name, w, h, body, pivot=(0, 0), defs=(), local_ids=()):
    return {"name": f"skills/{name}", "w": w, "top": -h / 2, "bottom": h / 2, "pivot": pivot, "body": body,
            "defs": list(defs), "local_ids": local_ids}


def bolt_layers(d, scale=1.0):
    """A lightning stroke: violet haze, blue glow, pale body, white-hot core."""
    return [
        line(d, "#8a6cff", 22 * scale, 0.25),
        line(d, "#7fd8ff", 13 * scale, 0.55),
        line(d, "#dffcff", 7 * scale),
        line(d, "#ffffff", 3 * scale),
    ]


def fan_blade():
    # The slow giant blade of a charged spinning weapon: four swept arms round a gold hub.
    arm = "M-18 -38C-34 -118 8 -188 74 -206C42 -160 32 -100 24 -38Z"
    edge = "M60 -196C32 -156 24 -100 18 -48"
    one = [path(arm, "jade", O["jade"]), line(edge, "#ffffff", 5, 0.7),
           line("M-10 -60C-20 -120 8 -170 50 -190", "#e6ffe9", 3, 0.5)]
    body = [circle(0, 0, 218, "glow_cyan")]
    # Motion arcs in two opposite quarters give the spin a direction.
    body += [line(f"M0 {-r}A{r} {r} 0 0 1 {r} 0M0 {r}A{r} {r} 0 0 1 {-r} 0", "#e6ffe9", 10, 0.22) for r in (150, 190)]
    for turn in (0, 90, 180, 270):
        body += group(one, f"rotate({turn})")
    body += [circle(0, 0, 46, "gold", O["gold"]), circle(0, 0, 30, "none", O["gold"], 3),
             *gem(0, 0, 16, "emerald", O["emerald"]), shine("M-32 -14Q-28 -30 -14 -36", 4, 0.7)]
    return sprite("skill_fan_blade", 440, 440, body)


def card_trail():
    # Follows a thrown card; its head is at the top, where the card is.
    body = [
        path("M-30 -126Q0 -150 30 -126L5 150H-5Z", "trail_gold"),
        path("M-12 -128Q0 -138 12 -128L2 120H-2Z", "trail_up"),
        path(SUITS["heart"](-18, -60, 8), "#ffffff", extra='opacity="0.8"'),
        path(SUITS["spade"](16, -10, 7), "#fff6c0", extra='opacity="0.7"'),
        path(SUITS["diamond"](-12, 50, 6), "#ffffff", extra='opacity="0.5"'),
        sparkle(20, -96, 9), sparkle(-20, 10, 6, "#fff6c0", 0.6),
    ]
    return sprite("skill_card_trail", 72, 300, body, pivot=(0, -128))


def bolt_segment():
    # Tiles vertically: the stroke enters and leaves at the centre, running straight up there.
    d = "M0 -120V-110L14 -90L-10 -64L12 -36L-14 -6L10 24L-12 54L14 84L0 110V120"
    body = [rect(-48, -120, 96, 240, 0, "bolt_glow", extra='opacity="0.55"'), *bolt_layers(d)]
    return {**sprite("skill_bolt_segment", 96, 240, body), "tile": True}


def bolt_big():
    # The charged bolt: thicker, with forks that die out inside the tile, so it tiles too.
    d = "M0 -160V-146L22 -118L-16 -84L18 -44L-20 -4L16 36L-18 76L20 114L0 146V160"
    forks = "M-16 -84L-46 -64L-58 -30M18 -44L50 -26L62 6M-18 76L-48 94L-62 126M20 114L48 122"
    body = [rect(-80, -160, 160, 320, 0, "bolt_glow", extra='opacity="0.6"'), *bolt_layers(forks, 0.55),
            *bolt_layers(d, 1.5)]
    return {**sprite("skill_bolt_big", 160, 320, body), "tile": True}


def bolt_strike():
    # The long flash of a charged wand shot, from the wand to the top of the field.
    d = "M0 480L18 430L-14 380L16 320L-20 260L12 200L-16 130L20 70L-12 10L18 -60L-18 -130L14 -200L-16 -270" \
        "L18 -340L-10 -410L6 -480"
    forks = ("M-20 260L-60 230L-84 180M16 320L58 300L84 256M-16 130L-62 112L-90 60M20 70L64 40L90 -10"
             "M18 -60L60 -90L92 -140M-18 -130L-60 -150L-88 -200M18 -340L56 -370L80 -420M-14 380L-56 400L-80 440")
    body = [ellipse(0, 0, 128, 498, "glow_cyan"), *bolt_layers(forks, 0.6), *bolt_layers(d, 1.7)]
    return sprite("skill_bolt_strike", 260, 1000, body)


def bolt_spark():
    rays = "".join(
        f"M0 0L{dx1} {dy1}L{dx2} {dy2}"
        for dx1, dy1, dx2, dy2 in [(6, -24, -2, -52), (20, -8, 48, -18), (14, 14, 40, 36), (-4, 22, 4, 54),
                                   (-20, 10, -50, 20), (-16, -14, -38, -40)]
    )
    body = [circle(0, 0, 60, "glow_cyan"), *bolt_layers(rays, 0.5), circle(0, 0, 16, "#dffcff"),
            circle(0, 0, 9, "#ffffff")]
    return sprite("skill_bolt_spark", 124, 124, body)


def bolt_charge():
    # Crackles round the wand's orb while a charge waits.
    def ring(n, radius, jitter, turn=0.0):
        pts = []
        for i in range(n):
            a = math.tau * i / n + turn
            r = radius + (jitter if i % 2 else -jitter)
            pts.append(f"{r * math.sin(a):.1f} {-r * math.cos(a):.1f}")
        return "M" + "L".join(pts) + "Z"

    body = [circle(0, 0, 108, "glow_cyan"), *bolt_layers(ring(24, 73, 9), 0.55),
            line(ring(18, 48, 5.5, 0.2), "#dffcff", 3, 0.7),
            sparkle(0, -98, 10), sparkle(86, 40, 8), sparkle(-84, 44, 8)]
    return sprite("skill_bolt_charge", 220, 220, body)


def charge_aura():
    # Sits behind the weapon in hand when its skill is charged; centred above the grip.
    tongues = "".join(
        f"M{x} {y}Q{x - 14} {y - 30} {x} {y - 70}Q{x + 14} {y - 30} {x} {y}Z"
        for x, y in [(-70, 140), (70, 120), (-86, 10), (84, -20), (-60, -110), (62, -140)]
    )
    body = [
        ellipse(0, 0, 108, 216, "glow_ring"),
        '<ellipse cx="0" cy="0" rx="92" ry="196" fill="none" stroke="#fff3a0" stroke-width="5" stroke-opacity="0.55"'
        ' stroke-dasharray="26 18"/>',
        path(tongues, "#ffd040", extra='opacity="0.5"'),
        sparkle(-64, -170, 14), sparkle(70, -60, 11), sparkle(-80, 80, 10), sparkle(56, 170, 12, "#fff3a0"),
        circle(30, -190, 4, "#ffffff", extra='opacity="0.8"'), circle(-40, 190, 4, "#ffffff", extra='opacity="0.8"'),
    ]
    return sprite("skill_charge_aura", 220, 440, body, pivot=(0, 76))


def impact_burst():
    def star(scale):
        pts = []
        for i in range(16):
            a = math.tau * i / 16
            r = (80 if i % 2 == 0 else 34) * (0.78 if i % 4 == 2 else 1) * scale
            pts.append(f"{r * math.sin(a):.1f} {-r * math.cos(a):.1f}")
        return "M" + "L".join(pts) + "Z"

    body = [
        circle(0, 0, 88, "glow_red"),
        path(star(1), "#ffcf40", "#e0700c", 4),
        path(star(0.55), "#ffffff"),
        circle(-62, -70, 5, "#ffe070"), circle(70, -58, 4, "#ffffff"), circle(58, 74, 5, "#ffe070"),
        circle(-72, 52, 4, "#ffffff"),
    ]
    return sprite("skill_impact_burst", 180, 180, body)


BOLTS = [fan_blade(), card_trail(), bolt_segment(), bolt_big(), bolt_strike(), bolt_spark(), bolt_charge(),
         charge_aura(), impact_burst()]
