"""Reads every row of the scene-text dictionary aloud, in English and in Vietnamese."""

import json
import tempfile
from functools import partial
from pathlib import Path

from dsp import Sound, from_bytes, normalised, raw_format, run, sox
from mastering import CONTENT, SPEECH, Clip

# How long the game waits, in seconds, before the guide leaves or something else speaks.
LONGEST = {"onFinishFirstBone": 2, "ChoiquetTutorial": 2, "onFoundAllDinosaurBone": 4}
LONGEST_BY_DEFAULT = 10

# Neither voice can guess the names. English has syllables of phones, with ' before a stressed
# one; Vietnamese has the names as a Vietnamese reader would spell them.
NAMES = {
    "Triceratops": ("t r ay - ' s eh - r ax - ' t aa p s", "trai xe ra tóp"),
    "Tyrannosaurus": ("t ih - ' r ae - n ax - ' s ao - r ax s", "ti ran nô sau rút"),
    "Stegosaurus": ("' s t eh - g ax - ' s ao - r ax s", "xtê gô sau rút"),
    "Parasaurolophus": ("' p eh - r ax - s ao - ' r aa - l ax - f ax s", "pa ra sau rô lô phút"),
    "Argentinosaurus": (
        "' aa r - jh ax n - ' t iy - n ow - ' s ao - r ax s",
        "ác hen ti nô sau rút",
    ),
    "Iguanodon": ("ih - ' g w aa - n ax - d aa n", "i goa nô đon"),
    "Spinosaurus": ("' s p ay - n ax - ' s ao - r ax s", "xpi nô sau rút"),
    "Velociraptor": ("v ax - ' l aa - s ax - ' r ae p - t er", "vê lô xi ráp to"),
    "Minmi": ("' m ih n - m iy", "min mi"),
    "Cryolophosaurus": (
        "' k r ay - ow - ' l ow - f ax - ' s ao - r ax s",
        "cờ rai ô lô phô sau rút",
    ),
}

STRESS = "'"
ENGLISH_PACE = 0.8

# This variant has no echo, and a range wide enough to keep the six tones apart.
VIETNAMESE_VOICE = "vi+Annie"

# Evens out loud and soft syllables, so that words stay clear over the music.
EVEN = "compand 0.004,0.08 6:-70,-70,-36,-28,-12,-16 0 -90 0.004"


def lexicon_entry(name: str, phones: str) -> str:
    syllables = " ".join(
        f"(({syllable.lstrip(STRESS)}) {int(syllable.startswith(STRESS))})"
        for syllable in phones.split(" - ")
    )
    return f'(lex.add.entry (quote ("{name.lower()}" n ({syllables}))))'


def load(wave: bytes) -> Sound:
    samples = run("sox", "-R", "-v", 0.5, "-t", "wav", "-", *raw_format(1), "-", feed=wave)
    return normalised(from_bytes(samples))


def english(text: str) -> Sound:
    """Spoken slowly and played back faster, which makes the voice a younger one."""
    setup = [
        "(voice_cmu_us_slt_arctic_hts)",
        f'(set! hts_engine_params (cons (list "-r" {ENGLISH_PACE}) hts_engine_params))',
        *(lexicon_entry(name, phones) for name, (phones, _) in NAMES.items()),
    ]
    with tempfile.TemporaryDirectory() as folder:
        script, wave = Path(folder, "setup.scm"), Path(folder, "speech.wav")
        script.write_text("\n".join(setup))
        run("text2wave", "-eval", script, "-o", wave, feed=text.encode())
        return sox(load(wave.read_bytes()), f"speed 1.1 highpass 110 treble 3 3000 {EVEN}")


def with_foreign_r(spelling: str) -> str:
    """The northern voice says z for r, which a reader does not do in a foreign name."""
    phonemes = run("espeak-ng", "-v", "vi", "-q", "-x", feed=spelling.encode()).decode()
    return f"[[{phonemes.strip().replace('z', 'r')}]]"


def vietnamese(text: str) -> Sound:
    for name, (_, spelling) in NAMES.items():
        if name in text:
            text = text.replace(name, with_foreign_r(spelling))
    wave = run("espeak-ng", "-v", VIETNAMESE_VOICE, "-s", 150, "--stdout", feed=text.encode())
    return sox(load(wave), f"highpass 130 equalizer 3400 1q -3 lowpass 7500 {EVEN}")


LANGUAGES = {"en": ("english", english), "vi": ("vietnamese", vietnamese)}
ROWS = json.loads((CONTENT / "text/dictionary.json").read_text(encoding="utf-8"))["rows"]

CLIPS = [
    Clip(
        f"voice/{code}/{row['key']}",
        partial(speak, row[column].replace("__", " ")),
        SPEECH,
        longest=LONGEST.get(row["key"], LONGEST_BY_DEFAULT),
    )
    for code, (column, speak) in LANGUAGES.items()
    for row in ROWS
]
