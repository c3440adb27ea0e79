#!/usr/bin/python3
"""Draws the cricket ball that the icon font lacks into assets/fonts/Icons.ttf. Needs Debian's python3-fonttools."""

import math
from pathlib import Path

from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont

FONT = Path(__file__).resolve().parents[2] / "assets/fonts/Icons.ttf"
NAME, CODE = "cricket-ball", 0xF1D18  # as listed in icon-names.txt

# In font units, on the grid of the font's other round icons.
EM, CENTRE, RADIUS = 512, (256, 192), 214
TILT = math.radians(-35)
SEAM, STITCH_ROW, STITCH_WIDTH, STITCH_LENGTH = 13, 54, 14, 22  # distances from the middle, and half sizes
STITCHES = (-140, -70, 0, 70, 140)


def half():
    """The leather on one side of the seam, clockwise, and its stitches as holes."""
    reach = math.acos(SEAM / RADIUS)
    angles = (reach * (1 - step / 24) for step in range(49))
    yield [(RADIUS * math.cos(angle), RADIUS * math.sin(angle)) for angle in angles]
    for along in STITCHES:
        corners = ((-1, -1), (1, -1), (1, 1), (-1, 1))
        yield [(STITCH_ROW + x * STITCH_WIDTH, along + y * STITCH_LENGTH) for x, y in corners]


def ball():
    pen = TTGlyphPen(None)
    for turn in (TILT, TILT + math.pi):
        cos, sin = math.cos(turn), math.sin(turn)
        for contour in half():
            first, *rest = [(round(CENTRE[0] + x * cos - y * sin), round(CENTRE[1] + x * sin + y * cos)) for x, y in contour]
            pen.moveTo(first)
            for point in rest:
                pen.lineTo(point)
            pen.closePath()
    return pen.glyph()


def main():
    # The other icons' stored bounds place them, so those must not be worked out anew.
    font = TTFont(FONT, recalcBBoxes=False, recalcTimestamp=False)
    glyphs, metrics, maps = font["glyf"], font["hmtx"], font["cmap"].tables
    glyphs[NAME] = glyph = ball()
    glyph.recalcBounds(glyphs)
    metrics[NAME] = (EM, glyph.xMin)
    for table in maps:
        if table.format == 12:
            table.cmap[CODE] = NAME
    font.save(FONT)


if __name__ == "__main__":
    main()
