"""Big Feet in the Barn: a country dance in D major. Form: A, A, B, A, of eight bars each."""

from orchestra import Drum, Instrument, Piece, Player
from score import Metre, transposed

METRE = Metre(4)
melody, figure, rhythm = METRE.melody, METRE.figure, METRE.rhythm

OPENING = """
    F#5:.5 A5 A5 F#5 A5:1 F#5 | E5:.5 D5 E5 F#5 D5:1 A4     |
    B4:.5 D5 D5 B4 D5:1 G5    | F#5:.5 E5 D5 B4 A4:1.5 r:.5 |
    F#5:.5 A5 A5 F#5 A5:1 F#5 |"""
QUESTION = OPENING + "B5:.5 A5 F#5 D5 F#5:2 | E5:.5 E5 G#5 E5 B5:1 G#5 | A5:1 G5:.5 E5 C#5:1 r"
ANSWER = OPENING + "B5:.5 A5 G5 A5 B5:2 | A5:.5 G5 E5 C#5 A4:1 C#5:.5 E5 | D5:1 D5 D5 r"
MEADOW = """
    B4:1.5 D5:.5 G5:2 | G5:.5 A5 G5 E5 D5:2 | A4:1.5 D5:.5 F#5:2    | F#5:.5 G5 F#5 E5 D5:2 |
    E5 G5 B5 G5       | F#5 A5 D5 F#5       | E5:.5 F#5 G#5:1 B4 D5 | C#5 E5 A5 r"""
COUNTER = "D4:2 F#4 | A4:2 F#4 | G4:2 B4 | A4:2 F#4 | D4:2 F#4 | G4:2 D4 | E4:2 G4 | F#4 F#4 F#4 r"

QUESTION_CHORDS = "D D G D D Bm E7 A7 "
ANSWER_CHORDS = "D D G D D G A7 D "
MEADOW_CHORDS = "G G D D Em D E7 A7 "
CHORDS = QUESTION_CHORDS + ANSWER_CHORDS + MEADOW_CHORDS + ANSWER_CHORDS

ocarina = melody(0, QUESTION) + melody(24, ANSWER)
banjo_tune = transposed(melody(8, ANSWER), -1)
xylophone = melody(8, ANSWER) + melody(24, ANSWER)
fiddle = melody(16, MEADOW)
clarinet = melody(24, COUNTER)
banjo_roll = figure(16, MEADOW_CHORDS + ANSWER_CHORDS, "G3", "1:.5 2 4 1 2 4 1 3")
guitar = figure(0, CHORDS, "F#3", "r:1 chord r chord:.5 chord")
bass = figure(0, QUESTION_CHORDS + ANSWER_CHORDS, "D2", "root:2 fifth")
bass += figure(16, MEADOW_CHORDS, "D2", "root third fifth third")
bass += figure(24, ANSWER_CHORDS, "D2", "root:2 fifth:1 third")
drums = (
    rhythm(0, 32, Drum.KICK, "X.x.")
    + rhythm(0, 16, Drum.HIGH_BLOCK, "x...x...")
    + rhythm(0, 16, Drum.LOW_BLOCK, "..x...xx")
    + rhythm(8, 24, Drum.SHAKER, "XxXxXxXx")
    + rhythm(16, 16, Drum.RIM, ".X.X")
)

PIECE = Piece(
    tempo=126,
    beats=32 * METRE.beats,
    swing=0.1,
    players=[
        Player(Instrument.OCARINA, ocarina, hold=0.8),
        Player(Instrument.BANJO, banjo_tune, level=-1, pan=-0.15, reverb=30),
        Player(Instrument.XYLOPHONE, xylophone, level=-10, pan=0.4),
        Player(Instrument.FIDDLE, fiddle, level=-1, pan=0.1, hold=0.97),
        Player(Instrument.CLARINET, clarinet, level=-9, pan=0.25),
        Player(Instrument.BANJO, banjo_roll, level=-10, pan=-0.45, reverb=30),
        Player(Instrument.GUITAR, guitar, level=-7, pan=0.35, hold=0.7, reverb=30),
        Player(Instrument.BASS, bass, level=-5, hold=0.8, reverb=10),
        Player(Instrument.DRUMS, drums, level=-12, reverb=25),
    ],
)
