"""Writes the weapon and skill-effect SVGs under content/art from the drawings in this folder.

Run from the repository root:  python3 tools/art/weapons/build.py
"""

import re
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).parent))

import page1  # noqa: E402
import page2  # noqa: E402
import page3  # noqa: E402
import skills  # noqa: E402
from palette import GRADIENTS, defs  # noqa: E402

ROOT = Path(__file__).resolve().parents[3]
ART = ROOT / "content" / "art"


def fmt(v):
    return f"{v:.3f}".rstrip("0").rstrip(".")


def render(sprite):
    """One sprite as SVG text. Drawings are in local units around their own origin; the canvas is the box."""
    w, top, bottom = sprite["w"], sprite["top"], sprite["bottom"]
    left = sprite.get("left", -w / 2)
    h = bottom - top
    px, py = sprite.get("pivot", (0, 0))
    attrs = f'width="{fmt(w)}" height="{fmt(h)}" viewBox="0 0 {fmt(w)} {fmt(h)}"'
    attrs += f' data-pivot="{fmt((px - left) / w)} {fmt((bottom - py) / h)}"'
    if "slice" in sprite:
        attrs += ' data-slice="{} {} {} {}"'.format(*map(fmt, sprite["slice"]))
    body = sprite["body"]
    text = "\n".join(body)
    used = set(re.findall(r"url\(#([a-z_0-9]+)\)", text))
    missing = used - GRADIENTS.keys() - set(sprite.get("local_ids", ()))
    if missing:
        raise SystemExit(f"{sprite['name']}: unknown gradients {sorted(missing)}")
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" {attrs}>']
    extra_defs = sprite.get("defs", [])
    if used or extra_defs:
        out += ["  <defs>", *defs(used), *["    " + d for d in extra_defs], "  </defs>"]
    out.append(
        f'  <g transform="translate({fmt(-left)} {fmt(-top)})" stroke-linejoin="round" stroke-linecap="round">'
    )
    out += ["    " + line for line in body]
    out += ["  </g>", "</svg>", ""]
    return "\n".join(out)


def check(sprite, text):
    name = sprite["name"]
    for banned in ("<text", "filter", "<image", "style=", "<style"):
        if banned in text:
            raise SystemExit(f"{name}: uses {banned}, which the bake does not draw reliably")
    if sprite["name"].startswith("weapons/"):
        h = sprite["bottom"] - sprite["top"]
        if not (56 <= sprite["w"] <= 90 and 250 <= h <= 310):
            raise SystemExit(f"{name}: {sprite['w']} x {h} is outside the weapon size")


def main():
    sprites = [*page1.WEAPONS, *page2.WEAPONS, *page3.WEAPONS, *skills.SPRITES]
    leaves = {}
    for sprite in sprites:
        leaf = sprite["name"].split("/")[-1]
        if leaf in leaves:
            raise SystemExit(f"sprite name {leaf} is used twice")
        leaves[leaf] = sprite
    for sprite in sprites:
        text = render(sprite)
        check(sprite, text)
        target = ART / f"{sprite['name']}.svg"
        target.parent.mkdir(parents=True, exist_ok=True)
        target.write_text(text)
    print(f"{len(sprites)} pictures written")


if __name__ == "__main__":
    main()
