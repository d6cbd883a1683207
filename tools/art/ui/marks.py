"""Small marks laid over other widgets: ticks, locks, badges, arrows, the tutorial hand, the
loading ring and the currency icons of the counters."""

import math

from kit import Art, path, circle, rect, ellipse, group, stroke, two, YELLOW, SHADE
import objects as o


def place(w, h, build, dx=0, dy=0, pivot=None):
    art = Art(w, h, pivot=pivot)
    return art.add(group(build(art), transform=f"translate({w / 2 + dx} {h / 2 + dy})"))


def check_mark():
    return place(96, 96, lambda a: [o.check(a, 1.05)], dy=4)


def lock_mark():
    return place(88, 104, lambda a: [o.padlock(a, 1.0)], dy=2)


def lock_badge():
    # The padlock on a dark disc, for locked cells and medals.
    def build(a):
        rim = a.linear("rim", o.STEEL_STOPS)
        return [circle(0, 4, 46, fill="#000", opacity=0.2), circle(0, 0, 46, fill=rim, stroke=o.STEEL_LINE, stroke_width=5),
                circle(0, 0, 37, fill="#1b2a44"), group([o.padlock(a, 0.62)], transform="translate(0 4)")]
    return place(104, 108, build, dy=-2)


def new_badge():
    # A scalloped tag; the game writes its word on it.
    def build(a):
        red = a.linear("tag", [(0, "#ff7a5a"), (1, "#e0203a")])
        pts = []
        for i in range(28):
            t = i / 28 * 2 * math.pi
            r = 1.0 if i % 2 == 0 else 0.86
            pts.append(f"{64 * r * math.cos(t):.1f} {36 * r * math.sin(t):.1f}")
        return [path("M" + "L".join(pts) + "Z", fill=red, stroke="#701028", stroke_width=5, stroke_linejoin="round",
                     transform="translate(0 4)", opacity=0.35),
                path("M" + "L".join(pts) + "Z", fill=red, stroke="#701028", stroke_width=5, stroke_linejoin="round"),
                ellipse(0, -14, 40, 9, fill="#fff", opacity=0.3)]
    return place(148, 92, build, dy=-2)


def countdown_clock():
    return place(100, 112, lambda a: [o.clock(a, 0, 0, 1.0)], dy=4)


def arrow(direction):
    angle = {"right": 0, "down": 90, "left": 180, "up": 270}[direction]

    def build(a):
        y = a.linear("arrow", two(YELLOW))
        d = "M-34-16H4V-38L40 0 4 38V16H-34Z"
        return [group([path(d, fill="#000", opacity=0.2, transform="translate(0 6)"),
                       path(d, fill=y, stroke=YELLOW[2], stroke_width=7, stroke_linejoin="round"),
                       stroke("M-26-8H10", "#fff", 6, opacity=0.6)], transform=f"rotate({angle})")]
    return place(96, 96, build)


def pointing_hand():
    # The tutorial finger; its pivot is the fingertip so it can be placed on the thing to tap.
    def build(a):
        skin = a.linear("skin", [(0, "#fff1e2"), (1, "#f4bf92")], x2=1, y2=0)
        line = "#8a4a24"
        cuff = a.linear("cuff", two(o.BLUE))
        hand = ("M-12-70Q-12-82 0-82Q12-82 12-70V-22Q16-32 26-30Q36-28 36-18Q42-26 50-22Q58-18 56-8"
                "Q64-12 68-4Q72 4 70 16L64 44Q58 62 40 66H-8Q-24 62-32 46L-50 8Q-56-4-46-10Q-38-14-30-4L-12 18Z")
        return [path(hand, fill="none", stroke="#fff", stroke_width=20, stroke_linejoin="round"),
                path(hand, fill=skin, stroke=line, stroke_width=6, stroke_linejoin="round"),
                stroke("M12-22V0M36-18V4M56-8V10", line, 4, opacity=0.6),
                rect(-14, 62, 60, 26, 8, fill=cuff, stroke=o.BLUE[2], stroke_width=6),
                stroke("M-6-62V-34", "#fff", 6, opacity=0.8)]
    return place(160, 192, build, dx=-6, dy=-2, pivot=(0.46, 0.94))


def loading_ring():
    def build(a):
        parts = [circle(0, 0, 58, fill="none", stroke=SHADE, stroke_width=22, opacity=0.4)]
        for i in range(12):
            t = i / 11
            parts.append(path("M0-66V-50", fill="none", stroke="#ffd23c", stroke_width=16, stroke_linecap="round",
                              opacity=0.15 + 0.85 * t, transform=f"rotate({i * 30})"))
        parts.append(path("M0-66V-50", fill="none", stroke="#fff", stroke_width=6, stroke_linecap="round",
                          transform="rotate(330)"))
        return parts
    return place(160, 160, build)


def coin_icon():
    return place(84, 88, lambda a: o.coin(a), dy=-2)


def gem_icon():
    return place(88, 80, lambda a: o.gem(a))


ALL = {
    "ui_mark_check": check_mark, "ui_mark_lock": lock_mark, "ui_badge_lock": lock_badge,
    "ui_badge_new": new_badge, "ui_clock_countdown": countdown_clock,
    "ui_arrow_left": lambda: arrow("left"), "ui_arrow_right": lambda: arrow("right"),
    "ui_arrow_up": lambda: arrow("up"), "ui_arrow_down": lambda: arrow("down"),
    "ui_hand_pointer": pointing_hand, "loading_ring": loading_ring,
    "ui_icon_coin": coin_icon, "ui_icon_gem": gem_icon,
}
