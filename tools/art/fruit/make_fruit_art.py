"""Writes the fruit, juice, scene and effect SVGs under content/art, and content/art/fruit/fruit.json.

Run from the repository root:  python3 tools/art/fruit/make_fruit_art.py
"""

import json
import sys
from pathlib import Path

sys.dont_write_bytecode = True  # leave no cache beside the drawings
sys.path.insert(0, str(Path(__file__).parent))

import fruit_cut  # noqa: E402
import fruit_extra as extra  # noqa: E402
import fx  # noqa: E402
import juice_cup  # noqa: E402
import juice_sets  # noqa: E402
import scene_backgrounds  # noqa: E402
import scene_logo  # noqa: E402
from fruit_kinds import KINDS, BY_KEY  # noqa: E402
from svg import ART, Picture, fit, write  # noqa: E402

# (fruit id, name, the fruit it splits into, drawing)
BOSSES = [(11, "banana_bunch", "banana", extra.boss_banana), (12, "grape_bunch", "grape", extra.boss_grape),
          (13, "raspberry_cluster", "raspberry", extra.boss_raspberry)]
SPLASHES = {"juice_splash_blob": extra.splash_blob, "juice_splash_burst": extra.splash_burst,
            "juice_splash_spray": extra.splash_spray, "juice_piece": extra.juice_piece, "fruit_cut_dot": extra.cut_dot}


def scenes():
    for name, draw in (("orchard", scene_backgrounds.orchard), ("menus", scene_backgrounds.menus),
                       ("pitch", scene_backgrounds.pitch)):
        pic = Picture(1080, 1920, 0, 0)
        write("scene/backgrounds", f"scene_bg_{name}", pic.add(draw(pic)))
    logo = Picture(1040, 720, 520, 380)
    write("scene", "scene_logo", logo.add(scene_logo.logo(logo)))
    icon = Picture(256, 256)
    write("scene", "scene_window_icon", icon.add(scene_logo.icon(icon)))


def juices():
    for name, color, garnish in juice_sets.RING:
        pic = Picture(0, 0)
        write("juice", name, fit(pic.add(juice_sets.ring(pic, color, garnish))))
    for name, draw in juice_sets.FINISH + juice_sets.BONUS:
        pic = Picture(0, 0)
        write("juice", name, fit(pic.add(draw(pic))))
    left, top, w, h = juice_cup.BOX
    pivot = (-left / w, (h + top) / h)
    for name, draw in (("juicer_back", juice_cup.back), ("juicer_front", juice_cup.front),
                       ("juicer_mask", juice_cup.mask)):
        pic = Picture(w, h, -left, -top, pivot=pivot)
        write("juice", name, pic.add(draw(pic)))
    counter = Picture(1080, 330, 0, 0, pivot=(0.5, 0))
    write("scene/backgrounds", "scene_counter", counter.add(juice_cup.counter(counter)))


def effects():
    for name, w, h, draw in fx.SPRITES:
        pic = Picture(w, h)
        pic.add(draw(pic))
        # The glow, shockwave and trail fade out inside their own frames; the small pieces are cut to fit.
        write("fx", name, pic if name in fx.FRAMED else fit(pic, centred=True))


def fruit():
    table = {}
    for k in KINDS:
        whole = Picture(0, 0)
        write("fruit", f"fruit_{k.key}", fit(whole.add(k.draw(whole, k)), centred=True))
        for side, tag in ((-1, "l"), (1, "r")):
            piece = Picture(0, 0)
            write("fruit", f"fruit_{k.key}_half_{tag}", fit(piece.add(fruit_cut.half(piece, k, side)), centred=True))
        table[str(k.id)] = {"name": k.key, "sprite": f"fruit_{k.key}", "halfLeft": f"fruit_{k.key}_half_l",
                            "halfRight": f"fruit_{k.key}_half_r", "juice": k.juice}
    for fid, key, piece_key, draw in BOSSES:
        piece = BY_KEY[piece_key]
        pic = Picture(0, 0)
        write("fruit", f"fruit_boss_{key}", fit(pic.add(draw(pic)), centred=True))
        table[str(fid)] = {"name": f"boss_{piece_key}", "sprite": f"fruit_boss_{key}", "piece": f"fruit_{piece_key}",
                           "juice": piece.juice}
    coin = Picture(0, 0)
    write("fruit", "fruit_coin_target", fit(coin.add(extra.coin_target(coin)), centred=True))
    table["18"] = {"name": "coin", "sprite": "fruit_coin_target"}
    for name, draw in SPLASHES.items():
        pic = Picture(0, 0)
        write("fruit", name, fit(pic.add(draw(pic)), centred=True))
    data = {"fruit": dict(sorted(table.items(), key=lambda kv: int(kv[0]))), "splashes": list(SPLASHES)[:3],
            "juicePiece": "juice_piece", "cutDot": "fruit_cut_dot"}
    (ART / "fruit" / "fruit.json").write_text(json.dumps(data, indent=2) + "\n", encoding="utf-8")


def main():
    # Every drawing in these folders comes from here, so a sprite dropped from the code leaves no stale file.
    for folder in ("fruit", "juice", "scene", "fx"):
        for old in (ART / folder).rglob("*.svg"):
            old.unlink()
    fruit()
    scenes()
    juices()
    effects()


if __name__ == "__main__":
    main()
