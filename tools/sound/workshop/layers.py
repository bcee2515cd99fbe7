"""One layer of an effect, such as `chime pitch=D5,A5 every=0.1 gain=-6`."""
import random
from dataclasses import dataclass

import numpy as np
from scipy.ndimage import uniform_filter1d

from . import audio
from .errors import Refusal
from .instruments import INSTRUMENTS, Instrument
from .notes import Note, hertz_of
from .recipes import Recipe, read_recipe, recipe_names

LAYER_DEFAULTS = {"length": 1, "pitch": "D4", "at": 0, "gain": 0, "pan": 0, "repeat": 1, "every": 0, "jitter": 0}
# At jitter = 1 a note strays by this share of its pitch, and is late by up to a whole step.
PITCH_JITTER = 0.3
LEVEL_WINDOW = 0.05
# Keeps a sharp transient from towering over the body of its effect.
HIGHEST_CREST = 3.5


@dataclass(frozen=True)
class Layer:
    player: Recipe | Instrument
    notes: tuple[Note, ...]
    gain: float
    pan: float
    seed: int

    @staticmethod
    def parse(text: str, seed: int):
        name, *words = text.split()
        given = dict(word.split("=") for word in words)
        if name in INSTRUMENTS:
            settings, player = LAYER_DEFAULTS | given, INSTRUMENTS[name]
            known = LAYER_DEFAULTS
        elif name in recipe_names():
            code, defaults = read_recipe(name)
            known = LAYER_DEFAULTS | defaults
            settings = known | given
            player = Recipe(code, tuple(float(settings[key]) for key in defaults if key not in LAYER_DEFAULTS))
        else:
            raise Refusal(f"'{name}' is none of {', '.join([*recipe_names(), *INSTRUMENTS])}")
        if given.keys() - known.keys():
            raise Refusal(f"{name} takes only {', '.join(known)}")
        return Layer(player, _notes(settings, seed), float(settings["gain"]), float(settings["pan"]), seed)

    def render(self, stereo: bool):
        sound = self.player.sound(self.notes, self.seed)
        sound = audio.panned(sound, self.pan) if stereo else sound.mean(axis=1, keepdims=True)
        # Every layer starts equally strong at its loudest moment, so a gain means the same in any recipe.
        power = uniform_filter1d((sound**2).mean(axis=1), audio.samples(LEVEL_WINDOW)).max()
        if not power > 0:
            raise Refusal("one of its layers is silent")
        strength = max(np.sqrt(power), np.abs(sound).max() / HIGHEST_CREST)
        return sound * audio.amplitude(self.gain) / strength


def _notes(settings, seed: int) -> tuple[Note, ...]:
    at, length, every, jitter = (float(settings[key]) for key in ("at", "length", "every", "jitter"))
    pitches = [hertz_of(pitch) for pitch in settings["pitch"].split(",")] * int(settings["repeat"])
    dice = random.Random(seed)
    return tuple(
        Note(
            start=at + every * (step + jitter * dice.random()),
            length=length,
            hertz=hertz * (1 + jitter * PITCH_JITTER * dice.uniform(-1, 1)),
        )
        for step, hertz in enumerate(pitches)
    )
