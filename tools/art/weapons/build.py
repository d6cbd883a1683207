"""Writes the weapon and skill-effect SVGs under content/art from the drawings in this folder.

Run from the repository root:  python3 tools/art/weapons/build.py
"""

import re
import sys
from pathlib import Path

sys.dont_write_bytecode = True  # leave no cache beside the drawings
sys.path.insert(0, str(Path(__file__).parent))

import fit  # noqa: E402
import page1  # noqa: E402
import page2  # noqa: E402
import page3  # noqa: E402
import skills  # noqa: E402
from palette import GRADIENTS, defs  # noqa: E402

ROOT = Path(__file__).resolve().parents[3]
ART = ROOT / "content" / "art"
MAX_W, MAX_H = 90, 300  # the weapon frame: the shop lays every weapon out in it


def fmt(v):
    return f"{v:.3f}".rstrip("0").rstrip(".")


def tidy(text):
    """Writes every decimal in a drawing's line as short as it goes (2.38, not 2.3800000000000003; 15, not 15.0)."""
    return re.sub(r"-?\d+\.\d+", lambda m: fmt(float(m.group())), text)


def render(sprite, box=None):
    """One sprite as SVG text. Drawings are in local units around their own origin; `box` is the canvas
    (left, top, width, height) in those units, by default the one the drawing declares."""
    if box is None:
        w, top = sprite["w"], sprite["top"]
        box = (sprite.get("left", -w / 2), top, w, sprite["bottom"] - top)
    left, top, w, h = box
    bottom = top + h
    k = sprite.get("scale", 1)
    px, py = (v * k for v in sprite.get("pivot", (0, 0)))
    attrs = f'width="{fmt(w)}" height="{fmt(h)}" viewBox="0 0 {fmt(w)} {fmt(h)}"'
    attrs += f' data-pivot="{fmt((px - left) / w)} {fmt((bottom - py) / h)}"'
    body = sprite["body"]
    text = "\n".join(body)
    used = set(re.findall(r"url\(#([a-z_0-9]+)\)", text))
    missing = used - GRADIENTS.keys() - set(sprite.get("local_ids", ()))
    if missing:
        raise SystemExit(f"{sprite['name']}: unknown gradients {sorted(missing)}")
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" {attrs}>']
    extra_defs = sprite.get("defs", [])
    if used or extra_defs:
        out += ["  <defs>", *defs(used), *["    " + tidy(d) for d in extra_defs], "  </defs>"]
    scale = f" scale({fmt(k)})" if k != 1 else ""
    out.append(
        f'  <g transform="translate({fmt(-left)} {fmt(-top)}){scale}" stroke-linejoin="round" stroke-linecap="round">'
    )
    out += ["    " + tidy(line) for line in body]
    out += ["  </g>", "</svg>", ""]
    return "\n".join(out)


def fitted_box(sprite):
    """The canvas that holds all of the drawing's paint plus the margin. Tiles keep their declared box,
    since they must repeat exactly."""
    w, top = sprite["w"], sprite["top"]
    left, h = sprite.get("left", -w / 2), sprite["bottom"] - top
    if sprite.get("tile"):
        return left, top, w, h
    pad = 60
    found = fit.ink_box(render(sprite, (left - pad, top - pad, w + 2 * pad, h + 2 * pad)))
    if found is None:
        raise SystemExit(f"{sprite['name']}: paints nothing")
    x0, y0, x1, y1 = found
    if sprite["name"].startswith("weapons/"):
        # A drawing a little over the weapon frame is shrunk to fit it rather than cropped.
        # Two units of slack: edge pixels round outwards.
        k = min(1, (MAX_H - 2 * fit.MARGIN - 2) / (y1 - y0), (MAX_W - 2 * fit.MARGIN - 2) / (x1 - x0))
        if k < 1:
            sprite["scale"] = k
            left, top, w, h = left * k, top * k, w * k, h * k
            x0, y0, x1, y1 = fit.ink_box(render(sprite, (left - pad, top - pad, w + 2 * pad, h + 2 * pad)))
    x0, y0 = left - pad + x0 - fit.MARGIN, top - pad + y0 - fit.MARGIN
    x1, y1 = left - pad + x1 + fit.MARGIN, top - pad + y1 + fit.MARGIN
    return x0, y0, x1 - x0, y1 - y0


def check(sprite, text, box):
    name = sprite["name"]
    for banned in ("<text", "filter", "<image", "style=", "<style"):
        if banned in text:
            raise SystemExit(f"{name}: uses {banned}, which the bake does not draw reliably")
    if sprite["name"].startswith("weapons/"):
        w, h = box[2], box[3]
        if not (w <= MAX_W and 250 <= h <= MAX_H):
            raise SystemExit(f"{name}: {w} x {h} is outside the weapon size")


def main():
    sprites = [*page1.WEAPONS, *page2.WEAPONS, *page3.WEAPONS, *skills.SPRITES]
    # The game may look a sprite up by the last part of its name alone, so that part is unique across all art.
    ours = {sprite["name"] for sprite in sprites}
    leaves = {p.stem: p.relative_to(ART).with_suffix("").as_posix() for p in ART.rglob("*.svg")}
    leaves = {leaf: name for leaf, name in leaves.items() if name not in ours}
    for name in sorted(ours):
        leaf = name.split("/")[-1]
        if leaf in leaves:
            raise SystemExit(f"sprite name {leaf} is used by both {name} and {leaves[leaf]}")
        leaves[leaf] = name
    problems = []
    for sprite in sprites:
        try:
            box = fitted_box(sprite)
            text = render(sprite, box)
            check(sprite, text, box)
        except SystemExit as problem:
            problems.append(str(problem))
            continue
        target = ART / f"{sprite['name']}.svg"
        target.parent.mkdir(parents=True, exist_ok=True)
        target.write_text(text)
    print(f"{len(sprites) - len(problems)} pictures written")
    if problems:
        raise SystemExit("\n".join(problems))


if __name__ == "__main__":
    main()
