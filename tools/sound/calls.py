"""Each dinosaur's three calls: `down` is a yawn, `jump` a cry of joy and `talk` a remark."""

from functools import partial

from creature import Syllable, Throat
from dsp import Sound, mix, noise, shaped, struck, tone
from mastering import CALL, Clip

Calls = dict[str, list[Syllable]]

DINOSAURS: dict[str, tuple[Throat, Calls]] = {
    # Lows like a contented calf.
    "triceratops": (
        Throat(165, size=1.15, purr=(22, 0.2)),
        {
            "down": [(0, 1.0, "moum", (2, 4, -1, -5))],
            "jump": [(0, 0.18, "mo", (0, 3)), (0.2, 0.45, "moa", (4, 9, 7))],
            "talk": [(0, 0.6, "muoo", (-2, 3, 2)), (0.65, 0.32, "mou", (0, 5))],
        },
    ),
    # Tries to roar, and purrs instead.
    "tyrannosaurus": (
        Throat(125, size=1.25, bright=0.88, breath=0.22, purr=(29, 0.6)),
        {
            "down": [(0, 1.15, "oaaum", (3, 8, 2, -3))],
            "jump": [(0, 0.65, "uaaa", (2, 10, 12, 8))],
            "talk": [(0, 0.25, "ua", (1, 5)), (0.3, 0.7, "uaaou", (3, 9, 7, 2))],
        },
    ),
    # Hums and mumbles.
    "stegosaurus": (
        Throat(196, size=1.1, bright=0.7, vibrato=(5, 0.025)),
        {
            "down": [(0, 0.35, "mo", (4, 4)), (0.38, 0.7, "oum", (0, -1, -5))],
            "jump": [
                (0, 0.16, "uo", (0, 2)),
                (0.19, 0.16, "uo", (4, 6)),
                (0.38, 0.3, "ua", (7, 12)),
            ],
            "talk": [
                (0, 0.2, "mum", (0, 1)),
                (0.24, 0.2, "mum", (-3, -2)),
                (0.5, 0.4, "mom", (2, 7)),
            ],
        },
    ),
    # Plays its crest like a bugle.
    "parasaurolophus": (
        Throat(262, size=0.95, bright=0.78, breath=0.02, vibrato=(5.5, 0.006)),
        {
            "down": [(0, 0.3, "oo", (4, 4)), (0.3, 0.75, "oou", (0, 0, -5, -5))],
            "jump": [
                (0, 0.14, "oo", (0, 0)),
                (0.16, 0.14, "oo", (4, 4)),
                (0.32, 0.4, "oa", (7, 7)),
            ],
            "talk": [(0, 0.3, "uo", (-6, -5, -5)), (0.33, 0.7, "ooau", (-1, 0, 0, 0, 0))],
        },
    ),
    # Sings slowly, like a whale.
    "argentinosaurus": (
        Throat(110, size=1.35, bright=0.84, vibrato=(4, 0.02)),
        {
            "down": [(0, 1.45, "oaoum", (7, 9, 2, -2))],
            "jump": [(0, 0.9, "uoaa", (0, 7, 14, 12))],
            "talk": [(0, 1.35, "muoaou", (0, 7, 7, 12, 5))],
        },
    ),
    # Honks like a goose.
    "iguanodon": (
        Throat(233, size=1.0, bright=0.86, purr=(45, 0.2)),
        {
            "down": [(0, 0.85, "eaom", (2, 3, -3, -7))],
            "jump": [(0, 0.16, "ea", (5, 9)), (0.2, 0.36, "eao", (9, 12, 2))],
            "talk": [(0, 0.22, "oam", (0, 4, 2)), (0.3, 0.28, "oam", (0, 5, 1))],
        },
    ),
    # Gargles, as if just up from the river.
    "spinosaurus": (
        Throat(150, size=1.1, bright=0.84, breath=0.12, purr=(13, 0.65), vibrato=(13, 0.07)),
        {
            "down": [(0, 1.05, "aoou", (6, 4, -1, -4))],
            "jump": [(0, 0.6, "uoae", (0, 5, 14))],
            "talk": [(0, 0.45, "uou", (0, 5, 2)), (0.5, 0.5, "uoa", (2, 0, 8))],
        },
    ),
    # Chirps and trills like the bird it nearly is.
    "velociraptor": (
        Throat(700, size=0.8, bright=0.45, breath=0.03, purr=(26, 0.45), vibrato=(26, 0.03)),
        {
            "down": [(0, 0.7, "eou", (3, 4, -4, -9))],
            "jump": [(0, 0.1, "ei", (0, 8)), (0.13, 0.25, "ei", (2, 12, 10))],
            "talk": [
                (0, 0.09, "ie", (7, 0)),
                (0.15, 0.09, "ie", (7, 0)),
                (0.32, 0.4, "uei", (-3, 0, 7)),
            ],
        },
    ),
    # Squeaks like a rubber toy.
    "minmi": (
        Throat(466, size=0.8, bright=0.6, vibrato=(8, 0.015)),
        {
            "down": [(0, 0.75, "miaum", (2, 7, 0, -5))],
            "jump": [(0, 0.4, "uii", (0, 9, 12))],
            "talk": [(0, 0.2, "mim", (3, 6, 4)), (0.26, 0.3, "mii", (0, 2, 7))],
        },
    ),
    # Yodels, with a shiver.
    "cryolophosaurus": (
        Throat(294, size=0.92, bright=0.74, breath=0.1, vibrato=(9, 0.04)),
        {
            "down": [(0, 0.95, "auuu", (5, 5, 0, 0, -7))],
            "jump": [(0, 0.2, "ia", (0, 2)), (0.22, 0.42, "uu", (9, 12, 10))],
            "talk": [(0, 0.95, "oeiui", (0, 0, 9, 9, 4, 4, 9))],
        },
    ),
}

