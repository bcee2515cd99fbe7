"""The last steps of every clip: clean ends, the right loudness, and the checks."""
import re
from dataclasses import dataclass

import numpy as np
from scipy.ndimage import minimum_filter1d, uniform_filter1d

from . import audio
from .errors import Refusal
from .programs import run

HIGHEST_PEAK = -1.0
# Vorbis overshoots the peaks that it is given.
PEAK_BEFORE_ENCODING = -2.0
# The meter underrates a short click; levelled by loudness alone, it would crack like a whip.
HIGHEST_PEAK_OVER_LOUDNESS = 19
# A long sound whose peaks stand far above its body is limited by up to this much, not turned down whole.
MOST_LIMITING = 6
LIMITING_PASSES = 4
LIMITER_WINDOW = 0.04
SILENT_LUFS = -50
TAIL_FLOOR = -56
FADE_IN = 0.002
FADE_OUT = 0.04
# The meter needs a whole gating block, which a click does not fill.
SHORTEST_METERED = 0.5
# Quieter steps than this cannot be heard as a click.
INAUDIBLE_STEP = audio.amplitude(-46)
SEAM_NEIGHBOURHOOD = 0.05
SEAM_TOLERANCE = 1.5


@dataclass(frozen=True)
class Measurement:
    seconds: float
    lufs: float
    peak: float

    def __str__(self):
        return f"{self.seconds:7.2f} s {self.lufs:6.1f} LUFS {self.peak:6.1f} dBFS"


def loudness(sound) -> float:
    meter = run(
        "ffmpeg", "-nostats", "-f", "f32le", "-ar", audio.RATE, "-ac", sound.shape[1], "-i", "-",
        "-af", "ebur128=framelog=verbose", "-f", "null", "-",
        stdin=audio.to_bytes(audio.padded_to(sound, SHORTEST_METERED)),
    )
    return float(re.findall(r"I:\s+(\S+) LUFS", meter.stderr.decode())[-1])


def at_loudness(sound, lufs: float):
    if not np.any(sound):
        raise Refusal("it is silent")
    sound = sound / np.abs(sound).max()
    return sound * audio.amplitude(lufs - loudness(sound))


def levelled(sound, lufs: float):
    """As loud as asked, or as loud as its peaks allow."""
    sound = at_loudness(sound, lufs)
    ceiling = min(PEAK_BEFORE_ENCODING, lufs + HIGHEST_PEAK_OVER_LOUDNESS)
    if ceiling == PEAK_BEFORE_ENCODING:
        # Each pass loses a little loudness to the limiter, and wins it back, until the peaks settle at the floor.
        floor = max(ceiling, audio.peak_decibels(sound) - MOST_LIMITING)
        for _ in range(LIMITING_PASSES):
            sound = at_loudness(limited(sound, floor), lufs)
    return sound * audio.amplitude(min(0, ceiling - audio.peak_decibels(sound)))


def limited(sound, ceiling: float):
    """Lowers only the moments above the ceiling, with a gain that changes no faster than the window."""
    window = audio.samples(LIMITER_WINDOW)
    wanted = np.minimum(1, audio.amplitude(ceiling) / np.maximum(np.abs(sound).max(axis=1), 1e-9))
    # Every gain that the smoothing averages is at most the one that each sample wants.
    gain = uniform_filter1d(minimum_filter1d(wanted, 2 * window + 1), window + 1)
    return sound * gain[:, None]


def with_clean_ends(sound):
    return audio.faded(sound[: audio.audible_span(sound, TAIL_FLOOR).stop], FADE_IN, FADE_OUT)


def check(sound) -> Measurement:
    """Measures a decoded clip, and refuses one that is silent, clipped, or clicks where it ends or loops."""
    measured = Measurement(audio.seconds(sound), loudness(sound), audio.peak_decibels(sound))
    if measured.lufs < SILENT_LUFS:
        raise Refusal(f"it is silent: {measured}")
    if measured.peak > HIGHEST_PEAK:
        raise Refusal(f"it clips: {measured}")
    if _clicks_at_seam(sound):
        raise Refusal("it clicks between its end and its start")
    return measured


def _clicks_at_seam(sound) -> bool:
    reach = audio.samples(SEAM_NEIGHBOURHOOD)
    usual_step = max(np.abs(np.diff(side, axis=0)).max() for side in (sound[:reach], sound[-reach:]))
    return np.abs(sound[0] - sound[-1]).max() > max(usual_step * SEAM_TOLERANCE, INAUDIBLE_STEP)
