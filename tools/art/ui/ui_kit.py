"""The stretchable kit: buttons, panels, ribbons, cards, tabs, bars, switches and marks."""

from kit import (Art, rect, circle, path, group, stroke, ellipse, two, three, YELLOW, GREEN, BLUE,
                 PINK, GREY, RED, GOLD_STOPS, GOLD_LINE, CREAM_STOPS, NAVY,
                 SHADE)

# Button geometry, measured from the menu buttons: the rim shows 4 units round the face and
# 14 below it as the lip; the soft shadow sits 18 lower still.
LIP = 14
RIM = 4
SHADOW_DROP = 18
GLOSS_OPACITY = 0.32


def lipped(art, x, y, w, h, r, hue, gid, gloss=True):
    """A face with its rim, lip, drop shadow and gloss, as every pressable thing is drawn."""
    fill = art.linear(gid, two(hue))
    parts = [
        rect(x, y + SHADOW_DROP, w, h, r, fill="#000", opacity=0.2),
        rect(x - RIM, y - RIM, w + 2 * RIM, h + RIM + LIP, r + RIM, fill=hue[2]),
        rect(x, y, w, h, r, fill=fill),
    ]
    if gloss:
        gh = max(16, round(h * 0.25))
        parts.append(rect(x + 14, y + 9, w - 28, gh, gh / 2 + 2, fill="#fff", opacity=GLOSS_OPACITY))
    return parts


def button(hue, gid):
    art = Art(300, 184, slice_=(48, 66, 48, 60))
    return art.add(lipped(art, 4, 4, 292, 160, 40, hue, gid))


def square_button(hue, gid):
    # The settings, pause and back buttons: 96 x 92 face, rounder than the wide buttons.
    art = Art(104, 114)
    return art.add(lipped(art, 4, 4, 96, 92, 28, hue, gid))


def close_button():
    art = Art(104, 114)
    art.add(lipped(art, 4, 4, 96, 92, 46, RED, "red"))
    return art.add(stroke("M34 32L70 66M70 32L34 66", "#701028", 22, transform="translate(0 3)"),
                   stroke("M34 32L70 66M70 32L34 66", "#fff", 14))


def shade_circle():
    # The dark disc behind the main menu's side icons.
    return Art(164, 164).add(circle(82, 82, 82, fill=SHADE, opacity=0.35))


def counter_pill():
    art = Art(210, 72, slice_=(36, 30, 36, 30))
    return art.add(rect(0, 0, 210, 72, 36, fill=SHADE, opacity=0.55),
                   rect(6, 4, 198, 10, 5, fill="#fff", opacity=0.08))


def dialog_panel():
    # Cream body under a blue header band; the header lives wholly in the top border.
    art = Art(640, 720, slice_=(72, 88, 72, 168))
    body = art.linear("cream", CREAM_STOPS)
    band = art.linear("band", two(BLUE))
    return art.add(
        rect(8, 30, 624, 690, 60, fill="#000", opacity=0.25),
        rect(0, 0, 640, 704, 60, fill=BLUE[2]),
        rect(8, 8, 624, 672, 54, fill=body),
        path("M8 128V62Q8 8 62 8H578Q632 8 632 62V128Z", fill=band),
        rect(8, 124, 624, 8, fill=BLUE[2], opacity=0.55),
        rect(30, 18, 580, 34, 17, fill="#fff", opacity=GLOSS_OPACITY),
        rect(28, 150, 584, 14, 7, fill="#fff", opacity=0.6),
    )


def inset_panel():
    # A well in a screen or dialog: dark, see-through, a shade deeper along its top edge.
    art = Art(200, 200, slice_=(52, 52, 52, 52))
    return art.add(rect(0, 0, 200, 200, 48, fill="#0b1436", opacity=0.72),
                   path("M10 58Q10 10 58 10H142Q190 10 190 58V40Q190 6 142 6H58Q10 6 10 40Z",
                        fill="#000", opacity=0.25),
                   rect(40, 192, 120, 4, 2, fill="#fff", opacity=0.1))


def pill_ribbon():
    # The rarity label over the shop grid: a short pink button without a press.
    art = Art(348, 102, slice_=(40, 42, 40, 44))
    return art.add(lipped(art, 4, 4, 340, 80, 24, PINK, "pink"))


def title_ribbon():
    # A banner with folded tails for dialog and screen titles.
    art = Art(560, 156, slice_=(130, 66, 130, 70))
    face = art.linear("pink", two(PINK))
    tail = art.linear("tail", [(0, "#e0568c"), (1, "#b82d66")])
    parts = []
    for flip in (False, True):
        t = "translate(560 0) scale(-1 1)" if flip else None
        parts.append(group([
            path("M100 56H6L38 102 6 148H100Z", fill=tail, stroke=PINK[2], stroke_width=6,
                 stroke_linejoin="round"),
            # The fold where the tail tucks behind the band.
            path("M76 120L100 148V120Z", fill=PINK[2]),
        ], transform=t))
    parts += [
        rect(80, 34, 400, 96, 26, fill="#000", opacity=0.2),
        rect(76, 10, 408, 110, 28, fill=PINK[2]),
        rect(80, 14, 400, 92, 24, fill=face),
        rect(96, 22, 368, 26, 13, fill="#fff", opacity=GLOSS_OPACITY),
    ]
    return art.add(parts)


