"""The command line: chooses clips, renders or measures them, and reports."""
import argparse
import sys
from concurrent.futures import ThreadPoolExecutor
from fnmatch import fnmatchcase

from . import ogg, paths
from .chapters import read_clips
from .errors import Refusal
from .programs import INSTALL_ADVICE

DEFAULT_JOBS = 3


def main() -> int:
    options = _parse_arguments()
    try:
        clips = read_clips()
    except Refusal as refusal:
        print(refusal, file=sys.stderr)
        return 1

    chosen = [clip for clip in clips if any(fnmatchcase(clip.name, pattern) for pattern in options.names)]
    if not chosen:
        print(f"No clip is named {' or '.join(options.names)}.", file=sys.stderr)
        return 1

    refused = 0
    with ThreadPoolExecutor(options.jobs) as pool:
        for clip, work in [(clip, pool.submit(_attend_to, clip, options)) for clip in chosen]:
            try:
                if measured := work.result():
                    print(f"{measured}  {clip.bundle}/{clip.name}", flush=True)
            except Refusal as refusal:
                print(f"REFUSED {clip.bundle}/{clip.name}: {refusal}", file=sys.stderr)
                refused += 1

    for stray in sorted(set(paths.BUNDLES.rglob("*.ogg")) - {clip.path for clip in clips}):
        print(f"No chapter makes {stray.relative_to(paths.REPOSITORY)}; delete it.", file=sys.stderr)
    print(f"{len(chosen) - refused} clips up to date, {refused} refused.")
    return 1 if refused else 0


def _attend_to(clip, options):
    if options.force or not clip.is_fresh():
        measured = clip.render()
    else:
        measured = clip.measure() if options.report else None
    if options.spectrograms:
        ogg.draw_spectrogram(clip.path, paths.SPECTROGRAMS / f"{clip.name}.png")
    return measured


def _parse_arguments():
    parser = argparse.ArgumentParser(description="Renders the clips whose sources changed.", epilog=INSTALL_ADVICE)
    parser.add_argument("names", nargs="*", default=["*"], help="clip names or patterns, such as 'Theme*'")
    parser.add_argument("--force", action="store_true", help="render unchanged clips too")
    parser.add_argument("--report", action="store_true", help="measure and check unchanged clips too")
    parser.add_argument("--spectrograms", action="store_true", help="draw them into artifacts/spectrograms")
    parser.add_argument("--jobs", type=int, default=DEFAULT_JOBS, help="clips rendered at once")
    return parser.parse_args()
