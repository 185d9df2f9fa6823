"""Sounds of things: taps, stones, brushes, feet and fireworks."""

import random

from creature import Throat
from dsp import Sound, fluttered, looped, mix, noise, ring, room, shaped, struck, tone
from mastering import BACKGROUND, CROWD, EFFECT, SOFT, Clip

WOOD = (1, 2.6, 4.1)
STONE = (1, 1.6, 2.3, 3.1)
STEEL = (1, 2.76, 4.2)


def pop(low: float, high: float, seconds: float = 0.13) -> Sound:
    return struck(tone(seconds, (low, high, high), 0.15))


def thud(pitch: float, seconds: float) -> Sound:
    """Has enough harmonics to be heard on a small speaker."""
    return struck(tone(seconds, (2 * pitch, pitch, 0.9 * pitch, 0.8 * pitch), 0.4), 0.004)


def whoosh(seconds: float, *centres: float) -> Sound:
    return shaped(noise(seconds, centres, 1.6), 0, 1, 0.5, 0)


def scatter(seconds: float, count: int, low: float, high: float) -> Sound:
    """Small hard things that land one by one, ever fewer and softer."""
    chance = random.Random(count)
    moments = [chance.random() ** 1.5 for _ in range(count)]
    knocks = [ring(0.06, chance.uniform(low, high), STONE) for _ in moments]
    return mix(*[(at * seconds, 1 - 0.85 * at, knock) for at, knock in zip(moments, knocks)])


def click() -> Sound:
    return mix((0, 1, pop(480, 880)), (0, 0.3, ring(0.04, 1300, WOOD)))


def button() -> Sound:
    return mix((0, 0.8, pop(420, 660)), (0.06, 1, pop(620, 990, 0.18)))


def screen() -> Sound:
    return mix((0, 0.6, whoosh(0.3, 500, 2200)), (0.2, 1, pop(520, 1050, 0.2)))


def slide() -> Sound:
    return whoosh(0.3, 600, 1900, 1100)


def pick_on_stone() -> Sound:
    chip = struck(noise(0.06, 2200, 0.8))
    pick, stone = ring(0.3, 1180, STEEL), ring(0.12, 520, STONE)
    return room(mix((0, 1, pick), (0, 0.8, stone), (0, 0.6, chip)), 45)


def rubble() -> Sound:
    dust = struck(noise(0.7, 700), 0.02)
    return room(mix((0, 1, scatter(0.55, 26, 500, 1700)), (0, 0.5, dust)), 35)


def stone_gives() -> Sound:
    crunch = struck(noise(0.3, (900, 350), 0.8, seed=1))
    pebbles = scatter(0.35, 11, 700, 1900)
    return mix((0, 1, thud(120, 0.28)), (0, 0.7, crunch), (0.09, 0.55, pebbles))


def brush() -> Sound:
    """Four strokes, to and fro."""
    strokes = [(1900, 3300), (3000, 1700), (2100, 3500), (2800, 1600)]
    layers = [
        (0.27 * n, 0.8 if n % 2 else 1, shaped(noise(0.34, centres, 0.9, n), 0, 1, 0.7, 0))
        for n, centres in enumerate(strokes)
    ]
    return looped(mix(*layers), 0.27 * len(strokes))


def footfall(pitch: float, seed: int = 0) -> Sound:
    return mix((0, 1, thud(pitch, 0.24)), (0.005, 0.25, struck(noise(0.16, 1300, 0.8, seed), 0.01)))


def walk() -> Sound:
    feet = (118, 100, 124, 104)
    steps = [(0.02 + 0.35 * n, 1, footfall(pitch, n)) for n, pitch in enumerate(feet)]
    return looped(mix(*steps), 0.35 * len(steps))


def sleep() -> Sound:
    """A small snore in, a soft whistle out."""
    snore = Throat(105, breath=0.5, purr=(21, 0.8)).call((0, 1.1, "uoo", (-2, 0, 3)))
    air = shaped(noise(1.2, (1300, 700), 1.5), 0, 1, 0.6, 0)
    whistle = shaped(tone(1.0, (1050, 880, 620), vibrato=(7, 0.015)), 0, 1, 0.6, 0)
    return looped(mix((0.05, 1, snore), (1.4, 0.25, air), (1.45, 0.22, whistle)), 3.2)


