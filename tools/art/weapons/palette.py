"""Shared gradients. Each picture's <defs> gets only the ones it uses."""

# Blades and bars are lit from the left (light -> dark across), trims from the top.
ACROSS = 'x1="0" y1="0" x2="1" y2="0.25"'
DOWN = 'x1="0" y1="0" x2="0.2" y2="1"'
RADIAL = 'cx="0.36" cy="0.3" r="0.8"'

# id: (kind, direction, [(offset, colour, opacity)])
GRADIENTS = {
    "steel": ("linear", ACROSS, [(0, "#ffffff"), (0.5, "#cfe0ee"), (1, "#8aa4bd")]),
    "gunmetal": ("linear", ACROSS, [(0, "#b8c6d6"), (0.5, "#6b7d94"), (1, "#3a475c")]),
    "gold": ("linear", DOWN, [(0, "#fff0a0"), (0.5, "#ffc42e"), (1, "#f09a12")]),
    "goldbar": ("linear", ACROSS, [(0, "#fff6c0"), (0.45, "#ffc42e"), (1, "#d9820c")]),
    "brass": ("linear", ACROSS, [(0, "#fff0b8"), (0.5, "#e0b050"), (1, "#a87420")]),
    "copper": ("linear", ACROSS, [(0, "#ffd9b8"), (0.5, "#e58d55"), (1, "#a84e24")]),
    "grip": ("linear", ACROSS, [(0, "#b9642f"), (1, "#6f3418")]),
    "lightwood": ("linear", ACROSS, [(0, "#f6cf8c"), (0.5, "#d8975a"), (1, "#a8672f")]),
    "leather": ("linear", ACROSS, [(0, "#8a5a9e"), (1, "#4a2a60")]),
    "redwrap": ("linear", ACROSS, [(0, "#ff7a6a"), (1, "#b0202a")]),
    "bluewrap": ("linear", ACROSS, [(0, "#6fb6ff"), (1, "#1f55b0")]),
    "ice": ("linear", ACROSS, [(0, "#eaffff"), (0.5, "#6fe0ff"), (1, "#2b8cf0")]),
    "fire": ("linear", ACROSS, [(0, "#fff2a8"), (0.5, "#ff9a2e"), (1, "#e43b2a")]),
    "jade": ("linear", ACROSS, [(0, "#e6ffe9"), (0.5, "#6fe39a"), (1, "#1f9a63")]),
    "amethyst": ("linear", ACROSS, [(0, "#f6e0ff"), (0.5, "#b06ef0"), (1, "#5e2aa8")]),
    "obsidian": ("linear", ACROSS, [(0, "#8c7cc0"), (0.5, "#44386e"), (1, "#1e1838")]),
    "candy": ("linear", ACROSS, [(0, "#ffffff"), (0.6, "#fff0f2"), (1, "#f2c8d0")]),
    "bread": ("linear", ACROSS, [(0, "#ffe2a0"), (0.5, "#eba24c"), (1, "#b8661f")]),
    "carrot": ("linear", ACROSS, [(0, "#ffc878"), (0.5, "#ff8a1f"), (1, "#d2520a")]),
    "fish": ("linear", ACROSS, [(0, "#f0faff"), (0.5, "#9ccbea"), (1, "#4f7fae")]),
    "leaf": ("linear", DOWN, [(0, "#9be85a"), (1, "#3fb63a")]),
    "orange": ("linear", DOWN, [(0, "#ffd060"), (0.5, "#ff8c1a"), (1, "#e0520c")]),
    "cone": ("linear", ACROSS, [(0, "#ffe2a8"), (0.5, "#e8ac5c"), (1, "#b87432")]),
    "pinkcream": ("linear", DOWN, [(0, "#ffd8e8"), (1, "#ff7fae")]),
    "mint": ("linear", DOWN, [(0, "#e0fff0"), (1, "#72dcae")]),
    "pixel": ("linear", ACROSS, [(0, "#e8fff4"), (0.5, "#5fe0c0"), (1, "#1f9a9a")]),
    "teal": ("linear", ACROSS, [(0, "#d8fff8"), (0.5, "#40c8b8"), (1, "#137a78")]),
    "neon": ("linear", ACROSS, [(0, "#ffffff"), (0.4, "#a8fbff"), (1, "#22b8e8")]),
    "cardface": ("linear", DOWN, [(0, "#ffffff"), (1, "#f1ead8")]),
    "cardback": ("linear", DOWN, [(0, "#ff6f7a"), (1, "#c01c3c")]),
    "ruby": ("radial", RADIAL, [(0, "#ffb8b0"), (0.5, "#ea2f3a"), (1, "#8c1020")]),
    "sapphire": ("radial", RADIAL, [(0, "#c8ecff"), (0.5, "#2b93ea"), (1, "#174f9a")]),
    "emerald": ("radial", RADIAL, [(0, "#d0ffd8"), (0.5, "#2fbf5a"), (1, "#137a3a")]),
    "violet": ("radial", RADIAL, [(0, "#f4dcff"), (0.5, "#a95ee8"), (1, "#5a2a9c")]),
    "pearl": ("radial", RADIAL, [(0, "#ffffff"), (0.6, "#eae4f4"), (1, "#b8aed0")]),
    "orb": ("radial", RADIAL, [(0, "#ffffff"), (0.35, "#aef4ff"), (1, "#2b7ef0")]),
    "sun": ("radial", RADIAL, [(0, "#ffffff"), (0.4, "#fff08a"), (1, "#ff9a1a")]),
    # Soft glows: translucent light fading to nothing, drawn behind or around a picture.
    "glow_gold": ("radial", 'cx="0.5" cy="0.5" r="0.5"', [(0, "#fff3a0", 0.75), (1, "#ffc42e", 0)]),
    "glow_cyan": ("radial", 'cx="0.5" cy="0.5" r="0.5"', [(0, "#dffcff", 0.8), (1, "#35c8ff", 0)]),
    "glow_violet": ("radial", 'cx="0.5" cy="0.5" r="0.5"', [(0, "#f0d8ff", 0.8), (1, "#a04cff", 0)]),
    "glow_red": ("radial", 'cx="0.5" cy="0.5" r="0.5"', [(0, "#fff0c0", 0.85), (1, "#ff5a1a", 0)]),
    # Bright at the rim and clear in the middle, so the weapon inside stays in full view.
    "glow_ring": ("radial", 'cx="0.5" cy="0.5" r="0.5"',
                  [(0, "#ffc42e", 0), (0.55, "#ffc42e", 0.12), (0.82, "#fff3a0", 0.75), (1, "#ffc42e", 0)]),
    "glow_white": ("radial", 'cx="0.5" cy="0.5" r="0.5"', [(0, "#ffffff", 0.9), (1, "#ffffff", 0)]),
    "beam_glow": ("linear", 'x1="0" y1="0" x2="1" y2="0"',
                  [(0, "#35c8ff", 0), (0.3, "#35c8ff", 0.55), (0.5, "#bff6ff", 0.9), (0.7, "#35c8ff", 0.55), (1, "#35c8ff", 0)]),
    "bolt_glow": ("linear", 'x1="0" y1="0" x2="1" y2="0"',
                  [(0, "#8a6cff", 0), (0.35, "#8fd8ff", 0.5), (0.5, "#e8f8ff", 0.8), (0.65, "#8fd8ff", 0.5), (1, "#8a6cff", 0)]),
    "trail_up": ("linear", 'x1="0" y1="0" x2="0" y2="1"', [(0, "#ffffff", 0.9), (1, "#ffffff", 0)]),
    "trail_gold": ("linear", 'x1="0" y1="0" x2="0" y2="1"', [(0, "#fff6c0", 0.95), (0.4, "#ffc42e", 0.6), (1, "#ff9a1a", 0)]),
    "trail_cyan": ("linear", 'x1="0" y1="0" x2="0" y2="1"', [(0, "#ffffff", 0.95), (0.35, "#7fe8ff", 0.7), (1, "#2b8cf0", 0)]),
}

