"""A small notation for music.

A melody is bars between `|`. A note is a pitch and a length in beats (`F#5:1.5`); without a length
it lasts as long as the note before. `r` is a rest and `+` joins pitches that sound together.

A harmony is one word for each bar; a comma shares a bar between chords (`Dm,G7`).

A figure is one bar that repeats over a harmony. It is written like a melody, with `root`, `third`
and `fifth`, with `chord` for all the tones, or with `1`, `2`, ... for the tones from the lowest up.

A rhythm is one bar of even steps: `X` is an accent, `x` a soft stroke and `.` a rest.
"""

import re
from collections.abc import Iterator
from dataclasses import dataclass, replace

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
CHORD_SHAPES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10)}
DEGREES = ("root", "third", "fifth")
OCTAVE = 12


@dataclass(frozen=True)
class Note:
    beat: float
    length: float
    key: int
    force: float = 1


def split_name(name: str) -> tuple[int, str]:
    """The pitch class that a note or chord name starts with, and the rest of the name."""
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", name).groups()
    return LETTERS[letter] + ACCIDENTALS[accidental], rest


def key_of(pitch: str) -> int:
    pitch_class, octave = split_name(pitch)
    return pitch_class + OCTAVE * (int(octave) + 1)


def chord_keys(chord: str, lowest: int) -> list[int]:
    """Root, third, fifth and seventh, each within the octave above `lowest`."""
    root, shape = split_name(chord)
    return [lowest + (root + step - lowest) % OCTAVE for step in CHORD_SHAPES[shape]]


def timed_words(text: str) -> Iterator[tuple[float, float, str]]:
    """Each word with its beat and length."""
    beat, length = 0.0, 1.0
    for token in text.split():
        word, _, written = token.partition(":")
        length = float(written) if written else length
        yield beat, length, word
        beat += length


def phrase(text: str) -> list[Note]:
    """A melody without bar lines."""
    return [
        Note(beat, length, key_of(pitch))
        for beat, length, word in timed_words(text)
        if word != "r"
        for pitch in word.split("+")
    ]


def transposed(notes: list[Note], octaves: int) -> list[Note]:
    return [replace(note, key=note.key + OCTAVE * octaves) for note in notes]


@dataclass(frozen=True)
class Metre:
    """Turns notation into notes, counting bars from 0."""

    beats: int

    def melody(self, first_bar: int, text: str) -> list[Note]:
        return self._bars(first_bar, [phrase(self._full(bar)) for bar in text.split("|")])

    def figure(self, first_bar: int, harmony: str, lowest: str, text: str) -> list[Note]:
        def over(chords: list[str]) -> list[Note]:
            return [
                Note(beat, length, key)
                for beat, length, word in timed_words(self._full(text))
                for key in _pick(word, chords[int(beat * len(chords) / self.beats)], lowest)
            ]

        return self._bars(first_bar, [over(bar.split(",")) for bar in harmony.split()])

    def rhythm(self, first_bar: int, bars: int, drum: int, steps: str) -> list[Note]:
        step = self.beats / len(steps)
        bar = [
            Note(index * step, step, drum, 1 if stroke == "X" else 0.72)
            for index, stroke in enumerate(steps)
            if stroke != "."
        ]
        return self._bars(first_bar, [bar] * bars)

    def _full(self, text: str) -> str:
        if sum(length for _, length, _ in timed_words(text)) != self.beats:
            raise ValueError(f"The bar '{text.strip()}' does not have {self.beats} beats")
        return text

    def _bars(self, first_bar: int, bars: list[list[Note]]) -> list[Note]:
        return [
            replace(note, beat=note.beat + number * self.beats)
            for number, bar in enumerate(bars, first_bar)
            for note in bar
        ]


def _pick(word: str, chord: str, lowest: str) -> list[int]:
    keys = chord_keys(chord, key_of(lowest))
    if word == "r":
        return []
    if word == "chord":
        return keys
    if word in DEGREES:
        return [keys[DEGREES.index(word)]]
    octaves, index = divmod(int(word) - 1, len(keys))
    return [sorted(keys)[index] + OCTAVE * octaves]
