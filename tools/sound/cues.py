"""Short tunes that mark a moment of the game."""

from functools import partial

from dsp import Sound, mix, ring, room, shaped, sox, tone
from effects import WOOD, pop, whoosh
from mastering import EFFECT, Clip
from orchestra import Instrument, play


def within(seconds: float, sound: Sound) -> Sound:
    """Lets a ringing tail die away by the given time."""
    return sox(sound, f"fade h 0 {seconds} {min(0.6, seconds / 2)}")


def brand() -> Sound:
    """The first notes of the menu's march."""
    tune = play(Instrument.MARIMBA, "G4:.5 C5 E5:.75 D5:.25 C5:.5 G5+C6:2", 200)
    shine = play(Instrument.CELESTA, "C5+E5+G5+C6:2")
    floor = play(Instrument.PIZZICATO, "C3+G3+E4:1")
    return within(1.7, mix((0, 1, tune), (0.75, 0.6, shine), (0.75, 0.5, floor)))


def reveal() -> Sound:
    """Also sounds over an empty hole, so it wonders rather than cheers."""
    sweep = play(Instrument.HARP, "D4:.125 G4 A4 D5 G5 A5 D6:1")
    return within(1.3, mix((0, 1, sweep), (0.38, 0.5, play(Instrument.CELESTA, "A5+D6:1"))))


def bone_clean() -> Sound:
    run = play(Instrument.CELESTA, "F5:.17 A5 C6 F6 C6 F6+A6:1.5")
    return within(1.5, mix((0, 1, run), (0.42, 0.6, play(Instrument.VIBRAPHONE, "F4+A4+C5:2"))))


def bone_fits() -> Sound:
    chime = play(Instrument.MARIMBA, "D5:.2 G5+B5:1")
    knock = ring(0.1, 784, WOOD)
    return within(0.8, mix((0, 0.8, knock), (0, 0.6, pop(300, 520)), (0.07, 1, chime)))


def saucer() -> Sound:
    """It flies in for 1 s, its light grows, the dinosaur wakes at 2.5 s and it leaves at 3 s."""
    arrival = shaped(tone(1.15, (1175, 590, 392), 0.2, (9, 0.05)), 0, 1, 0.9, 0.7, 0)
    beam = shaped(tone(1.7, (196, 294, 587), 0.45, (12, 0.02)), 0, 0.6, 0.8, 1, 0)
    climb = play(Instrument.HARP, "D4:.25 F#4 A4 C5 D5 F#5 A4 C5 D5 F#5 A5 C6")
    alive = play(Instrument.CELESTA, "G4+D5+G5+B5+G6:3")
    warmth = play(Instrument.HORN, "G3+D4+B4:1.6")
    departure = shaped(tone(0.9, (392, 700, 1570), 0.2, (9, 0.05)), 0, 1, 0.5, 0)
    layers = mix(
        (0, 0.4, room(arrival, 50)),
        (0.9, 0.3, beam),
        (1, 0.8, climb),
        (2.5, 1, alive),
        (2.47, 0.6, warmth),
        (3, 0.22, room(departure, 50)),
    )
    return within(4.3, layers)


def fusion() -> Sound:
    growing = play(Instrument.XYLOPHONE, "D4:.125 F#4 A4 F#4 A4 D5 A4 D5 F#5 A5")
    horns, tuba = play(Instrument.HORN, "D4+F#4+A4:1.2"), play(Instrument.TUBA, "D2")
    giant = mix((0, 1, horns), (0, 0.7, tuba))
    return within(1.6, mix((0, 0.4, whoosh(0.7, 300, 2400)), (0, 0.8, growing), (0.62, 1, giant)))


def finish() -> Sound:
    """Every run ends with a well done."""
    tune = play(Instrument.MARIMBA, "A4:.33 D5 F#5 A5:.67 E5:.33 A5+D6:2", 150)
    brass = play(Instrument.HORN, "D4+F#4:1 C#4+E4+A4:1 D4+F#4+A4:2", 150)
    bass = play(Instrument.TUBA, "D3:1 A2 D2:2", 150)
    return within(2.3, mix((0, 1, tune), (0, 0.7, brass), (0, 0.4, bass)))


def motif(instrument: Instrument, notes: str) -> Sound:
    return within(1.5, play(instrument, notes, 150))


# What stands in for each line of the guide in a language that has no recording of it.
WORDLESS = {
    "intro_digbone1": (Instrument.KALIMBA, "D5:.5 F5 A5 D6:1"),
    "intro_digbone2": (Instrument.KALIMBA, "A4:.5 D5 F5 E5 A5:1"),
    "DinosaurNotAvaiable": (Instrument.MARIMBA, "G4:.5 E4:1"),
    "ChoiquetTutorial": (Instrument.HARP, "D5:.25 F5 A5:.5 A5:.25 F5 D5:1"),
    "onFinishFirstBone": (Instrument.CELESTA, "A5:.5 D6+F6:1.5"),
    "onFoundAllDinosaurBone": (Instrument.HORN, "C4:.33 F4 A4 A4+C5:.67 F4+A4:.33 F4+A4+C5:1.5"),
    "onBeginPuzzleBone": (Instrument.MUSIC_BOX, "B4:.5 D5 G5 F#5:1.5"),
    "onFinishPuzzleDinosaur": (Instrument.VIBRAPHONE, "G4:.33 B4 D5 G4+B4+G5:2"),
    "onGoToFarm": (Instrument.BANJO, "F#4:.5 A4 A4 F#4 D4+A4+D5:1.5"),
}

CLIPS = [
    Clip("sounds/brand", brand, EFFECT),
    Clip("sounds/hienraxuong", reveal, EFFECT),
    Clip("sounds/quetxongxuong", bone_clean, EFFECT),
    Clip("sounds/ghepxuongvaokhung", bone_fits, EFFECT),
    Clip("sounds/tranform", saucer, EFFECT),
    Clip("sounds/fusion", fusion, EFFECT),
    Clip("sounds/finish", finish, EFFECT),
] + [Clip(f"sounds/{key}", partial(motif, *tune), EFFECT) for key, tune in WORDLESS.items()]
