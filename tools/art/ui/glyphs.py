"""White glyphs for the blue buttons and toggles, each with a navy outline so it reads anywhere.

A glyph is a function of (colour, extra): it draws its shapes in that colour, with every line
`extra` units thicker. It is drawn twice, dark and thick, then white on top. Coordinates run
from -50 to 50 about the centre.
"""

from kit import path, circle, rect, stroke, group, NAVY

OUTLINE = 10


def paint(c, x, d):
    """A filled shape that grows by x in every direction when outlined."""
    return path(d, fill=c, stroke=c if x else None, stroke_width=x or None, stroke_linejoin="round")


def gear(c, x):
    teeth = [rect(-8, -44, 16, 22, 4, transform=f"rotate({a})", fill=c, stroke=c if x else None,
                  stroke_width=x or None) for a in range(0, 360, 45)]
    return teeth + [circle(0, 0, 22, fill="none", stroke=c, stroke_width=17 + x)]


def speaker(c, x):
    return [paint(c, x, "M-40-14H-22L2-36V36L-22 14H-40Z")]


def sound_on(c, x):
    return speaker(c, x) + [stroke("M16-16Q26 0 16 16", c, 9 + x), stroke("M28-30Q46 0 28 30", c, 9 + x)]


def sound_off(c, x):
    return speaker(c, x) + [stroke("M16-16L42 16M42-16L16 16", c, 10 + x)]


def phone(c, x):
    return [rect(-18, -36, 36, 72, 9, fill=c, stroke=c if x else None, stroke_width=x or None)]


def buzz(c, x):
    return [stroke("M-28-22Q-36-14-28-6Q-20 2-28 10Q-36 18-28 26", c, 7 + x),
            stroke("M28-22Q36-14 28-6Q20 2 28 10Q36 18 28 26", c, 7 + x)]


def vibrate_on(c, x):
    return phone(c, x) + buzz(c, x) + ([rect(-11, -28, 22, 46, 4, fill=NAVY, opacity=0.35)] if not x else [])


def vibrate_off(c, x):
    return phone(c, x) + [stroke("M-36-36L36 36", c, 10 + x)]


def note(c, x):
    return [stroke("M-10 26V-34L30-42V18", c, 9 + x),
            paint(c, x, "M-34 26a12 10 -20 1 0 24 0a12 10 -20 1 0 -24 0Z"),
            paint(c, x, "M6 18a12 10 -20 1 0 24 0a12 10 -20 1 0 -24 0Z")]


def music_on(c, x):
    return note(c, x)


def music_off(c, x):
    return note(c, x) + [stroke("M-40-40L40 40", c, 10 + x)]


def pause(c, x):
    return [rect(-22, -26, 14, 52, 5, fill=c, stroke=c if x else None, stroke_width=x or None),
            rect(8, -26, 14, 52, 5, fill=c, stroke=c if x else None, stroke_width=x or None)]


def play(c, x):
    return [paint(c, x + 8, "M-16-28L28 0-16 28Z")]


def back(c, x):
    return [stroke("M12-26L-14 0 12 26", c, 14 + x)]


def home(c, x):
    return [paint(c, x + 4, "M-30 34V2H-40L0-34 40 2H30V34H8V12H-8V34Z")]


def replay(c, x):
    return [stroke("M24-20A32 32 0 1 0 30 10", c, 12 + x), paint(c, x + 2, "M10-34L36-34 32-8Z")]


def camera(c, x):
    body = path("M-40-18Q-40-26-32-26H-16L-8-36H8L16-26H32Q40-26 40-18V26Q40 32 32 32H-32Q-40 32-40 26Z",
                fill=c, stroke=c if x else None, stroke_width=x or None, stroke_linejoin="round")
    lens = [circle(0, 4, 17, fill=NAVY, opacity=0.5), circle(0, 4, 9, fill=c)] if not x else []
    return [body] + lens


def info(c, x):
    return [circle(0, -26, 8 + x / 2, fill=c), stroke("M-8-4H2V28M-10 30H14", c, 11 + x)]


def question(c, x):
    return [stroke("M-18-18Q-18-38 0-38Q20-38 20-20Q20-6 0 2V12", c, 13 + x),
            circle(0, 32, 8 + x / 2, fill=c)]


def draw(glyph, scale=1.0):
    """Outline then face, about the origin."""
    parts = glyph(NAVY, OUTLINE) + glyph("#fff", 0)
    return group(parts, transform=f"scale({scale})" if scale != 1 else None)


ALL = {
    "gear": gear, "sound_on": sound_on, "sound_off": sound_off, "vibrate_on": vibrate_on,
    "vibrate_off": vibrate_off, "music_on": music_on, "music_off": music_off, "pause": pause,
    "play": play, "back": back, "home": home, "replay": replay, "camera": camera, "info": info,
    "question": question,
}
