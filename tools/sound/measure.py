"""Measures a finished file, as the game will decode it."""

from dsp import RATE, Sound, from_bytes, peak, raw_format, run
from mastering import CEILING, Clip, decibels, loudness

# Encoding may push a peak a little over the ceiling; a sharp knock may not reach its loudness.
PEAK_TOLERANCE = 1.5
LEVEL_TOLERANCE = 1.5
INAUDIBLE_STEP = 0.002
SEAM_WINDOW = 200


def seam_clicks(channel: Sound) -> bool:
    """Whether the step from the last sample to the first stands out from the steps around it."""
    before, after = channel[-SEAM_WINDOW:], channel[:SEAM_WINDOW]
    usual = max(abs(b - a) for side in (before, after) for a, b in zip(side, side[1:]))
    return abs(after[0] - before[-1]) > max(usual, INAUDIBLE_STEP)


def measure(clip: Clip) -> tuple[str, list[str]]:
    """A line of figures, and the faults found."""
    sound = from_bytes(run("sox", clip.path, *raw_format(clip.channels), "-"))
    seconds = len(sound) / clip.channels / RATE
    top, level = decibels(peak(sound)), loudness(sound, clip.channels)
    channels = [sound[first :: clip.channels] for first in range(clip.channels)]
    checks = {
        "peaks too high": top > CEILING + PEAK_TOLERANCE,
        f"is not near {clip.level} dB": abs(level - clip.level) > LEVEL_TOLERANCE,
        f"is longer than {clip.longest} s": seconds > clip.longest,
        "clicks where it loops": clip.loops and any(map(seam_clicks, channels)),
    }
    figures = f"{clip.name:36} {seconds:6.2f} s  peak {top:5.1f} dB  loudness {level:5.1f} dB"
    return figures, [f"{clip.name} {fault}" for fault, found in checks.items() if found]
