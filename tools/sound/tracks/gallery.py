"""The Bones Remember: a music-box waltz in G major. Form: A, B, A, of sixteen bars each."""

from orchestra import Drum, Instrument, Piece, Player
from score import Metre, transposed

METRE = Metre(3)
melody, figure, rhythm = METRE.melody, METRE.figure, METRE.rhythm

WALTZ = """
    B4 D5 G5          | F#5:2 D5:1        | C5 E5 A5          | G5:2 D5:1  |
    E5:1.5 D5:.5 C5:1 | D5 G5 B5          | A5:1.5 G5:.5 E5:1 | F#5:2 r:1  |
    B4 D5 G5          | F#5:2 B5:1        | C6:1.5 B5:.5 G5:1 | Eb5:2 G5:1 |
    D5 G5 B5          | A5:1.5 E5:.5 C5:1 | D5 A5 F#5         | G5:2 r:1"""
WONDER = """
    G5:2 F#5:.5 E5   | F#5 D5 B4          | E5:2 D5:.5 C5  | D5 B4 G4    |
    A4:.5 B4 C5:1 E5 | D5:1.5 C5:.5 A4:1  | B4 D5 G5       | F#5:2 D#5:1 |
    G5:2 F#5:.5 E5   | F#5 B5 F#5         | E5:2 F#5:.5 G5 | D5 G5 D5    |
    C5:.5 D5 E5:1 A5 | G5:1.5 E5:.5 C#5:1 | D5 F#5 A5      | C6 A5 F#5"""
COUNTER = """
    G4:3 | B4:2 F#4:1 | E4:3 | B4:2 G4:1 | A4:3 | B4:2 G4:1 | E4:2 G4:1 | A4 F#4 D4 |
    G4:3 | B4:2 D5:1  | E5:3 | C5:3      | B4:3 | C5:2 A4:1 | F#4:2 A4:1 | B4:2 r:1"""

WALTZ_CHORDS = "G Bm C G Am G A7 D G Bm C Cm G Am D7 G "
WONDER_CHORDS = "Em Bm C G Am D7 G B7 Em Bm C G Am A7 D D7 "
CHORDS = WALTZ_CHORDS + WONDER_CHORDS + WALTZ_CHORDS

celesta = melody(0, WALTZ) + melody(32, WALTZ)
music_box = transposed(melody(32, WALTZ), 1)
flute = melody(16, WONDER)
clarinet = melody(32, COUNTER)
pizzicato = figure(0, WALTZ_CHORDS, "G3", "r chord chord")
pizzicato += figure(32, WALTZ_CHORDS, "G3", "r chord chord")
harp = figure(16, WONDER_CHORDS + WALTZ_CHORDS, "E3", "1:.5 2 3 4 3 2")
strings = figure(16, WONDER_CHORDS + WALTZ_CHORDS, "G3", "chord:3")
bass = figure(0, CHORDS, "E2", "root:3")
triangle = [note for bar in range(16, 48, 4) for note in rhythm(bar, 1, Drum.TRIANGLE, "x..")]

PIECE = Piece(
    tempo=126,
    beats=48 * METRE.beats,
    players=[
        Player(Instrument.CELESTA, celesta, hold=1, reverb=80),
        Player(Instrument.MUSIC_BOX, music_box, level=-11, pan=0.35, reverb=80),
        Player(Instrument.FLUTE, flute, level=-1, pan=0.1, hold=0.97, reverb=70),
        Player(Instrument.CLARINET, clarinet, level=-8, pan=-0.35, hold=0.98),
        Player(Instrument.PIZZICATO, pizzicato, level=-9, pan=0.3),
        Player(Instrument.HARP, harp, level=-8, pan=-0.4, hold=1, reverb=70),
        Player(Instrument.STRINGS, strings, level=-13, pan=0.2, hold=1, reverb=80),
        Player(Instrument.BASS, bass, level=-7, hold=0.8, reverb=20),
        Player(Instrument.DRUMS, triangle, level=-24),
    ],
)
