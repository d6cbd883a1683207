"""Writes the weapon drawings of the Juice, Video, Sign-in, box and football pages under content/art/weapons.

They share the first shop pages' parts, palette and canvas fitting (tools/art/weapons), so that every weapon
in the shop is drawn with the same hand. Run from the repository root:  python3 tools/art/weapons2/build.py
"""

import importlib.util
import sys
from pathlib import Path

HERE = Path(__file__).resolve().parent
SHARED = HERE.parent / "weapons"
if not (SHARED / "parts.py").exists():
    raise SystemExit("the shared weapon parts in tools/art/weapons are missing")
sys.path[:0] = [str(HERE), str(SHARED)]

# The first pages' writer, by its path since it shares this file's name: render, fitted_box and check.
_found = importlib.util.spec_from_file_location("shared_build", SHARED / "build.py")
shared = importlib.util.module_from_spec(_found)
_found.loader.exec_module(shared)

import extra_palette  # noqa: E402,F401  (adds the fruit and neon gradients to the shared palette)
import page_boxes  # noqa: E402
import page_juice  # noqa: E402
import page_signin  # noqa: E402
import page_video  # noqa: E402

ART = HERE.parents[2] / "content" / "art"


def main():
    sprites = [*page_juice.WEAPONS, *page_video.WEAPONS, *page_signin.WEAPONS, *page_boxes.WEAPONS]
    names = [s["name"] for s in sprites]
    twice = {n for n in names if names.count(n) > 1}
    if twice:
        raise SystemExit(f"drawn twice: {sorted(twice)}")
    # The game may look a sprite up by the last part of its name alone, so that part is unique across all art.
    ours = set(names)
    others = {p.stem: p.relative_to(ART).with_suffix("").as_posix() for p in ART.rglob("*.svg")}
    for name in sorted(ours):
        leaf = name.split("/")[-1]
        if leaf in others and others[leaf] != name:
            raise SystemExit(f"sprite name {leaf} is used by both {name} and {others[leaf]}")
    for sprite in sprites:
        box = shared.fitted_box(sprite)
        text = shared.render(sprite, box)
        shared.check(sprite, text, box)
        (ART / f"{sprite['name']}.svg").write_text(text)
    print(f"{len(sprites)} pictures written")


if __name__ == "__main__":
    main()
