"""Avatars for the top list: the player's silhouette and six rivals who differ at a glance
(skin, hair, frame colour and one accessory each)."""

from kit import circle, ellipse, path, stroke, group, two, BLUE, GREEN, PINK, YELLOW, ORANGE, PURPLE

FRAME_LINE = 6


def frame(art, hue, gid):
    bg = art.linear(gid, two(hue))
    return [circle(0, 0, 48, fill=bg, stroke=hue[2], stroke_width=FRAME_LINE)]


def user(art):
    body = art.linear("body", [(0, "#ffffff"), (1, "#cfe0ee")])
    clip = art.define("ring", '<clipPath id="ring"><circle r="45"/></clipPath>')
    return frame(art, BLUE, "frame") + [
        group([circle(0, -10, 19, fill=body, stroke=BLUE[2], stroke_width=4),
               path("M-36 48C-36 18-20 12 0 12C20 12 36 18 36 48Z", fill=body, stroke=BLUE[2], stroke_width=4)],
              clip_path=f"url(#{clip})"),
        path("M-30-22Q-24-36-10-42", fill="none", stroke="#fff", stroke_opacity=0.6, stroke_width=6,
             stroke_linecap="round")]


# skin light/dark, hair colour, hair shape, frame hue, accessory
RIVALS = [
    ("#ffdcb8", "#e0a070", "#6b3a1a", "short", BLUE, "none"),
    ("#f6c190", "#c98850", "#e8b23a", "bob", PINK, "bow"),
    ("#c98a5a", "#8a5530", "#2a1a12", "curly", GREEN, "none"),
    ("#ffe0c6", "#e6a880", "#d0502a", "spiky", ORANGE, "freckles"),
    ("#8a5a3a", "#5a3420", "#141018", "bun", PURPLE, "glasses"),
    ("#ffd6b0", "#d89a6a", "#8a8f99", "bald", YELLOW, "beard"),
]

HAIR = {
    "short": "M-30-4C-32-34-10-40 4-38C22-36 32-24 30-4C24-16 10-22-4-20C-16-20-24-14-30-4Z",
    "bob": "M-34 20C-40-20-24-40 0-40C24-40 40-20 34 20L24 20C28 0 22-18 0-20C-20-18-28 0-24 20Z",
    "curly": "M-30-2C-40-12-30-24-24-26C-26-38-10-42-4-36C2-44 20-40 20-32C30-32 38-20 30-6C22-16 6-22-10-20"
             "C-20-18-26-12-30-2Z",
    "spiky": "M-30-2L-34-24-20-22-20-40-6-28 2-44 10-28 24-38 22-20 34-22 30-2C20-16 6-20-8-20C-18-18-26-12-30-2Z",
    "bun": "M-30 0C-34-30-14-38 0-38C14-38 34-30 30 0C24-14 10-20 0-20C-10-20-24-14-30 0Z",
    "bald": "M-31 0C-33-6-32-10-29-12L-27 2ZM31 0C33-6 32-10 29-12L27 2Z",
}


def rival(art, n):
    skin_l, skin_d, hair, style, hue, extra = RIVALS[n]
    skin = art.radial("skin", [(0, "#fff6ec"), (0.45, skin_l), (1, skin_d)])
    line = "#4a2814"
    clip = art.define("ring", '<clipPath id="ring"><circle r="45"/></clipPath>')
    parts = frame(art, hue, "frame")
    inner = [path("M-34 48C-34 26-18 20 0 20C18 20 34 26 34 48Z", fill=hue[2], opacity=0.55)]
    if style == "bun":
        inner.append(circle(0, -40, 12, fill=hair, stroke=line, stroke_width=3))
    inner += [ellipse(-30, 2, 6, 9, fill=skin, stroke=line, stroke_width=3),
              ellipse(30, 2, 6, 9, fill=skin, stroke=line, stroke_width=3),
              ellipse(0, 0, 30, 32, fill=skin, stroke=line, stroke_width=4)]
    if extra == "beard":
        inner.append(path("M-28 4C-28 40 28 40 28 4C20 18 10 16 0 16C-10 16-20 18-28 4Z", fill=hair,
                          stroke=line, stroke_width=3))
    inner.append(path(HAIR[style], fill=hair, stroke=line, stroke_width=3, stroke_linejoin="round"))
    inner += [ellipse(-11, 2, 4, 5, fill="#2a1a12"), ellipse(11, 2, 4, 5, fill="#2a1a12"),
              circle(-10, 0, 1.6, fill="#fff"), circle(12, 0, 1.6, fill="#fff"),
              stroke("M-10 16Q0 24 10 16", "#7a2a1a", 4),
              ellipse(-18, 12, 5, 3, fill="#ff7a8a", opacity=0.45), ellipse(18, 12, 5, 3, fill="#ff7a8a", opacity=0.45)]
    if extra == "glasses":
        inner += [circle(-11, 2, 9, fill="#fff", fill_opacity=0.2, stroke="#16304a", stroke_width=3.5),
                  circle(11, 2, 9, fill="#fff", fill_opacity=0.2, stroke="#16304a", stroke_width=3.5),
                  stroke("M-2 2H2", "#16304a", 3)]
    elif extra == "bow":
        inner.append(path("M14-30L30-40 30-20ZM14-30L0-42 2-20Z", fill="#ea2f3a", stroke="#701028", stroke_width=3,
                          stroke_linejoin="round"))
    elif extra == "freckles":
        inner += [circle(x, 9, 1.6, fill="#b8643a") for x in (-20, -16, -18, 16, 20, 18)]
    parts.append(group(inner, clip_path=f"url(#{clip})"))
    parts.append(path("M-32-24Q-26-38-12-43", fill="none", stroke="#fff", stroke_opacity=0.6, stroke_width=6,
                      stroke_linecap="round"))
    return parts
