"""A voiced line of the script."""
import re
from dataclasses import dataclass

import numpy as np

from . import audio, mastering
from .errors import Refusal
from .reverb import reverberate
from .speakers import SPEAKERS, Speaker

VOICE_LUFS = -18
# A subtitle stays only while its clip plays, so a clip lasts at least as long as its line takes to read.
READING_START = 0.6
CHARACTERS_READ_PER_SECOND = 20
# Tried in turn until the line fits its scene; any faster sounds hurried.
HASTES = (1.0, 1.06, 1.12, 1.2)
SPEECH_FLOOR = -42
SENTENCE_FADE = 0.008
TREATMENT_HEADROOM = -8
ROOM_FOR_ECHOES = 0.2


@dataclass(frozen=True)
class Line:
    speaker: Speaker
    words: str
    within: float | None
    pause: float

    @staticmethod
    def of(text, by, say=None, within=None, pause=None):
        if by not in SPEAKERS:
            raise Refusal(f"the speakers are {', '.join(SPEAKERS)}")
        if not (say or text):
            raise Refusal("the script has no such key")
        return Line(SPEAKERS[by], say or text, within, pause or SPEAKERS[by].pause)

    def render(self):
        speech = self._speak_in_time()
        speech *= audio.amplitude(TREATMENT_HEADROOM - audio.peak_decibels(speech))
        speech = audio.padded_to(speech, audio.seconds(speech) + ROOM_FOR_ECHOES)
        speech = audio.through_sox(speech, self.speaker.treatment)
        speech = mastering.with_clean_ends(reverberate(speech, self.speaker.wet, self.speaker.tail))
        reading_time = READING_START + len(self.words) / CHARACTERS_READ_PER_SECOND
        return audio.padded_to(mastering.levelled(speech, VOICE_LUFS), reading_time)

    def _speak_in_time(self):
        for haste in HASTES:
            speech = self._speak(haste)
            if self.within is None or audio.seconds(speech) <= self.within:
                return speech
        raise Refusal(f"it takes {audio.seconds(speech):.1f} s even in haste, and the scene leaves {self.within} s")

    def _speak(self, haste: float):
        # The synthesisers run sentences together, so each is spoken alone and the pauses are ours.
        spoken = []
        for sentence in re.split(r"(?<=[.?!])\s+", self.words):
            sound = self.speaker.say(sentence, haste)
            sound = audio.faded(sound[audio.audible_span(sound, SPEECH_FLOOR)], SENTENCE_FADE, SENTENCE_FADE)
            spoken.append(audio.delayed(sound, self.pause / haste if spoken else 0))
        return np.concatenate(spoken)
