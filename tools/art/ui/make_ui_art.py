"""Writes the interface kit, its icons, the medals and the praise pictures as SVG under content/art.

Run from the repository root: python3 tools/art/ui/make_ui_art.py
"""

import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).parent))

import faces  # noqa: E402
import glyphs  # noqa: E402
import marks  # noqa: E402
import medals  # noqa: E402
import objects as o  # noqa: E402
import praise  # noqa: E402
import ui_kit as k  # noqa: E402
from kit import Art, group, write, YELLOW, GREEN, BLUE, PINK, GREY  # noqa: E402

ROOT = Path(__file__).resolve().parents[3] / "content" / "art"
ICON = 120

KIT = {
    "ui_btn_yellow": lambda: k.button(YELLOW, "yellow"),
    "ui_btn_green": lambda: k.button(GREEN, "green"),
    "ui_btn_blue": lambda: k.button(BLUE, "blue"),
    "ui_btn_pink": lambda: k.button(PINK, "pink"),
    "ui_btn_grey": lambda: k.button(GREY, "grey"),
    "ui_btn_round_blue": lambda: k.square_button(BLUE, "blue"),
    "ui_btn_round_yellow": lambda: k.square_button(YELLOW, "yellow"),
    "ui_btn_round_green": lambda: k.square_button(GREEN, "green"),
    "ui_btn_round_pink": lambda: k.square_button(PINK, "pink"),
    "ui_btn_round_grey": lambda: k.square_button(GREY, "grey"),
    "ui_btn_close": k.close_button,
    "ui_btn_shade": k.shade_circle,
    "ui_pill_counter": k.counter_pill,
    "ui_panel_dialog": k.dialog_panel,
    "ui_panel_inset": k.inset_panel,
    "ui_ribbon_pill": k.pill_ribbon,
    "ui_ribbon_title": k.title_ribbon,
    "ui_card_unlocked": lambda: k.card(("#d2fff4", "#b1ffeb"), "#5fbfa6", "mint"),
    "ui_card_locked": lambda: k.card(("#1fb08b", "#18a27f"), "#0e6d55", "teal"),
    "ui_card_selected": k.selected_frame,
    "ui_tab_on": lambda: k.tab(True),
    "ui_tab_off": lambda: k.tab(False),
    "ui_bar_track": k.bar_track,
    "ui_bar_fill": lambda: k.bar_fill(YELLOW, "yellow"),
    "ui_bar_fill_green": lambda: k.bar_fill(GREEN, "green"),
    "ui_slider_track": k.slider_track,
    "ui_slider_fill": lambda: k.bar_fill(BLUE, "blue"),
    "ui_slider_knob": k.slider_knob,
    "ui_toggle_on": lambda: k.toggle(True),
    "ui_toggle_off": lambda: k.toggle(False),
    "ui_dot_page_on": lambda: k.page_dot(True),
    "ui_dot_page_off": lambda: k.page_dot(False),
    "ui_dot_news": k.news_dot,
    **marks.ALL,
}

OBJECT_ICONS = {
    "star": o.star, "trophy": o.trophy, "calendar_check": o.calendar_check,
    "calendar_streak": o.calendar_flame, "medal": o.medal,
    "gift_closed": lambda a: o.gift(a, False), "gift_open": lambda a: o.gift(a, True),
    **{f"chest_{t}_{s}": (lambda a, t=t, s=s: o.chest(a, t, s == "open"))
       for t in ("wood", "silver", "gold") for s in ("closed", "open")},
    "wheel": o.wheel, "piggy": lambda a: o.piggy(a, False), "piggy_full": lambda a: o.piggy(a, True),
    "hammer": o.hammer, "video": o.video, "coin_stack": o.coin_stack, "diamond_heap": o.diamond_heap,
    "shop": o.shop_knives, "knife": o.knife_icon, "lock": lambda a: [o.padlock(a)], "crown": o.crown,
    "skull": o.skull, "heart": lambda a: [o.heart(a)], "lightning": o.lightning, "fire": o.fire,
    "clock": lambda a: [o.clock(a)], "football": lambda a: [o.football(a)], "whistle": o.whistle,
    "flag": o.flag, "podium": o.podium, "avatar_user": faces.user,
    **{f"avatar_{n + 1}": (lambda a, n=n: faces.rival(a, n)) for n in range(len(faces.RIVALS))},
    "rate_stars": o.rate_stars, "privacy": o.privacy, "juice": o.juice_glass,
}


def icon(build):
    art = Art(ICON, ICON)
    return art.add(group(build(art), transform=f"translate({ICON / 2} {ICON / 2})"))


def main():
    written = []
    for name, make in KIT.items():
        written.append(write(ROOT / "ui", name, make()))
    for name, glyph in glyphs.ALL.items():
        written.append(write(ROOT / "ui" / "icons", f"ui_icon_{name}",
                             icon(lambda a, g=glyph: [glyphs.draw(g)])))
    for name, build in OBJECT_ICONS.items():
        written.append(write(ROOT / "ui" / "icons", f"ui_icon_{name}", icon(build)))
    for name, art in medals.ALL():
        written.append(write(ROOT / "medals", name, art))
    for name, art in praise.ALL():
        written.append(write(ROOT / "praise", name, art))
    print(f"{len(written)} pictures written under {ROOT}")


if __name__ == "__main__":
    main()
