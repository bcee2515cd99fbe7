"""What a player adds to the written notes: an uneven touch, the pedal, and phrases that die away."""
import math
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
EXPRESSION = 11
FULL, FAINTEST = 127, 50
# A bowed or blown note that is held this long, and followed by this much rest, ends a phrase.
PHRASE_END_HOLD = 2.5
PHRASE_END_REST = 1.0


def perform(part: Part, score: Score, seed: int):
    dice = random.Random(seed)
    events = []
    for time, message in part.notes():
        if _starts_note(message):
            velocity = min(127, message.velocity + dice.randint(-VELOCITY_SPREAD, VELOCITY_SPREAD))
            events.append((time + dice.uniform(0, TIMING_SPREAD), message.copy(velocity=velocity)))
        else:
            events.append((time - RELEASE_LEAD, message))
    shaping = _pedalling(score) if part.instrument.pedalled else _dying_away(events)
    return part.instrument.play([*events, *shaping])


def _starts_note(message) -> bool:
    return message.type == "note_on" and message.velocity > 0


def _control(number: int, value: int):
    return mido.Message("control_change", control=number, value=value)


def _pedalling(score: Score):
    for bar in range(score.bars):
        start = bar * score.bar_seconds
        yield start + PEDAL_CATCH, _control(SUSTAIN_PEDAL, FULL)
        yield start + score.bar_seconds, _control(SUSTAIN_PEDAL, 0)


def _dying_away(events):
    starts = sorted(time for time, message in events if _starts_note(message))
    ends = [time for time, message in events if not _starts_note(message)]
    for start, next_start in zip(starts, [*starts[1:], math.inf]):
        end = max((time for time in ends if start < time < next_start), default=start)
        if end - start < PHRASE_END_HOLD or next_start - end < PHRASE_END_REST:
            continue
        for value in range(FULL, FAINTEST, -1):
            yield end - PHRASE_END_HOLD * (value - FAINTEST) / (FULL - FAINTEST), _control(EXPRESSION, value)
        if next_start < math.inf:
            yield next_start - RELEASE_LEAD, _control(EXPRESSION, FULL)