# Outlines: each material's own dark hue, never black.
OUTLINE = {
    "steel": "#2d4258",
    "gunmetal": "#1b2433",
    "gold": "#8a5208",
    "brass": "#6a4510",
    "copper": "#5e2410",
    "wood": "#3c1a0c",
    "lightwood": "#5a3214",
    "leather": "#2a1438",
    "red": "#6e0c1e",
    "blue": "#0f2f66",
    "ice": "#17508f",
    "fire": "#7c1a14",
    "jade": "#14583a",
    "amethyst": "#3a1470",
    "obsidian": "#120c24",
    "candy": "#7a0c1e",
    "bread": "#6a3810",
    "carrot": "#8a3208",
    "leaf": "#1f6b2c",
    "fish": "#1f3f66",
    "cone": "#6a3c12",
    "pink": "#8a1f4a",
    "mint": "#1a6a4a",
    "teal": "#0c4a48",
    "emerald": "#0b4a24",
    "violet": "#3a1470",
    "pearl": "#5a5070",
    "neon": "#0c4a7a",
}


def defs(used):
    """<defs> with the gradients whose ids appear in `used`, in palette order."""
    lines = []
    for gid, (kind, attrs, stops) in GRADIENTS.items():
        if gid not in used:
            continue
        tag = "linearGradient" if kind == "linear" else "radialGradient"
        lines.append(f'    <{tag} id="{gid}" {attrs}>')
        for stop in stops:
            offset, colour = stop[0], stop[1]
            opacity = f' stop-opacity="{stop[2]}"' if len(stop) > 2 else ""
            lines.append(f'      <stop offset="{offset}" stop-color="{colour}"{opacity}/>')
        lines.append(f"    </{tag}>")
    return lines
