"""Where the sources are read and the clips are written."""
from pathlib import Path

WORKSHOP = Path(__file__).resolve().parents[1]
CHAPTERS = WORKSHOP / "chapters"
RECIPES = WORKSHOP / "recipes"
SCORES = WORKSHOP / "scores"

REPOSITORY = WORKSHOP.parents[1]
BUNDLES = REPOSITORY / "content" / "AssetBundles"
SCRIPT = REPOSITORY / "content" / "Localization" / "en"
SPECTROGRAMS = REPOSITORY / "artifacts" / "spectrograms"

SOUND_FONT = Path("/usr/share/sounds/sf2/FluidR3_GM.sf2")
