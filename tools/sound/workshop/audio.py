"""Sound in memory: float arrays of shape (samples, channels) at one rate."""
import numpy as np

from .programs import run

RATE = 44100


def samples(seconds: float) -> int:
    return round(seconds * RATE)


def seconds(sound) -> float:
    return len(sound) / RATE


def amplitude(decibels: float) -> float:
    return 10 ** (decibels / 20)


def peak_decibels(sound) -> float:
    return 20 * np.log10(max(np.abs(sound).max(), 1e-9))


def to_bytes(sound) -> bytes:
    return sound.astype("<f4").tobytes()


def from_bytes(data: bytes, channels: int):
    return np.frombuffer(data, "<f4").reshape(-1, channels).astype(float)


def raw_format(channels: int) -> list:
    """How sox is told about the bytes of to_bytes and from_bytes."""
    return ["-t", "f32", "-L", "-r", RATE, "-c", channels]


def read(path, channels: int):
    return from_bytes(run("sox", "-R", path, *raw_format(channels), "-").stdout, channels)


def through_sox(sound, effects: str):
    raw = raw_format(sound.shape[1])
    result = run("sox", "-R", *raw, "-", *raw, "-", *effects.split(), stdin=to_bytes(sound))
    return from_bytes(result.stdout, sound.shape[1])


def mix(sounds):
    total = np.zeros((max(map(len, sounds)), max(sound.shape[1] for sound in sounds)))
    for sound in sounds:
        total[: len(sound)] += sound
    return total


def delayed(sound, delay: float):
    return np.pad(sound, ((samples(delay), 0), (0, 0)))


def padded_to(sound, length: float):
    return np.pad(sound, ((0, max(0, samples(length) - len(sound))), (0, 0)))


def panned(sound, pan: float):
    """Stereo at equal power; pan runs from -1 (left) to 1 (right)."""
    angle = (pan + 1) * np.pi / 4
    return sound * np.array([np.cos(angle), np.sin(angle)]) * np.sqrt(2)


def audible_span(sound, floor_decibels: float) -> slice:
    """From the first to the last sample that is within floor_decibels of the peak."""
    level = np.abs(sound).max(axis=1)
    audible = np.flatnonzero(level >= level.max() * amplitude(floor_decibels))
    return slice(audible[0], audible[-1] + 1)


def faded(sound, fade_in: float, fade_out: float):
    time = np.arange(len(sound)) / RATE
    envelope = np.minimum(time / fade_in, 1) * np.minimum(time[::-1] / fade_out, 1)
    return sound * envelope[:, None]


def folded(sound, length: float):
    """A seamless loop: whatever sounds past the end is laid over the beginning."""
    period = samples(length)
    return mix([np.zeros((period, 1))] + [sound[start : start + period] for start in range(0, len(sound), period)])
