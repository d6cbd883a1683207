"""What the guns and the laser fire: bullets and their tracers, the muzzle flash, the beam."""

from palette import OUTLINE as O
from parts import circle, ellipse, line, path, rect, shine, sparkle


def sprite(name, w, top, bottom, body, pivot=(0, 0)):
    return {"name": f"skills/{name}", "w": w, "top": top, "bottom": bottom, "pivot": pivot, "body": body}


def slug(cx, cy, r=7):
    """A copper bullet nose seen in flight."""
    return [
        path(f"M{cx - r} {cy + r}V{cy}Q{cx - r} {cy - 2 * r} {cx} {cy - 2.4 * r}Q{cx + r} {cy - 2 * r} {cx + r} {cy}V{cy + r}Z",
             "copper", O["copper"], 3),
        shine(f"M{cx - r * 0.45} {cy + r * 0.5}V{cy - r * 0.6}", 2.5, 0.8),
    ]


def bullet():
    return sprite("skill_bullet", 28, -34, 34, [
        rect(-11, -4, 22, 34, 4, "brass", O["brass"], 4),
        line("M-11 22H11", O["brass"], 3, 0.5),
        path("M-10 -2V-10Q-10 -28 0 -31Q10 -28 10 -10V-2Z", "copper", O["copper"], 4),
        shine("M-5 -6V-18", 3, 0.8), shine("M-6 4V20", 3, 0.6),
    ])


def tracer_pistol():
    return sprite("skill_bullet_pistol", 40, -20, 160, [
        path("M-9 -2Q0 -8 9 -2L2 156H-2Z", "trail_gold"),
        path("M-4 0L0 -2L4 0L1 120H-1Z", "trail_up"),
        ellipse(0, 2, 14, 14, "glow_gold"),
        *slug(0, 4, 6),
    ], pivot=(0, -4))


def tracer_shotgun():
    pellets = [(-22, 8), (0, -4), (22, 8)]
    body = []
    for x, y in pellets:
        body.append(path(f"M{x - 6} {y}Q{x} {y - 4} {x + 6} {y}L{x + 1} {y + 96}H{x - 1}Z", "trail_gold"))
    for x, y in pellets:
        body += [circle(x, y, 9, "gunmetal", O["gunmetal"], 3),
                 circle(x - 3, y - 3, 3, "#ffffff", extra='opacity="0.85"')]
    return sprite("skill_bullet_shotgun", 80, -20, 110, body, pivot=(0, 0))


def tracer_gatling():
    return sprite("skill_bullet_gatling", 28, -16, 200, [
        path("M-6 0Q0 -6 6 0L1 196H-1Z", "trail_gold"),
        path("M-3 0Q0 -3 3 0L0.5 150H-0.5Z", "trail_up"),
        ellipse(0, 0, 13, 15, "glow_red"),
        ellipse(0, 0, 5, 9, "#ffffff"),
    ], pivot=(0, 0))


def muzzle_flash():
    # Bursts up from the muzzle; its foot sits on the barrel's end.
    outer = "M0 -132L14 -70L46 -96L26 -44L58 -30L22 -14L30 18L0 6L-30 18L-22 -14L-58 -30L-26 -44L-46 -96L-14 -70Z"
    inner = "M0 -96L9 -54L28 -66L16 -34L34 -24L12 -12L0 0L-12 -12L-34 -24L-16 -34L-28 -66L-9 -54Z"
    return sprite("skill_muzzle_flash", 130, -142, 32, [
        ellipse(0, -40, 62, 70, "glow_red"),
        path(outer, "fire", "#c8401a", 4),
        path(inner, "#fff2a8"),
        path("M0 -62Q9 -30 7 -10Q0 0 -7 -10Q-9 -30 0 -62Z", "#ffffff"),
    ], pivot=(0, 16))


def laser_strip():
    # Tiles vertically: every layer spans the full height, and the ripple ends where it starts.
    ripple = "M-10 -32C-10 -16 10 -16 10 0C10 16 -10 16 -10 32"
    return {"tile": True, **sprite("skill_laser_strip", 120, -32, 32, [
        rect(-60, -32, 120, 64, 0, "beam_glow"),
        rect(-20, -32, 40, 64, 0, "#7fe8ff", extra='opacity="0.85"'),
        rect(-9, -32, 18, 64, 0, "#ffffff"),
        '<path d="' + ripple + '" fill="none" stroke="#2b9cf0" stroke-width="3" stroke-opacity="0.5" stroke-linecap="butt"/>',
    ])}


def laser_bolt():
    return sprite("skill_laser_bolt", 48, -104, 104, [
        ellipse(0, 0, 23, 102, "glow_cyan"),
        path("M-10 -80Q-10 -92 0 -92Q10 -92 10 -80L4 90H-4Z", "#7fe8ff", "#2b9cf0", 3),
        path("M-4 -82Q0 -88 4 -82L1.5 70H-1.5Z", "#ffffff"),
    ])


def laser_muzzle():
    rays = "M0 -84V-40M0 40V84M-84 0H-40M40 0H84M-56 -56L-30 -30M56 -56L30 -30M-56 56L-30 30M56 56L30 30"
    return sprite("skill_laser_muzzle", 180, -90, 90, [
        circle(0, 0, 88, "glow_cyan"),
        line(rays, "#bff6ff", 8, 0.6), line(rays, "#ffffff", 3),
        circle(0, 0, 36, "none", "#7fe8ff", 6),
        circle(0, 0, 24, "#dffcff"),
        circle(0, 0, 14, "#ffffff"),
        sparkle(-50, -70, 10), sparkle(66, 52, 8),
    ])


GUNS = [bullet(), tracer_pistol(), tracer_shotgun(), tracer_gatling(), muzzle_flash(), laser_strip(), laser_bolt(),
        laser_muzzle()]
