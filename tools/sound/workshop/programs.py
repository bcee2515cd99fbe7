"""Runs the outside programs that do the synthesis."""
import subprocess
import tempfile
from contextlib import contextmanager
from pathlib import Path

from .errors import Refusal

DEBIAN_PACKAGES = (
    "abcmidi csound festival festvox-us-slt-hts ffmpeg flite fluid-soundfont-gm fluidsynth sox "
    "python3-mido python3-numpy python3-scipy"
)
INSTALL_ADVICE = f"Rendering needs: apt-get install {DEBIAN_PACKAGES}"


def run(*command, stdin: bytes = b"") -> subprocess.CompletedProcess:
    try:
        result = subprocess.run([str(word) for word in command], input=stdin, capture_output=True)
    except FileNotFoundError:
        raise Refusal(f"{command[0]} is missing. {INSTALL_ADVICE}") from None
    if result.returncode != 0:
        raise Refusal(f"{command[0]} failed: {(result.stderr or result.stdout).decode(errors='replace')}")
    return result


@contextmanager
def scratch_folder():
    with tempfile.TemporaryDirectory() as folder:
        yield Path(folder)
