"""What the legendary skills fire and show: cards, blade, lightning, bullets, beams, flashes and the charge."""

from cards import CARDS
from effects_bolt import BOLTS
from effects_gun import GUNS

SPRITES = [*CARDS, *BOLTS, *GUNS]
