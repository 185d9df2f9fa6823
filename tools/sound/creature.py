"""A throat for imaginary animals: a buzzing tone shaped by the resonances of a mouth."""

from dataclasses import dataclass

from dsp import Sound, band, fluttered, mix, noise, room, shaped, tone

# The first three resonances, in hertz, of a mouth of size 1. `m` is the closed mouth.
VOWELS = {
    "a": (800, 1250, 2700),
    "e": (520, 1900, 2600),
    "i": (330, 2300, 3000),
    "o": (500, 850, 2600),
    "u": (340, 750, 2400),
    "m": (250, 500, 1400),
}
RESONANCE_LEVELS = (1, 0.6, 0.2)
RESONANCE_SHARPNESS = 5

# (start, seconds, vowels to glide through, semitones to glide through)
Syllable = tuple[float, float, str, tuple[float, ...]]


@dataclass(frozen=True)
class Throat:
    """A bigger `size` lowers the resonances. `purr` and `vibrato` are (rate, depth)."""

    pitch: float
    size: float = 1
    bright: float = 0.8
    breath: float = 0.06
    purr: tuple[float, float] = (0, 0)
    vibrato: tuple[float, float] = (6, 0.012)

    def call(self, *syllables: Syllable) -> Sound:
        return room(mix(*[(start, 1, self._utter(*rest)) for start, *rest in syllables]), 25)

    def _utter(self, seconds: float, vowels: str, semitones: tuple[float, ...]) -> Sound:
        pitch = tuple(self.pitch * 2 ** (step / 12) for step in semitones)
        buzz = tone(seconds, pitch, self.bright, self.vibrato)
        source = mix((0, 1, buzz), (0, self.breath, noise(seconds, 1400, 0.5)))
        paths = zip(*(VOWELS[vowel] for vowel in vowels))
        resonances = [
            band(source, tuple(hertz / self.size for hertz in path), RESONANCE_SHARPNESS)
            for path in paths
        ]
        # The plain fundamental keeps the voice round rather than nasal.
        chest = (0, 0.3, tone(seconds, pitch, 0, self.vibrato))
        voice = mix(chest, *[(0, *pair) for pair in zip(RESONANCE_LEVELS, resonances)])
        return shaped(fluttered(voice, *self.purr), 0, 0.9, 1, 1, 0.9, 0.8, 0.5, 0)
