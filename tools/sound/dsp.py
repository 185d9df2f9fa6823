"""Building blocks of synthesis. A sound is a list of samples; stereo is interleaved."""

import math
import random
import subprocess
from array import array
from operator import add, mul

RATE = 44100
Sound = list[float]
# A value that changes over time: one number, or evenly spaced points to glide through.
Contour = float | tuple[float, ...]


def frames(seconds: float) -> int:
    return round(seconds * RATE)


def run(*command: object, feed: bytes = b"") -> bytes:
    """Runs a tool and returns its output."""
    done = subprocess.run([str(word) for word in command], input=feed, capture_output=True)
    if done.returncode != 0:
        raise RuntimeError(f"{command[0]} failed: {done.stderr.decode(errors='replace')}")
    return done.stdout


def raw_format(channels: int) -> list[object]:
    return ["-t", "f32", "-r", RATE, "-c", channels]


def from_bytes(data: bytes) -> Sound:
    return array("f", data).tolist()


def peak(sound: Sound) -> float:
    return max(max(sound), -min(sound))


def gain(sound: Sound, factor: float) -> Sound:
    return [sample * factor for sample in sound]


def normalised(sound: Sound) -> Sound:
    return gain(sound, 1 / peak(sound))


def sox(sound: Sound, effects: str, channels: int = 1) -> Sound:
    """Applies a chain of sox effects, with headroom, since sox clips at full scale."""
    scale = 4 * peak(sound)
    form = raw_format(channels)
    feed = array("f", gain(sound, 1 / scale)).tobytes()
    output = run("sox", "-R", *form, "-", *form, "-", *effects.split(), feed=feed)
    return gain(from_bytes(output), scale)


def mix(*layers: tuple[float, float, Sound]) -> Sound:
    """Adds layers, each given as (start in seconds, peak level, sound)."""
    total = [0.0] * max(frames(start) + len(sound) for start, _, sound in layers)
    for start, level, sound in layers:
        span = slice(frames(start), frames(start) + len(sound))
        total[span] = map(add, total[span], gain(sound, level / peak(sound)))
    return total


def looped(sound: Sound, seconds: float, channels: int = 1) -> Sound:
    """Folds what rings past the end back onto the start, so that the loop has no seam."""
    length = frames(seconds) * channels
    loop = [0.0] * length
    for start in range(0, len(sound), length):
        lap = sound[start : start + length]
        loop[: len(lap)] = map(add, loop, lap)
    return loop


def glide(contour: Contour, count: int) -> Sound:
    """One value for each sample, easing from point to point."""
    if not isinstance(contour, tuple):
        return [contour] * count
    values = []
    for index in range(count):
        point, part = divmod(index * (len(contour) - 1) / count, 1)
        here, there = contour[int(point)], contour[int(point) + 1]
        values.append(here + (there - here) * part * part * (3 - 2 * part))
    return values


def shaped(sound: Sound, *levels: float) -> Sound:
    return list(map(mul, sound, glide(levels, len(sound))))


def struck(sound: Sound, attack: float = 0.002) -> Sound:
    """A quick rise, then a decay that reaches 60 dB down at the end."""
    fall, rise = math.log(1000) / len(sound), frames(attack)
    return [s * min(1, i / rise) * math.exp(-fall * i) for i, s in enumerate(sound)]


def fluttered(sound: Sound, rate: float, depth: float) -> Sound:
    step = math.tau * rate / RATE
    return [s * (1 - depth * (1 - math.cos(step * i)) / 2) for i, s in enumerate(sound)]


def tone(
    seconds: float, pitch: Contour, bright: float = 0, vibrato: tuple[float, float] = (0, 0)
) -> Sound:
    """Each harmonic is `bright` times the one below it. Vibrato is (rate, share of the pitch)."""
    step, depth = math.tau * vibrato[0] / RATE, vibrato[1]
    phase, sound = 0.0, []
    for index, hertz in enumerate(glide(pitch, frames(seconds))):
        phase += math.tau * hertz * (1 + depth * math.sin(step * index)) / RATE
        sound.append(math.sin(phase) / (1 - 2 * bright * math.cos(phase) + bright * bright))
    return normalised(sound)


def band(sound: Sound, centre: Contour, sharpness: float) -> Sound:
    """A state-variable band-pass filter whose centre may move. It passes the centre at unity."""
    damping = 1 / sharpness
    first = second = 0.0
    output = []
    for sample, hertz in zip(sound, glide(centre, len(sound))):
        slope = math.tan(math.pi * hertz / RATE)
        passed = (first + slope * (sample - second)) / (1 + slope * (slope + damping))
        first = 2 * passed - first
        second += 2 * slope * passed
        output.append(passed * damping)
    return output


def noise(seconds: float, centre: Contour, sharpness: float = 1, seed: int = 0) -> Sound:
    """A band of noise, filtered twice so that no hiss is left above it."""
    source = random.Random(seed)
    white = [source.random() - 0.5 for _ in range(frames(seconds))]
    return normalised(band(band(white, centre, sharpness), centre, sharpness))


def ring(seconds: float, pitch: float, partials: tuple[float, ...]) -> Sound:
    """A struck body with modes at these multiples of the pitch; the high ones die first."""
    modes = [(0, 1 / p, struck(tone(seconds / math.sqrt(p), pitch * p), 0.001)) for p in partials]
    return mix(*modes)


def room(sound: Sound, size: int) -> Sound:
    """A little reverberation; the size runs from 0 to 100."""
    return sox(sound, f"pad 0 1 reverb {size} 70 {size} 0 8 -5")
