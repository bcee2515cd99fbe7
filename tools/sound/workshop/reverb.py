"""One hall for voices, effects and music, so that they sound as if they were in the same world."""
from functools import cache

import numpy as np
from scipy import signal

from . import audio

PRE_DELAY = 0.02
# Lower edge, upper edge (Hz) and share of the decay time: air and walls swallow the treble first.
BANDS = ((90, 600, 1.0), (600, 2500, 0.8), (2500, 6000, 0.45), (6000, 12000, 0.2))
DECAY_DECIBELS = -60


@cache
def _impulse_response(tail: float, channels: int):
    noise = np.random.RandomState(0).standard_normal((audio.samples(tail), channels))
    time = np.arange(len(noise))[:, None] / audio.RATE
    response = sum(
        signal.sosfilt(signal.butter(2, (low, high), "bandpass", fs=audio.RATE, output="sos"), noise, axis=0)
        * audio.amplitude(DECAY_DECIBELS * time / (tail * share))
        for low, high, share in BANDS
    )
    return audio.delayed(response, PRE_DELAY)


def reverberate(sound, wet: float, tail: float):
    """Adds a hall that rings for `tail` seconds; at wet = 1 it is as strong as the sound itself."""
    if wet == 0:
        return sound
    hall = signal.oaconvolve(sound, _impulse_response(tail, sound.shape[1]), axes=0)
    return audio.mix([sound, hall * wet * np.sqrt(np.sum(sound**2) / np.sum(hall**2))])
