"""A piece of music: a score performed part by part and mixed in a hall."""
from dataclasses import dataclass

from . import audio, mastering
from .performance import perform
from .reverb import reverberate
from .scores import Score

MUSIC_LUFS = -24
WET = 0.7
TAIL = 4.2
# Takes the boom out of the low strings and the glare off the high ones, which leaves room for the voices.
TONE = "highpass 35 equalizer 280 0.8q -2 treble -3 6000"


@dataclass(frozen=True)
class Piece:
    score: Score
    loop: bool
    lufs: float

    @staticmethod
    def of(score, loop=False, lufs=MUSIC_LUFS):
        return Piece(Score.read(score), loop, lufs)

    def render(self):
        # Each part is levelled alone, so the balance is what the score says whatever the samples' own levels.
        parts = [
            mastering.at_loudness(
                audio.panned(perform(part, self.score, seed), part.instrument.pan), MUSIC_LUFS + part.decibels
            )
            for seed, part in enumerate(self.score.parts)
        ]
        sound = reverberate(audio.through_sox(audio.mix(parts), TONE), WET, TAIL)
        if self.loop:
            sound = audio.folded(sound, self.score.bars * self.score.bar_seconds)
        else:
            sound = mastering.with_clean_ends(sound)
        return mastering.levelled(sound, self.lufs)
