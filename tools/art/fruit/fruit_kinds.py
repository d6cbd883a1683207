"""Every fruit kind by its id: silhouette, skin, outline, flesh, rind and juice colour."""

from collections import namedtuple

import fruit_whole as w

Kind = namedtuple("Kind", "id key shape skin line flesh rind pith juice draw wet")

# Where the wet gloss of a cut face sits; most faces are round enough to share one.
WET = "M-36-22Q-30-38-14-42"

KINDS = [
    Kind(0, "apple", w.APPLE, ("#ff8a70", "#ea2f3a", "#a8132f"), "#701028", ("#fffbe6", "#ffe9a8"),
         ("#ea2f3a", 6), ("#fff6d0", 2), "#ff4a4a", w.apple, WET),
    Kind(1, "kiwi", w.ellip(64, 54), ("#d8a468", "#9a6530", "#5e3a18"), "#4a2c10", ("#d8f56a", "#6fb82a"),
         ("#8a5a2a", 5), ("#a8dc48", 3), "#8fd63a", w.kiwi, WET),
    Kind(2, "lemon", w.LEMON, ("#fffbb0", "#ffe03a", "#e0a912"), "#96700a", ("#fffbe8", "#fff3c0"),
         ("#ffd82a", 5), ("#fffbe8", 4), "#ffe23a", w.lemon, "M-44-10Q-36-26-16-30"),
    Kind(3, "mango", w.MANGO, ("#e8f27a", "#ffb42e", "#e8603a"), "#8a2a10", ("#ffd24a", "#ff9a1f"),
         ("#ff8a2e", 4), None, "#ffb320", w.mango, WET),
    Kind(4, "orange", w.circ(62), ("#ffd27a", "#ff9a1f", "#dc620c"), "#96400a", ("#fff3d6", "#ffe2a8"),
         ("#ff9a1f", 7), ("#fff3d6", 3), "#ff9a1f", w.orange, WET),
    Kind(5, "pineapple", w.PINE, ("#ffe27a", "#ffb52e", "#d8801a"), "#8a4a0a", ("#fff6b0", "#ffd84a"),
         ("#d8901a", 6), ("#ffe680", 3), "#ffd54a", w.pineapple, "M-32 4Q-30-18-14-30"),
    Kind(6, "watermelon", w.circ(68), ("#8be36a", "#34a847", "#17693a"), "#0f4526", ("#ff7a88", "#f02a4a"),
         ("#2c9a40", 7), ("#f4ffd8", 6), "#ff4d6a", w.watermelon, "M-40-26Q-30-42-12-46"),
    Kind(7, "coconut", w.circ(62), ("#c08850", "#7a4a22", "#4a2a12"), "#3a200c", ("#fffdf6", "#f4eedc"),
         ("#6a3e1a", 6), ("#fffaf0", 14), "#f6f1e2", w.coconut, WET),
    Kind(8, "durian", w.circ(56), ("#eef07a", "#b0c832", "#6e8a1a"), "#3e5210", ("#fff8e0", "#f4e4b0"),
         ("#9ab82a", 5), None, "#eed870", w.durian, WET),
    Kind(9, "pear", w.PEAR, ("#f1fa9a", "#b5d93c", "#6fa022"), "#476a14", ("#fffbe8", "#f6f0c4"),
         ("#a8cc34", 5), None, "#d6e65a", w.pear, "M-30 20Q-28 2-16-10"),
    Kind(10, "strawberry", w.BERRY, ("#ff8a70", "#ea2f3a", "#a8132f"), "#701028", ("#ff8a9a", "#e8283e"),
         ("#e02a3a", 5), None, "#ff3a5c", w.strawberry, "M-42-10Q-40 6-30 18"),
    Kind(14, "banana", w.BANANA, ("#fff6a0", "#ffd83a", "#e0a412"), "#8a6208", ("#fffbe4", "#fff0b8"),
         ("#ffd83a", 5), None, "#ffe680", w.banana, "M-42-22Q-38 0-26 16"),
    Kind(15, "grape", w.circ(40), ("#d9a0ff", "#8e45d8", "#57239c"), "#35145f", ("#eefac0", "#c4e07a"),
         ("#8e45d8", 4), None, "#9a4fe0", w.grape, "M-22-12Q-18-24-6-28"),
    Kind(16, "raspberry", w.RASP, ("#ffb0c4", "#f0406e", "#b01848"), "#8a1038", ("#ff6a8e", "#e02a5a"),
         ("#f0406e", 5), None, "#e8336a", w.raspberry, "M-26-10Q-22-24-8-28"),
]

BY_KEY = {k.key: k for k in KINDS}
