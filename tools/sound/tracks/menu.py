"""Off We Go: a bright little march in C major. Form: A, A, B, A, of eight bars each."""

from orchestra import Drum, Instrument, Piece, Player
from score import Metre, transposed

METRE = Metre(4)
melody, figure, rhythm = METRE.melody, METRE.figure, METRE.rhythm

OPENING = """
    G4:.5 C5 E5:.75 D5:.25 C5:1 G5 | A5:.75 G5:.25 F5:.5 A5 G5:2 |
    F5:.5 F5 A5 F5 E5 E5 G5 E5     | D5:.5 E5 F#5 A5 G5:1.5 r:.5 |
    G4:.5 C5 E5:.75 D5:.25 C5:1 G5 | A5:.75 G5:.25 A5:.5 C6 G5:2 |"""
QUESTION = OPENING + "F5:.5 E5 D5 F5 A5:1 F5 | G5:.5 r D5 r G4:1 r"
ANSWER = OPENING + "F5:.5 A5 F5 D5 B4 D5 G5 F5 | E5:1 C5 C5 r"
HORIZON = """
    E5:1.5 A5:.5 A5:1 B5:.5 C6 | B5:1.5 G5:.5 E5:2    | C5:1.5 F5:.5 F5:1 G5:.5 A5 |
    G5:1.5 E5:.5 C5:2          | D5:1 F5 A5:1.5 G5:.5 | E5:1 A5 C6:1.5 B5:.5       |
    A5:1 F#5 D5 A5             | G5:2 F5:.5 D5 B4:1"""
COUNTER = """
    E4:3 C4:1 | C4:2 E4:1 G4 | A4:2 G4 | F#4:2 D4 |
    E4:3 C4:1 | F4:2 E4:1 G4 | A4:2 G4:1 D4 | G4:1 E4 E4 r"""

QUESTION_CHORDS = "C F,C F,C D7,G C F,C Dm G "
ANSWER_CHORDS = "C F,C F,C D7,G C F,C Dm,G7 C "
HORIZON_CHORDS = "Am Em F C Dm Am D7 G7 "
CHORDS = QUESTION_CHORDS + ANSWER_CHORDS + HORIZON_CHORDS + ANSWER_CHORDS

marimba = melody(0, QUESTION) + transposed(melody(24, ANSWER), -1)
flute = melody(8, ANSWER) + melody(24, ANSWER)
clarinet = transposed(melody(16, HORIZON), -1)
bells = melody(24, ANSWER)
horn = melody(8, COUNTER) + melody(24, COUNTER)
off_beats = "r:.5 chord r chord r chord r chord"
pizzicato = figure(0, QUESTION_CHORDS + ANSWER_CHORDS, "G3", off_beats)
pizzicato += figure(24, ANSWER_CHORDS, "G3", off_beats)
harp = figure(16, HORIZON_CHORDS, "G4", "1:.5 2 3 4 5 4 3 2")
strings = figure(16, HORIZON_CHORDS, "E3", "chord:4")
tuba = figure(0, CHORDS, "E2", "root:1 fifth root fifth")
drums = (
    rhythm(0, 32, Drum.SHAKER, "xXxXxXxX")
    + rhythm(8, 8, Drum.RIM, ".x.x")
    + rhythm(8, 24, Drum.KICK, "X.x.")
    + rhythm(16, 8, Drum.LOW_BONGO, "...x..xx")
    + rhythm(24, 8, Drum.RIM, ".x.X")
    + [note for bar in (7, 15, 31) for note in rhythm(bar, 1, Drum.HIGH_BLOCK, "......Xx")]
)

PIECE = Piece(
    tempo=116,
    beats=32 * METRE.beats,
    players=[
        Player(Instrument.MARIMBA, marimba, level=-1, pan=-0.1),
        Player(Instrument.FLUTE, flute, pan=0.1, hold=0.85),
        Player(Instrument.CLARINET, clarinet, hold=0.98),
        Player(Instrument.GLOCKENSPIEL, bells, level=-13, pan=0.4),
        Player(Instrument.HORN, horn, level=-8, pan=-0.35),
        Player(Instrument.PIZZICATO, pizzicato, level=-8, pan=0.35),
        Player(Instrument.HARP, harp, level=-8, pan=0.4),
        Player(Instrument.STRINGS, strings, level=-10, pan=-0.3, hold=1),
        Player(Instrument.TUBA, tuba, level=-6, hold=0.55, reverb=20),
        Player(Instrument.DRUMS, drums, level=-13, reverb=25),
    ],
)
