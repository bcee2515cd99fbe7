class Refusal(Exception):
    """A source or a rendered clip is not fit for the game; the message tells its author why."""