# The voice of a dinosaur that has only just come to life, and of the calls that all ten share.
ANYONE = Throat(220, purr=(24, 0.25))


def eat() -> Sound:
    """Three bites and a pleased hum."""
    bites = [
        (0.26 * bite + 0.018 * n, 0.7, struck(noise(0.08, 2100 - 300 * n, 1.2, bite + n)))
        for bite in range(3)
        for n in range(4)
    ]
    jaws = [(0.26 * bite, 0.6, struck(tone(0.14, (260, 150), 0.3))) for bite in range(3)]
    return mix(*bites, *jaws, (0.8, 0.6, ANYONE.call((0, 0.5, "mum", (0, 6, 2)))))


def smell() -> Sound:
    """Two sniffs and a question."""
    sniff = shaped(noise(0.13, (1300, 2600), 2), 0, 0.6, 1, 0)
    question = ANYONE.call((0, 0.32, "mmu", (0, 0, 7)))
    return mix((0, 0.7, sniff), (0.18, 0.9, sniff), (0.42, 0.7, question))


SHARED = {
    "down": partial(ANYONE.call, (0, 0.9, "oaum", (3, 6, 0, -5))),
    "eat": eat,
    "jump": partial(ANYONE.call, (0, 0.5, "uae", (0, 9, 12))),
    "talk": partial(ANYONE.call, (0, 0.25, "ua", (0, 4)), (0.3, 0.45, "uau", (2, 8, 5))),
    "smell": smell,
    "fail": partial(ANYONE.call, (0, 0.17, "am", (5, 4)), (0.27, 0.36, "aam", (1, 0, -3))),
}

CLIPS = [
    Clip(f"dinosaurs/{name}/{call}", partial(throat.call, *syllables), CALL, longest=2)
    for name, (throat, calls) in DINOSAURS.items()
    for call, syllables in calls.items()
] + [Clip(f"sounds/call-{call}", recipe, CALL, longest=2) for call, recipe in SHARED.items()]
