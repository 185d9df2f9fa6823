"""Plays notes on the instruments of a General MIDI sound font."""

import os
import random
import struct
import tempfile
from dataclasses import dataclass
from enum import IntEnum
from operator import add
from pathlib import Path

from dsp import RATE, Sound, from_bytes, looped, run
from mastering import levelled
from score import Note, phrase

SOUND_FONT = Path(os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2"))
TICKS_PER_BEAT = 960
RING_OUT_SECONDS = 3
DRUM_CHANNEL = 9
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
PAN, REVERB = 10, 91
HALL = ("reverb.room-size=0.6", "reverb.damp=0.4", "reverb.width=0.8", "reverb.level=0.7")


class Instrument(IntEnum):
    DRUMS = 0
    CELESTA = 8
    GLOCKENSPIEL = 9
    MUSIC_BOX = 10
    VIBRAPHONE = 11
    MARIMBA = 12
    XYLOPHONE = 13
    GUITAR = 24
    BASS = 32
    PIZZICATO = 45
    HARP = 46
    STRINGS = 49
    TUBA = 58
    HORN = 60
    BASSOON = 70
    CLARINET = 71
    FLUTE = 73
    PAN_FLUTE = 75
    OCARINA = 79
    BANJO = 105
    KALIMBA = 108
    FIDDLE = 110


class Drum(IntEnum):
    KICK = 36
    RIM = 37
    HIGH_BONGO = 60
    LOW_BONGO = 61
    LOW_CONGA = 64
    HIGH_BLOCK = 76
    LOW_BLOCK = 77
    TRIANGLE = 81
    SHAKER = 82


@dataclass(frozen=True)
class Player:
    """`level` is measured loudness against the tune; `hold` is the share of a note that sounds."""

    instrument: Instrument
    notes: list[Note]
    level: float = 0
    pan: float = 0
    hold: float = 0.92
    reverb: int = 50


@dataclass(frozen=True)
class Piece:
    """`swing` is how late, in beats, the second half of each beat comes."""

    tempo: int
    beats: int
    players: list[Player]
    swing: float = 0

    def loop(self) -> Sound:
        """One seamless stereo pass."""
        seconds = self.beats * 60 / self.tempo
        total = None
        for player in self.players:
            stem = looped(perform(player, self.tempo, self.swing), seconds, channels=2)
            stem = levelled(stem, player.level, channels=2)
            total = stem if total is None else list(map(add, total, stem))
        return total


def play(instrument: Instrument, text: str, tempo: int = 120) -> Sound:
    """A short phrase in mono."""
    stereo = perform(Player(instrument, phrase(text), reverb=35), tempo)
    return list(map(add, stereo[::2], stereo[1::2]))


def perform(player: Player, tempo: int, swing: float = 0) -> Sound:
    with tempfile.TemporaryDirectory() as folder:
        midi, output = Path(folder, "notes.mid"), Path(folder, "sound.raw")
        midi.write_bytes(_midi_file(_events(player, swing), tempo))
        settings = [f"-osynth.{setting}" for setting in (*HALL, "dynamic-sample-loading=1")]
        options = f"-niq --chorus=0 --gain=0.5 -r {RATE} -T raw -O float".split()
        run("fluidsynth", *options, *settings, "-F", output, SOUND_FONT, midi)
        return from_bytes(output.read_bytes())


def _events(player: Player, swing: float) -> list[tuple[int, bytes]]:
    channel = DRUM_CHANNEL if player.instrument is Instrument.DRUMS else 0
    hand = random.Random(int(player.instrument))

    def tick(beat: float) -> int:
        return round((beat + swing * (1 - abs(2 * (beat % 1) - 1))) * TICKS_PER_BEAT)

    events = [
        (0, bytes([PROGRAM | channel, player.instrument])),
        (0, bytes([CONTROL | channel, PAN, round(64 + 63 * player.pan)])),
        (0, bytes([CONTROL | channel, REVERB, player.reverb])),
    ]
    for note in player.notes:
        # Like a person: a little late, a little uneven, and leaning on the beat.
        start = tick(note.beat) + round(hand.random() * 10)
        velocity = round(note.force * ((84 if note.beat % 1 == 0 else 76) + hand.random() * 8))
        end = tick(note.beat + note.length * player.hold)
        events.append((start, bytes([NOTE_ON | channel, note.key, velocity])))
        events.append((end, bytes([NOTE_OFF | channel, note.key, 0])))
    return sorted(events, key=lambda event: event[0])


def _midi_file(events: list[tuple[int, bytes]], tempo: int) -> bytes:
    track = b"\x00\xff\x51\x03" + round(60e6 / tempo).to_bytes(3, "big")
    now = 0
    for tick, message in events:
        track += _variable_length(tick - now) + message
        now = tick
    track += _variable_length(RING_OUT_SECONDS * tempo * TICKS_PER_BEAT // 60) + b"\xff\x2f\x00"
    header = struct.pack(">4sIHHH", b"MThd", 6, 0, 1, TICKS_PER_BEAT)
    return header + struct.pack(">4sI", b"MTrk", len(track)) + track


def _variable_length(number: int) -> bytes:
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
