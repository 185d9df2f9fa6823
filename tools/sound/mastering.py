"""Brings a sound to its place in the mix and writes it as Ogg Vorbis."""

import math
from array import array
from collections.abc import Callable
from dataclasses import dataclass
from itertools import accumulate
from operator import mul
from pathlib import Path

from dsp import RATE, Sound, frames, gain, peak, run, sox

CONTENT = Path(__file__).resolve().parents[2] / "content"

# Loudness of each family in dB. Speech stands clear of all else; music lies under everything.
SPEECH = -18
EFFECT = -20
CALL = -21
SOFT = -23
MUSIC = -25
CROWD = -26
BACKGROUND = -29

# Leaves room for a voice, an effect and the music to sound together.
CEILING = -4
SILENCE = -54
QUALITY = 4
FULL_SCALE = 32767


@dataclass(frozen=True)
class Clip:
    """One file of the content folder and the recipe that makes it."""

    name: str
    recipe: Callable[[], Sound]
    level: float
    loops: bool = False
    channels: int = 1
    longest: float = math.inf

    @property
    def path(self) -> Path:
        return CONTENT / f"{self.name}.ogg"


def amplitude(level: float) -> float:
    return 10 ** (level / 20)


def decibels(value: float) -> float:
    return 20 * math.log10(max(value, 1e-9))


def loudness(sound: Sound, channels: int = 1) -> float:
    """Level in dB, weighted as the ear hears it, over the tenths of a second that are not rests."""
    heard = sox(sound, "highpass 80 treble 4 1500", channels)
    size = frames(0.1) * channels
    powers = [math.hypot(*heard[at : at + size]) ** 2 / size for at in range(0, len(heard), size)]
    gate = max(powers) / 30
    sounding = [power for power in powers if power > gate]
    return decibels(math.sqrt(sum(sounding) / len(sounding)))


def levelled(sound: Sound, level: float, channels: int = 1) -> Sound:
    return gain(sound, amplitude(level - loudness(sound, channels)))


def trimmed(sound: Sound) -> Sound:
    """Cuts the silence from both ends and fades them, so that neither clicks."""
    floor = peak(sound) * amplitude(SILENCE)
    audible = [index for index, sample in enumerate(sound) if abs(sample) > floor]
    kept = sound[max(0, audible[0] - frames(0.002)) : audible[-1]]
    rise, fall, last = frames(0.001), frames(0.015), len(kept) - 1
    return [s * min(1, i / rise, (last - i) / fall) for i, s in enumerate(kept)]


def limited(sound: Sound) -> Sound:
    """Ducks smoothly around the few peaks that pass the ceiling."""
    ceiling, recovery = amplitude(CEILING), 1 / frames(0.03)
    factors = [ceiling / max(abs(sample), ceiling) for sample in sound]
    for _ in ("after each peak", "before it"):
        factors = list(accumulate(factors, lambda last, this: min(this, last + recovery)))[::-1]
    return list(map(mul, sound, factors))


def write(clip: Clip) -> None:
    sound = clip.recipe()
    if not clip.loops:
        sound = trimmed(sox(sound, "highpass 50 lowpass 10000"))
    sound = levelled(sound, clip.level, clip.channels)
    if decibels(peak(sound)) > CEILING:
        sound = limited(sound)
    samples = array("h", [round(sample * FULL_SCALE) for sample in sound])
    clip.path.parent.mkdir(parents=True, exist_ok=True)
    # A fixed serial number makes the same samples give the same bytes.
    options = f"--quiet --raw -R {RATE} -C {clip.channels} -q {QUALITY} --serial 1".split()
    run("oggenc", *options, "-o", clip.path, "-", feed=samples.tobytes())
