"""An effect, a loop or an ambience: layers mixed in a hall."""
import zlib
from dataclasses import dataclass

from . import audio, mastering
from .layers import Layer
from .reverb import reverberate

EFFECT_LUFS = -24
WET = 0.25
TAIL = 1.2


@dataclass(frozen=True)
class Effect:
    layers: tuple[Layer, ...]
    lufs: float
    wet: float
    tail: float
    loop: float | None
    stereo: bool

    @staticmethod
    def of(name, mix, lufs=EFFECT_LUFS, wet=WET, tail=TAIL, loop=None, stereo=False):
        layers = (Layer.parse(text, _seed(name, index)) for index, text in enumerate(mix.split("|")))
        return Effect(tuple(layers), lufs, wet, tail, loop, stereo)

    def render(self):
        sound = audio.mix([layer.render(self.stereo) for layer in self.layers])
        sound = reverberate(sound, self.wet, self.tail)
        sound = audio.folded(sound, self.loop) if self.loop else mastering.with_clean_ends(sound)
        return mastering.levelled(sound, self.lufs)


def _seed(name: str, layer_index: int) -> int:
    """Different for every layer of every clip, and never 0, which Csound takes to mean the clock."""
    return (zlib.crc32(f"{name}/{layer_index}".encode()) >> 1) | 1
