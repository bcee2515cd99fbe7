"""Pitches, written in hertz or as note names such as A4, Bb3 and F#5."""
import math
import re
from dataclasses import dataclass

CONCERT_A_HERTZ = 440
CONCERT_A_KEY = 69
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"b": -1, "": 0, "#": 1}


@dataclass(frozen=True)
class Note:
    start: float
    length: float
    hertz: float

    @property
    def key(self) -> int:
        return round(CONCERT_A_KEY + 12 * math.log2(self.hertz / CONCERT_A_HERTZ))


def hertz_of(pitch: str) -> float:
    name = re.fullmatch(r"([A-G])([b#]?)(\d)", pitch)
    if not name:
        return float(pitch)
    key = 12 * (int(name[3]) + 1) + SEMITONES[name[1]] + ACCIDENTALS[name[2]]
    return round(CONCERT_A_HERTZ * 2 ** ((key - CONCERT_A_KEY) / 12), 3)
