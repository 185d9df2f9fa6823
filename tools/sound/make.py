#!/usr/bin/env python3
"""Makes the game's music, effects, calls and speech, and measures each file."""

import argparse
import shutil
import sys
from concurrent.futures import ProcessPoolExecutor

import calls
import cues
import effects
import speech
import tracks
from mastering import Clip, write
from measure import measure
from orchestra import SOUND_FONT

CLIPS = tracks.CLIPS + effects.CLIPS + cues.CLIPS + calls.CLIPS + speech.CLIPS
TOOLS = ("fluidsynth", "sox", "oggenc", "text2wave", "espeak-ng")
WORKERS = 4


def make(clip: Clip) -> tuple[str, list[str]]:
    write(clip)
    return measure(clip)


def main() -> None:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", help="only files whose path holds one of these words")
    parser.add_argument("--measure", action="store_true", help="measure without making anything")
    options = parser.parse_args()

    missing = [tool for tool in TOOLS if not shutil.which(tool)]
    missing += [] if SOUND_FONT.exists() else [str(SOUND_FONT)]
    if missing:
        sys.exit(f"Missing {', '.join(missing)}: see tools/sound/README.md")
    clips = [clip for clip in CLIPS if any(name in clip.name for name in options.names or [""])]
    if not clips:
        sys.exit(f"No sound is named like {' or '.join(options.names)}")

    faults = []
    with ProcessPoolExecutor(WORKERS) as pool:
        for figures, found in pool.map(measure if options.measure else make, clips):
            print(figures)
            faults += found
    if faults:
        sys.exit("\n".join(faults))


if __name__ == "__main__":
    main()
