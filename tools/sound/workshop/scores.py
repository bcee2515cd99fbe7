"""Reads the ABC scores in scores/. Each voice is `V:<id> name="<instrument> <decibels>"`."""
import re
from dataclasses import dataclass

import mido

from . import paths
from .errors import Refusal
from .instruments import INSTRUMENTS, Instrument
from .programs import run, scratch_folder

VOICE_HEADING = re.compile(r'^V:\S+ name="(\w+) (-?\d+)"\n', re.MULTILINE)


@dataclass(frozen=True)
class Part:
    instrument: Instrument
    decibels: int
    abc: str

    def notes(self) -> list:
        """(seconds, MIDI message) for every start and end of a note."""
        with scratch_folder() as folder:
            (folder / "part.abc").write_text(self.abc)
            said = run("abc2midi", folder / "part.abc", "-o", folder / "part.mid").stdout.decode()
            # A bar of the wrong length is only a warning to abc2midi, but puts the parts out of step.
            if complaints := re.findall(r"^(?:Error|Warning).*", said, re.MULTILINE):
                raise Refusal("; ".join(complaints))
            events, time = [], 0.0
            for message in mido.MidiFile(folder / "part.mid"):
                time += message.time
                if message.type in ("note_on", "note_off"):
                    events.append((time, message))
            return events


@dataclass(frozen=True)
class Score:
    parts: tuple[Part, ...]
    bars: int
    bar_seconds: float

    @staticmethod
    def read(name: str):
        path = paths.SCORES / f"{name}.abc"
        if not path.exists():
            raise Refusal(f"there is no score {path.name}")
        header, *voices = VOICE_HEADING.split(re.sub(r"^%(?!%).*\n|^\n", "", path.read_text(), flags=re.MULTILINE))
        names, levels, bodies = voices[0::3], voices[1::3], voices[2::3]
        if unknown := set(names) - INSTRUMENTS.keys():
            raise Refusal(f"there is no instrument {', '.join(unknown)}")
        bars = [_count_bars(body) for body in bodies]
        if len(set(bars)) != 1:
            raise Refusal(f"its parts have {bars} bars")
        parts = (
            Part(INSTRUMENTS[name], int(level), header + body)
            for name, level, body in zip(names, levels, bodies)
        )
        return Score(tuple(parts), bars[0], _bar_seconds(header))


def _count_bars(body: str) -> int:
    return body.count("|") + sum(int(rest) - 1 for rest in re.findall(r"Z(\d+)", body))


def _bar_seconds(header: str) -> float:
    beats, unit = map(int, re.search(r"^M:(\d+)/(\d+)", header, re.MULTILINE).groups())
    crotchets_a_minute = int(re.search(r"^Q:1/4=(\d+)", header, re.MULTILINE)[1])
    return beats / unit * 4 * 60 / crotchets_a_minute
