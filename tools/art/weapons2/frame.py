"""What the later pages' drawings share: the weapon record and a few fruit and sky details."""

import math

from parts import path, sparkle


def weapon(n, body, pivot_y, w=80, top=-152, bottom=148, defs=(), local_ids=(), name=None, pivot_x=0):
    """One weapon drawn around its own origin, pointing up; the pivot is the grip's centre."""
    return {"name": f"weapons/{name or f'dao_{n}'}", "w": w, "top": top, "bottom": bottom, "pivot": (pivot_x, pivot_y),
            "body": body, "defs": list(defs), "local_ids": local_ids}


def seed(x, y, s=1.0, angle=0, colour="#2a1410"):
    """A small teardrop seed with its own glint, pointing up before it is turned."""
    d = f"M0 {-5 * s}Q{3.4 * s} 0 0 {4 * s}Q{-3.4 * s} 0 0 {-5 * s}Z"
    glint = f"M{-0.8 * s} {-1.6 * s}l{0.6 * s} {-1.6 * s}"
    return (f'<g transform="translate({x} {y}) rotate({angle})"><path d="{d}" fill="{colour}"/>'
            f'<path d="{glint}" fill="none" stroke="#ffffff" stroke-width="{max(1, 1.2 * s)}" '
            'stroke-opacity="0.7"/></g>')


def leaf_d(x, y, length, width, angle):
    """A pointed leaf from (x, y) along `angle` degrees (0 = up), as path data."""
    h = width / 2
    return (f"M0 0Q{h} {-length * 0.45} 0 {-length}Q{-h} {-length * 0.45} 0 0Z", f"translate({x} {y}) rotate({angle})")


def leaf(x, y, length, width, angle, fill="leaf", outline="#1f6b2c", stroke=4, vein=True):
    d, t = leaf_d(x, y, length, width, angle)
    out = [f'<g transform="{t}">', "  " + path(d, fill, outline, stroke)]
    if vein:
        out.append(f'  <path d="M0 {-length * 0.15}V{-length * 0.8}" fill="none" stroke="{outline}" '
                   'stroke-width="2" stroke-opacity="0.5"/>')
    out.append("</g>")
    return out


def star_d(cx, cy, r, inner=0.45, points=5, turn=0, sy=1.0):
    """A pointed star as path data; `sy` stretches it upright."""
    pts = []
    for i in range(points * 2):
        a = math.radians(turn + i * 180 / points)
        rr = r if i % 2 == 0 else r * inner
        pts.append(f"{cx + rr * math.sin(a):.2f} {cy - rr * math.cos(a) * sy:.2f}")
    return "M" + "L".join(pts) + "Z"


def sparkles(places, colour="#ffffff"):
    return [sparkle(x, y, r, colour) for x, y, r in places]
