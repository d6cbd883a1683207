"""Finds where a drawing actually puts paint, so that each canvas hugs its picture with a small margin.

Rasterises with rsvg-convert (Debian: librsvg2-bin) and reads the PNG's alpha here, with no other library.
"""

import struct
import subprocess
import zlib

MARGIN = 3  # units of clear canvas round the paint: half an outline
FAINT = 3  # alpha (of 255) below which a pixel of a fading glow counts as empty


def _alpha_rows(png):
    """Alpha of every pixel of an 8-bit RGBA PNG, as rows of bytes."""
    assert png[:8] == b"\x89PNG\r\n\x1a\n"
    pos, idat, width, height = 8, b"", 0, 0
    while pos < len(png):
        size, kind = struct.unpack(">I4s", png[pos : pos + 8])
        data = png[pos + 8 : pos + 8 + size]
        if kind == b"IHDR":
            width, height, depth, colour = struct.unpack(">IIBB", data[:10])
            if (depth, colour) != (8, 6):
                raise ValueError("expected an 8-bit RGBA PNG")
        elif kind == b"IDAT":
            idat += data
        pos += 12 + size
    raw = zlib.decompress(idat)
    stride, bpp = width * 4, 4
    prev = bytearray(stride)
    rows = []
    for y in range(height):
        start = y * (stride + 1)
        kind, line = raw[start], bytearray(raw[start + 1 : start + 1 + stride])
        for i in range(stride):
            a = line[i - bpp] if i >= bpp else 0
            b = prev[i]
            c = prev[i - bpp] if i >= bpp else 0
            if kind == 1:
                line[i] = (line[i] + a) & 255
            elif kind == 2:
                line[i] = (line[i] + b) & 255
            elif kind == 3:
                line[i] = (line[i] + (a + b) // 2) & 255
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(line[3::4])
        prev = line
    return rows


def ink_box(svg_text):
    """(left, top, right, bottom) of the painted pixels, in the SVG's own pixels; None when nothing is painted."""
    png = subprocess.run(["rsvg-convert"], input=svg_text.encode(), capture_output=True, check=True).stdout
    rows = _alpha_rows(png)
    xs, ys = [], []
    for y, row in enumerate(rows):
        hits = [x for x, a in enumerate(row) if a >= FAINT]
        if hits:
            ys.append(y)
            xs += (hits[0], hits[-1])
    if not ys:
        return None
    return min(xs), min(ys), max(xs) + 1, max(ys) + 1
