"""One file of the game's audio, and how it is brought up to date."""
import hashlib
import shutil
from dataclasses import dataclass

from . import mastering, ogg, paths
from .effects import Effect
from .music import Piece
from .programs import scratch_folder
from .voices import Line

# Raise this when a change to the workshop's code should render every clip again.
WORKSHOP_REVISION = 1
FINGERPRINT_DIGITS = 16


@dataclass(frozen=True)
class Clip:
    bundle: str
    folder: str
    name: str
    source: Effect | Line | Piece

    @property
    def path(self):
        return paths.BUNDLES / self.bundle / "Audio" / self.folder / f"{self.name}.ogg"

    @property
    def fingerprint(self) -> str:
        # A source is plain data that holds all it is made from: words, recipes, score, instruments.
        return hashlib.sha256(repr((WORKSHOP_REVISION, self.source)).encode()).hexdigest()[:FINGERPRINT_DIGITS]

    def is_fresh(self) -> bool:
        return ogg.fingerprint_of(self.path) == self.fingerprint

    def measure(self) -> mastering.Measurement:
        return mastering.check(ogg.read(self.path))

    def render(self) -> mastering.Measurement:
        """Replaces the file only with one that has passed the checks."""
        with scratch_folder() as folder:
            draft = folder / self.path.name
            ogg.write(draft, self.source.render(), self.fingerprint)
            measured = mastering.check(ogg.read(draft))
            self.path.parent.mkdir(parents=True, exist_ok=True)
            shutil.move(draft, self.path)
        return measured
