"""What a player adds to the written notes: an uneven touch and the pedal."""
import random

import mido

from .scores import Part, Score

TIMING_SPREAD = 0.014
VELOCITY_SPREAD = 5
SUSTAIN_PEDAL = 64
# The pedal lifts at the bar line and catches the new notes just after they are struck.
PEDAL_CATCH = 0.08
# A note ends just before it could be struck again.
RELEASE_LEAD = 0.002


def perform(part: Part, score: Score, seed: int):
    dice = random.Random(seed)
    events = []
    for time, message in part.notes():
        if message.type == "note_on" and message.velocity > 0:
            velocity = min(127, message.velocity + dice.randint(-VELOCITY_SPREAD, VELOCITY_SPREAD))
            events.append((time + dice.uniform(0, TIMING_SPREAD), message.copy(velocity=velocity)))
        else:
            events.append((time - RELEASE_LEAD, message))
    if part.instrument.pedalled:
        events += _pedalling(score)
    return part.instrument.play(events)


def _pedalling(score: Score):
    for bar in range(score.bars):
        start = bar * score.bar_seconds
        yield start + PEDAL_CATCH, mido.Message("control_change", control=SUSTAIN_PEDAL, value=127)
        yield start + score.bar_seconds, mido.Message("control_change", control=SUSTAIN_PEDAL, value=0)
