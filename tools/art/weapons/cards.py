"""The playing cards that the card weapon deals: a back and ten faces. Letters are stroked paths."""

from parts import SUIT_COLOUR, SUITS, circle, group, line, path, rect, shine

W, H = 128, 180
INK = "#5a4a2a"  # the card's outline: a dark warm brown, the paper's own hue

LETTERS = {
    "a": "M-10 15L0 -15L10 15M-6 5H6",
    "k": "M-8 -15V15M9 -15L-7 3M-2 -2L10 15",
    "q": "M0 -15C-14 -15 -14 15 0 15C14 15 14 -15 0 -15ZM3 6L11 17",
    "j": "M6 -15V6Q6 15 -2 15Q-9 15 -10 7",
    "10": "M-14 -10L-9 -15V15M6 -15C-4 -15 -4 15 6 15C16 15 16 -15 6 -15Z",
}

# Pip places of the ten, as on a printed card: two columns of four and two in the middle.
TEN = [(-18, -54), (-18, -18), (-18, 18), (-18, 54), (18, -54), (18, -18), (18, 18), (18, 54), (0, -36), (0, 36)]


def blank(fill="cardface"):
    return [
        rect(-W / 2 + 6, -H / 2 + 8, W - 12, H - 12, 14, "#000000", extra='opacity="0.18"'),
        rect(-W / 2 + 4, -H / 2 + 4, W - 8, H - 8, 14, fill, INK, 5),
    ]


def index(rank, suit):
    """The corner mark, drawn at the top left and turned half round at the bottom right."""
    colour = SUIT_COLOUR[suit]
    mark = [
        # The two-figure ten is set smaller and further out so it clears the pips.
        *group([line(LETTERS[rank], colour, 6)], "translate(-44 -60) scale(0.66)" if rank == "10" else "translate(-40 -58) scale(0.8)"),
        path(SUITS[suit](-40, -30, 9), colour),
    ]
    return [*mark, *group(mark, "rotate(180)")]


def crown(colour, kind):
    """The headdress that tells a king, a queen and a jack apart above the big pip."""
    if kind == "k":
        d = "M-24 -28L-24 -52L-12 -40L0 -58L12 -40L24 -52L24 -28Z"
    elif kind == "q":
        d = "M-22 -28Q-24 -44 -14 -50Q-8 -40 0 -54Q8 -40 14 -50Q24 -44 22 -28Z"
    else:
        d = "M-22 -28Q-24 -48 0 -50Q24 -48 22 -28ZM-6 -48Q-14 -72 -30 -70Q-26 -58 -16 -46Z"
    return [
        path(d, "gold", "#8a5208", 4),
        circle(0, -36, 4, colour),
        shine("M-16 -32H-4", 3, 0.7),
    ]


def face(suit, rank):
    colour = SUIT_COLOUR[suit]
    body = [*blank(), rect(-W / 2 + 14, -H / 2 + 14, W - 28, H - 28, 8, "none", "#d4a63a", 2.5)]
    if rank == "10":
        body += [path("".join(SUITS[suit](x, y, 10) for x, y in TEN), colour)]
    elif rank == "a":
        body += [
            path(SUITS[suit](0, 4, 34), colour),
            shine("M-18 -10Q-16 -20 -8 -24", 4, 0.6),
        ]
    else:
        body += [
            path(SUITS[suit](0, 16, 30), colour),
            shine("M-16 4Q-14 -6 -6 -10", 4, 0.6),
            *crown(colour, rank),
        ]
    body += index(rank, suit)
    return sprite(f"skill_card_{suit}_{rank}", body)


def back():
    lattice = "".join(f"M-48 {y}L48 {y + 96}M48 {y}L-48 {y + 96}" for y in range(-164, 80, 24))
    clip = ['<clipPath id="card_back_clip">', f'  <rect x="{-W / 2 + 14}" y="{-H / 2 + 14}" width="{W - 28}" height="{H - 28}" rx="8"/>', "</clipPath>"]
    body = [
        *blank("cardback"),
        rect(-W / 2 + 14, -H / 2 + 14, W - 28, H - 28, 8, "none", "#ffffff", 3),
        '<g clip-path="url(#card_back_clip)">',
        "  " + line(lattice, "#ffffff", 3, 0.35),
        "</g>",
        circle(0, 0, 26, "gold", "#8a5208", 4),
        path(SUITS["spade"](0, 0, 14), "#c01c3c"),
        shine("M-16 -10Q-12 -20 -2 -22", 3, 0.7),
        shine(f"M{-W / 2 + 20} {-H / 2 + 30}V{-H / 2 + 70}", 4, 0.5),
    ]
    s = sprite("skill_card_back", body)
    s["defs"], s["local_ids"] = clip, ("card_back_clip",)
    return s


def sprite(name, body):
    return {"name": f"skills/{name}", "w": W, "top": -H / 2, "bottom": H / 2, "pivot": (0, 0), "body": body}


FACES = [("spade", "a"), ("heart", "a"), ("spade", "k"), ("heart", "k"), ("club", "q"), ("diamond", "q"),
         ("club", "j"), ("diamond", "j"), ("spade", "10"), ("heart", "10")]

CARDS = [back(), *(face(s, r) for s, r in FACES)]