def toss() -> Sound:
    arc = shaped(tone(0.42, (480, 1050, 760)), 0, 1, 0.8, 0)
    return mix((0, 0.8, whoosh(0.42, 700, 2200, 900)), (0, 0.6, arc))


def jump() -> Sound:
    return shaped(tone(0.26, (240, 480, 680), 0.35, (24, 0.05)), 0, 1, 0.9, 0.7, 0.5, 0.3, 0.1, 0)


def land() -> Sound:
    return footfall(150)


def bump() -> Sound:
    return mix((0, 1, ring(0.2, 590, WOOD)), (0, 0.7, pop(700, 330, 0.16)))


def bomb() -> Sound:
    """A puff of flour and a spring rather than a blast."""
    puff = struck(noise(0.7, (1100, 300, 200), 0.7), 0.008)
    spring = struck(tone(0.7, (330, 220), 0.4, (14, 0.12)), 0.01)
    return room(mix((0, 1, thud(95, 0.45)), (0, 0.9, puff), (0.1, 0.45, spring)), 30)


def fall() -> Sound:
    whistle = shaped(tone(0.55, (1000, 760, 330), 0.1, (9, 0.025)), 0, 1, 1, 0.9, 0.7, 0)
    return mix((0, 0.7, whistle), (0.54, 1, pop(220, 440, 0.2)))


def beckon() -> Sound:
    """A whistle: over here!"""
    short = shaped(tone(0.13, (1100, 1570)), 0, 1, 1, 0)
    long = shaped(tone(0.26, (1180, 1570, 2090)), 0, 1, 1, 0)
    return room(mix((0, 0.8, short), (0.16, 1, long)), 25)


def giggle() -> Sound:
    child = Throat(440, size=0.8, bright=0.65, breath=0.25)
    return child.call(*[(0.135 * n, 0.11, "ea", (7 - 1.5 * n, 4 - 1.5 * n)) for n in range(5)])


def cheer() -> Sound:
    """Three small voices cry "whee"."""
    voices = [Throat(hertz, size=0.8, bright=0.6) for hertz in (330, 392, 494)]
    cries = [voice.call((0, 0.65, "uiii", (-3, 5, 7, 4))) for voice in voices]
    return mix(*[(0.04 * n, 1, cry) for n, cry in enumerate(cries)])


def firework() -> Sound:
    def burst(pitch: float) -> Sound:
        return mix((0, 1, thud(pitch, 0.2)), (0, 0.8, struck(noise(0.35, 8 * pitch, 0.7))))

    bursts = [(0, 1, burst(150)), (0.22, 0.7, burst(190)), (0.38, 0.6, burst(170))]
    sparks = fluttered(scatter(0.9, 44, 1800, 3600), 11, 0.4)
    return room(mix(*bursts, (0.15, 0.45, sparks)), 50)


CLIPS = [
    Clip("sounds/click", click, EFFECT),
    Clip("sounds/button", button, EFFECT),
    Clip("sounds/screen", screen, EFFECT),
    # A page turn starts this twice in one frame, which doubles it.
    Clip("sounds/slide", slide, CROWD),
    # These three are one strike of the pick; the game turns the last one up.
    Clip("sounds/dapda", pick_on_stone, EFFECT),
    Clip("sounds/datdavo", rubble, SOFT),
    Clip("sounds/dapxong", stone_gives, CROWD),
    Clip("sounds/brush", brush, SOFT, loops=True),
    Clip("sounds/walk", walk, BACKGROUND, loops=True),
    Clip("sounds/sleep", sleep, BACKGROUND, loops=True),
    Clip("sounds/nemdoan", toss, EFFECT),
    # A whole herd jumps and lands at once.
    Clip("sounds/jumpup", jump, CROWD),
    Clip("sounds/jumpdown", land, BACKGROUND),
    Clip("sounds/hit", bump, EFFECT),
    Clip("sounds/bomb", bomb, EFFECT),
    Clip("sounds/dying", fall, SOFT),
    # A rescue plays these four together.
    Clip("sounds/huyt", beckon, SOFT),
    Clip("sounds/haha", giggle, SOFT),
    Clip("sounds/zee", cheer, SOFT),
    Clip("sounds/firework2", firework, SOFT),
]