def card(face, lip, gid):
    art = Art(208, 218, slice_=(40, 50, 40, 40))
    fill = art.linear(gid, [(0, face[0]), (1, face[1])])
    return art.add(rect(0, 10, 208, 208, 30, fill=lip),
                   rect(0, 0, 208, 208, 30, fill=fill),
                   rect(16, 10, 176, 20, 10, fill="#fff", opacity=0.28))


def selected_frame():
    art = Art(236, 244, slice_=(52, 52, 52, 52))
    gold = art.linear("gold", GOLD_STOPS)
    return art.add(rect(8, 8, 220, 228, 36, fill="none", stroke=GOLD_LINE, stroke_width=17),
                   rect(8, 8, 220, 228, 36, fill="none", stroke=gold, stroke_width=11),
                   path("M26 60Q26 22 64 22H120", fill="none", stroke="#fff", stroke_width=4,
                        stroke_linecap="round", opacity=0.8))


def tab(on):
    art = Art(260, 112, slice_=(46, 20, 46, 56))
    if on:
        fill = art.linear("on", two(YELLOW))
        return art.add(path("M0 112V44Q0 0 44 0H216Q260 0 260 44V112Z", fill=YELLOW[2]),
                       path("M4 112V46Q4 4 46 4H214Q256 4 256 46V112Z", fill=fill),
                       rect(18, 12, 224, 24, 12, fill="#fff", opacity=GLOSS_OPACITY))
    return art.add(path("M0 112V54Q0 14 40 14H220Q260 14 260 54V112Z", fill="#0b1436", opacity=0.7),
                   rect(18, 24, 224, 14, 7, fill="#fff", opacity=0.1))


def bar_track():
    art = Art(120, 44, slice_=(22, 20, 22, 20))
    return art.add(rect(0, 0, 120, 44, 22, fill=SHADE, opacity=0.6),
                   rect(8, 4, 104, 8, 4, fill="#000", opacity=0.25))


def bar_fill(hue, gid):
    art = Art(80, 32, slice_=(16, 14, 16, 14))
    fill = art.linear(gid, two(hue))
    return art.add(rect(0, 0, 80, 32, 16, fill=hue[2]),
                   rect(2, 2, 76, 26, 13, fill=fill),
                   rect(10, 5, 60, 8, 4, fill="#fff", opacity=0.45))


def slider_track():
    art = Art(120, 30, slice_=(15, 12, 15, 12))
    return art.add(rect(0, 0, 120, 30, 15, fill=SHADE, opacity=0.6),
                   rect(6, 3, 108, 6, 3, fill="#000", opacity=0.3))


def slider_knob():
    art = Art(84, 90)
    face = art.radial("knob", three("#ffffff", "#ffe066", "#ffb020"))
    return art.add(circle(42, 50, 38, fill="#000", opacity=0.2),
                   circle(42, 42, 38, fill=YELLOW[2]),
                   circle(42, 40, 33, fill=face),
                   ellipse(32, 27, 12, 7, fill="#fff", opacity=0.8, transform="rotate(-30 32 27)"))


def toggle(on):
    art = Art(168, 92)
    hue = GREEN if on else GREY
    track = art.linear("track", two(hue))
    knob = art.radial("knob", three("#ffffff", "#f4f7fa", "#c9d2dc"))
    kx = 122 if on else 46
    return art.add(rect(4, 16, 160, 72, 36, fill="#000", opacity=0.2),
                   rect(0, 0, 168, 84, 42, fill=hue[2]),
                   rect(6, 6, 156, 68, 34, fill=track),
                   rect(30, 12, 108, 14, 7, fill="#fff", opacity=0.3),
                   circle(kx, 44, 34, fill=hue[2]),
                   circle(kx, 40, 30, fill=knob),
                   ellipse(kx - 10, 28, 10, 6, fill="#fff", transform=f"rotate(-30 {kx - 10} 28)"))


def page_dot(on):
    art = Art(28, 28)
    if on:
        return art.add(circle(14, 14, 12, fill="#fff", stroke=NAVY, stroke_width=3))
    return art.add(circle(14, 14, 10, fill="#fff", opacity=0.3))


def news_dot():
    art = Art(48, 48)
    red = art.radial("red", three(*RED[:2], "#c41a2c"))
    return art.add(circle(24, 24, 19, fill=red, stroke="#fff", stroke_width=6),
                   ellipse(18, 17, 6, 4, fill="#fff", opacity=0.7, transform="rotate(-35 18 17)"))
