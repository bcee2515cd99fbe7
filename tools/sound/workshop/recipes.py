"""The Csound instruments in recipes/, from which effects are layered."""
import re
from dataclasses import dataclass

from . import audio, paths
from .programs import run, scratch_folder

ORCHESTRA_HEADER = f"sr = {audio.RATE}\nksmps = 8\nnchnls = 1\n0dbfs = 1\n"


@dataclass(frozen=True)
class Recipe:
    code: str
    settings: tuple[float, ...]  # the instrument's fields after length and pitch

    def sound(self, notes, seed):
        settings = " ".join(map(str, self.settings))
        score = [f"i1 {note.start:.4f} {note.length:.4f} {note.hertz:.3f} {settings}\n" for note in notes]
        with scratch_folder() as folder:
            (folder / "layer.orc").write_text(f"{ORCHESTRA_HEADER}seed {seed}\n{self.code}")
            (folder / "layer.sco").write_text("".join(score))
            run("csound", "--nodisplays", "--format=raw:float", "-o", folder / "layer.raw",
                folder / "layer.orc", folder / "layer.sco")
            return audio.from_bytes((folder / "layer.raw").read_bytes(), channels=1)


def recipe_names() -> list[str]:
    return sorted(path.stem for path in paths.RECIPES.glob("*.orc"))


def read_recipe(name: str) -> tuple[str, dict[str, str]]:
    """Its code without comments, so that rewording one renders nothing again, and its defaults."""
    text = (paths.RECIPES / f"{name}.orc").read_text()
    defaults = re.search(r"^; defaults: (.*)", text, re.MULTILINE)[1]
    return re.sub(r"\s*;.*", "", text), dict(setting.split("=") for setting in defaults.split())
