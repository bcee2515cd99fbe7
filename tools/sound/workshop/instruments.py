"""The sampled instruments that play the scores and the musical layers of effects."""
from dataclasses import dataclass

import mido

from . import audio, paths
from .programs import run, scratch_folder

# The synthesiser stops with the last event, so a late one lets the last notes ring out.
RING_OUT = 4.0
TICKS_PER_SECOND = 960  # at MIDI's default tempo and resolution
NOTE_VELOCITY = 72


@dataclass(frozen=True)
class Instrument:
    program: int  # General MIDI, from 0
    pan: float = 0
    pedalled: bool = False  # in a score, its notes ring to the end of the bar

    def play(self, events):
        """Renders (seconds, MIDI message) pairs, dry and in stereo."""
        events = sorted(events, key=lambda event: event[0])
        events.append((events[-1][0] + RING_OUT, mido.Message("note_off")))
        track = mido.MidiTrack([mido.Message("program_change", program=self.program)])
        previous = 0
        for time, message in events:
            tick = round(time * TICKS_PER_SECOND)
            track.append(message.copy(channel=0, time=tick - previous))
            previous = tick

        with scratch_folder() as folder:
            mido.MidiFile(tracks=[track]).save(folder / "part.mid")
            run(
                "fluidsynth", "-niq", "--reverb=0", "--chorus=0", "-o", "synth.dynamic-sample-loading=1",
                "-r", audio.RATE, "-T", "raw", "-O", "float", "-E", "little", "-F", folder / "part.raw",
                paths.SOUND_FONT, folder / "part.mid",
            )
            return audio.from_bytes((folder / "part.raw").read_bytes(), channels=2)

    def sound(self, notes, seed):
        """Renders the notes of an effect's layer."""
        events = []
        for note in notes:
            events.append((note.start, mido.Message("note_on", note=note.key, velocity=NOTE_VELOCITY)))
            events.append((note.start + note.length, mido.Message("note_off", note=note.key)))
        return self.play(events)


INSTRUMENTS = {
    "piano": Instrument(0, pedalled=True),
    "celesta": Instrument(8, pan=0.25, pedalled=True),
    "musicbox": Instrument(10, pan=0.15, pedalled=True),
    "vibes": Instrument(11, pan=0.2, pedalled=True),
    "bells": Instrument(14, pan=0.3, pedalled=True),
    "organ": Instrument(19),
    "cello": Instrument(42, pan=0.2),
    "tremolo": Instrument(44, pan=-0.2),
    "pizzicato": Instrument(45, pan=0.25),
    "harp": Instrument(46, pan=-0.3, pedalled=True),
    "timpani": Instrument(47, pan=-0.1, pedalled=True),
    "violins": Instrument(48, pan=-0.2),
    "strings": Instrument(49),
    "choir": Instrument(52),
    "horn": Instrument(60, pan=0.2),
    "clarinet": Instrument(71, pan=0.1),
    "flute": Instrument(73, pan=-0.1),
    "pad": Instrument(89),
    "glass": Instrument(92),
    "kalimba": Instrument(108, pan=0.3, pedalled=True),
}
