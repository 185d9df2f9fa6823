"""On Tiptoe: a curious stroll in D Dorian that finds daylight in F major. Form: A, A, B, A."""

from orchestra import Drum, Instrument, Piece, Player
from score import Metre, transposed

METRE = Metre(4)
melody, figure, rhythm = METRE.melody, METRE.figure, METRE.rhythm

OPENING = """
    D5:.5 r F5 r A5 G5 F5 D5     | G5:1 B4:.5 D5 r:2           |
    D5:.5 r F5 r A5 G5 A5 C6     | A5:1 E5:.5 C5 r:2           |
    D5:.5 F5 Bb5:1 A5:.5 G5 F5:1 | C5:.5 F5 A5:1 G5:.5 F5 C5:1 |"""
QUESTION = OPENING + "E5:.5 r G5 r E5 D5 C5 D5 | E5:1 C#5:.5 A4 r:2"
ANSWER = OPENING + "E5:.5 r G5 r E5 D5 C5 E5 | D5:1 A4:.5 D5 r:2"
DAYLIGHT = """
    A4:1 C5 F5:1.5 G5:.5  | G5:2 E5:1 C5         | Bb4:1 D5 F5:1.5 G5:.5 | A5:3 r:1 |
    Bb5:1.5 A5:.5 G5:1 D5 | A5:1.5 G5:.5 F5:1 C5 | D5:1 F5 G5 E5         | E5:2 C#5:1 r"""
# Something answers from deeper in the cave wherever the tune stops to listen.
ECHO = """
    r:4 | r:2 G3:.5 A3 B3 G3 | r:4 | r:2 A3:.5 G3 E3 C3 |
    r:4 | r:4                | r:4 | r:2 A2:.5 E3 A3:1"""
DRIPS = "r:4 | r:2.5 D6:.5 B5:1 | r:4 | r:2.5 E6:.5 A5:1 | r:4 | r:4 | r:4 | r:2.5 A6:.5 A5:1"

QUESTION_CHORDS = "Dm G Dm Am Bb F C A7 "
ANSWER_CHORDS = "Dm G Dm Am Bb F C Dm "
DAYLIGHT_CHORDS = "F C Bb F Gm F Bb,C A7 "
CHORDS = QUESTION_CHORDS + ANSWER_CHORDS + DAYLIGHT_CHORDS + ANSWER_CHORDS

kalimba = melody(0, QUESTION) + melody(24, ANSWER)
clarinet = transposed(melody(8, ANSWER) + melody(24, ANSWER), -1)
pan_flute = melody(16, DAYLIGHT)
bassoon = melody(0, ECHO) + melody(24, ECHO)
celesta = melody(8, DRIPS) + melody(24, DRIPS)
marimba = figure(0, QUESTION_CHORDS + ANSWER_CHORDS, "F3", "r:1 chord r chord")
marimba += figure(16, DAYLIGHT_CHORDS, "F3", "1:.5 2 3 4 3 2 3 2")
marimba += figure(24, ANSWER_CHORDS, "F3", "r:1 chord r:.5 chord chord:1")
strings = figure(16, DAYLIGHT_CHORDS + ANSWER_CHORDS, "A3", "chord:2 chord")
pizzicato = figure(0, CHORDS, "F2", "root:1 r:.5 fifth root:1 fifth")
drums = (
    rhythm(0, 32, Drum.LOW_CONGA, "X..x....")
    + rhythm(8, 24, Drum.SHAKER, "..xx..xx")
    + rhythm(8, 8, Drum.LOW_BLOCK, "......x.")
    + rhythm(24, 8, Drum.HIGH_BONGO, "..x..xx.")
)

PIECE = Piece(
    tempo=100,
    beats=32 * METRE.beats,
    swing=0.12,
    players=[
        Player(Instrument.KALIMBA, kalimba, pan=0.1, reverb=90),
        Player(Instrument.CLARINET, clarinet, level=-2, pan=-0.15, hold=0.7, reverb=70),
        Player(Instrument.PAN_FLUTE, pan_flute, level=-1, reverb=100),
        Player(Instrument.BASSOON, bassoon, level=-4, pan=-0.4, hold=0.6, reverb=80),
        Player(Instrument.CELESTA, celesta, level=-8, pan=0.5, reverb=127),
        Player(Instrument.MARIMBA, marimba, level=-8, pan=0.3, reverb=70),
        Player(Instrument.STRINGS, strings, level=-13, pan=-0.3, hold=1, reverb=90),
        Player(Instrument.PIZZICATO, pizzicato, level=-5),
        Player(Instrument.DRUMS, drums, level=-14, reverb=70),
    ],
)
