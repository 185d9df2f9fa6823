"""The four pieces of background music."""

from mastering import MUSIC, Clip

from . import cave, farm, gallery, menu

PIECES = {"menu": menu.PIECE, "cave": cave.PIECE, "gallery": gallery.PIECE, "farm": farm.PIECE}
CLIPS = [
    Clip(f"music/{name}", piece.loop, MUSIC, loops=True, channels=2)
    for name, piece in PIECES.items()
]
