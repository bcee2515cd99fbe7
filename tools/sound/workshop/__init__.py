"""Turns the text sources beside this package into the game's Ogg clips."""
