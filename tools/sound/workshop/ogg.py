"""Ogg Vorbis files. Each carries the fingerprint of its sources, so no list of what is fresh is kept."""
import re

from . import audio
from .programs import run

QUALITY = 4
FINGERPRINT_TAG = "SOURCES"
# The comment header follows the 58-byte first page of the file.
HEADER_BYTES = 1024


def write(path, sound, fingerprint: str):
    # -R fixes the stream's serial number, which is otherwise random.
    run(
        "sox", "-R", *audio.raw_format(sound.shape[1]), "-",
        "-C", QUALITY, "--comment", f"{FINGERPRINT_TAG}={fingerprint}", path,
        stdin=audio.to_bytes(sound),
    )


def read(path):
    return audio.read(path, channels=int(run("sox", "--info", "-c", path).stdout))


def fingerprint_of(path) -> str | None:
    if not path.exists():
        return None
    with path.open("rb") as file:
        tag = re.search(FINGERPRINT_TAG.encode() + rb"=([0-9a-f]+)", file.read(HEADER_BYTES))
    return tag and tag[1].decode()


def draw_spectrogram(path, picture):
    picture.parent.mkdir(parents=True, exist_ok=True)
    run("sox", path, "-n", "remix", "-", "rate", "12k", "spectrogram", "-x", 1200, "-z", 80, "-Z", -15,
        "-t", path.stem, "-o", picture)
