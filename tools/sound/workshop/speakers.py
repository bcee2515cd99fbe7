"""The cast: a speech synthesiser and a treatment for each character."""
from dataclasses import dataclass

from . import audio
from .programs import run, scratch_folder

# Evens out the syllables, so that a line reaches its loudness with its peaks to spare.
COMPRESSOR = "compand 0.002,0.08 6:-70,-70,-28,-22,0,-12 0 -90 0.005"


@dataclass(frozen=True)
class Speaker:
    engine: str
    voice: str
    pace: float
    pause: float  # seconds between sentences
    treatment: str  # sox effects
    wet: float
    tail: float

    def say(self, sentence: str, haste: float):
        pace = self.pace * haste
        with scratch_folder() as folder:
            wave = folder / "sentence.wav"
            if self.engine == "flite":
                run("flite", "-voice", self.voice, "--setf", f"duration_stretch={1 / pace}", "-t", sentence, "-o", wave)
            else:
                set_pace = f'(set! hts_engine_params (cons (list "-r" {pace}) hts_engine_params))'
                run("text2wave", "-eval", f"(voice_{self.voice})", "-eval", set_pace, "-o", wave,
                    stdin=sentence.encode())
            return audio.read(wave, channels=1)


SPEAKERS = {
    # Two very short echoes ring like a small metal case.
    "android": Speaker(
        "flite", "rms", pace=1.05, pause=0.34, wet=0.05, tail=0.5,
        treatment=f"highpass 80 echo 0.8 0.9 4.5 0.22 6.8 0.13 treble 4 5500 {COMPRESSOR}",
    ),
    # Played slower rather than pitch-shifted, which smears the consonants.
    "temple": Speaker(
        "flite", "rms", pace=1.0, pause=0.55, wet=0.13, tail=3.6,
        treatment=f"speed 0.92 rate {audio.RATE} highpass 55 bass 3 130 echo 0.8 0.9 6.8 0.12 treble 4 5500 {COMPRESSOR}",
    ),
    # An optical sound track: narrow, a little overdriven, fluttering at the frame rate.
    "scientist": Speaker(
        "festival", "cmu_us_slt_arctic_hts", pace=0.92, pause=0.55, wet=0.07, tail=1.2,
        treatment=f"highpass 190 overdrive 2 6 lowpass 5400 equalizer 1700 1q 3 tremolo 24 6 {COMPRESSOR}",
    ),
    # The only voice without a hall around it: it is in the room with the player.
    "outside": Speaker(
        "flite", "awb", pace=0.9, pause=0.7, wet=0, tail=0,
        treatment=f"highpass 60 bass 3 200 equalizer 3000 1q 2 {COMPRESSOR}",
    ),
}
