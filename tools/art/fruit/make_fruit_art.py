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
import juice_cup  # noqa: E402
import juice_sets  # noqa: E402
import scene_backgrounds  # noqa: E402
import scene_logo  # noqa: E402
from fruit_kinds import KINDS, BY_KEY  # noqa: E402
from svg import ART, Picture, fit, g, write  # noqa: E402

BOSSES = [(11, "banana_bunch", "banana", extra.boss_banana, (200, 200)),
          (12, "grape_bunch", "grape", extra.boss_grape, (170, 190)),
          (13, "raspberry_cluster", "raspberry", extra.boss_raspberry, (180, 170))]
SPLASHES = {"juice_splash_blob": (extra.splash_blob, 240, 240), "juice_splash_burst": (extra.splash_burst, 260, 260),
            "juice_splash_spray": (extra.splash_spray, 220, 200), "juice_piece": (extra.juice_piece, 64, 88)}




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


def main():
    table = {}
    for k in KINDS:
        w, h = k.size
        whole = Picture(w, h)
        whole.add(k.draw(whole, k))
        write("fruit", f"fruit_{k.key}", whole)
        for side, tag in ((-1, "l"), (1, "r")):
            piece = Picture(w + 12, h)
            piece.add(fruit_cut.half(piece, k, side))
            write("fruit", f"fruit_{k.key}_half_{tag}", piece)
        table[str(k.id)] = {"name": k.key, "sprite": f"fruit_{k.key}", "halfLeft": f"fruit_{k.key}_half_l",
                            "halfRight": f"fruit_{k.key}_half_r", "juice": k.juice}
    for fid, key, piece_key, draw, (w, h) in BOSSES:
        piece = BY_KEY[piece_key]
        pic = Picture(w, h)
        pic.add(draw(pic, g(piece.draw(pic, piece))))
        write("fruit", f"fruit_boss_{key}", pic)
        table[str(fid)] = {"name": f"boss_{key}", "sprite": f"fruit_boss_{key}", "piece": f"fruit_{piece_key}",
                           "juice": piece.juice}
    coin = Picture(140, 146)
    coin.add(extra.coin_target(coin))
    write("fruit", "fruit_coin_target", coin)
    table["18"] = {"name": "coin", "sprite": "fruit_coin_target"}
    for name, (draw, w, h) in SPLASHES.items():
        pic = Picture(w, h)
        pic.add(draw(pic))
        write("fruit", name, pic)
    data = {"fruit": dict(sorted(table.items(), key=lambda kv: int(kv[0]))), "splashes": list(SPLASHES)[:3],
            "juicePiece": "juice_piece"}
    (ART / "fruit" / "fruit.json").write_text(json.dumps(data, indent=2) + "\n", encoding="utf-8")


if __name__ == "__main__":
    main()
    scenes()
    juices()
