"""Reads chapters/*.toml into clips."""
import json
import tomllib
from collections import defaultdict

from . import paths
from .clip import Clip
from .effects import Effect
from .errors import Refusal
from .music import Piece
from .voices import Line

SHARED_BUNDLE = "global"


def read_clips() -> list[Clip]:
    script = {}
    for table in sorted(paths.SCRIPT.glob("*.json")):
        script |= json.loads(table.read_text(encoding="utf-8"))
    clips = [clip for path in sorted(paths.CHAPTERS.glob("*.toml")) for clip in _read_chapter(path, script)]
    _refuse_ambiguous_names(clips)
    return clips


def _read_chapter(path, script):
    try:
        chapter = tomllib.loads(path.read_text(encoding="utf-8"))
    except tomllib.TOMLDecodeError as error:
        raise Refusal(f"{path.name}: {error}") from None

    # Section: its folder, the option that a bare string stands for, and what makes its source.
    sections = {
        "voices": ("Voice", "by", lambda key, **options: Line.of(script.get(key), **options)),
        "effects": ("Effects", "mix", Effect.of),
        "music": ("Music", "score", lambda _, **options: Piece.of(**options)),
    }
    if "bundle" not in chapter or chapter.keys() - {"bundle", *sections}:
        raise Refusal(f"{path.name}: a chapter has a bundle, and the sections {', '.join(sections)}")

    for section, (folder, main_option, make) in sections.items():
        for name, entry in chapter.get(section, {}).items():
            options = {main_option: entry} if isinstance(entry, str) else dict(entry)
            bundle = options.pop("bundle", chapter["bundle"])
            try:
                yield Clip(bundle, folder, name, make(name, **options))
            except (Refusal, TypeError, ValueError) as error:
                raise Refusal(f"{path.name}: {name}: {error}") from None


def _refuse_ambiguous_names(clips):
    bundles_by_name = defaultdict(list)
    for clip in clips:
        bundles_by_name[clip.name].append(clip.bundle)
    for name, bundles in bundles_by_name.items():
        if len(bundles) > len(set(bundles)) or (len(bundles) > 1 and SHARED_BUNDLE in bundles):
            raise Refusal(f"{name} is defined more than once, in {' and '.join(bundles)}")
