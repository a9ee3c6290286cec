"""Fails unless the PNG exists and shows a real picture: many colours, not one flat fill."""
import struct
import sys
import zlib

path = sys.argv[1]
with open(path, "rb") as f:
    data = f.read()
if data[:8] != b"\x89PNG\r\n\x1a\n":
    sys.exit(f"{path}: not a PNG")
pos, idat, width, height, ctype, depth = 8, b"", 0, 0, 0, 0
while pos < len(data):
    length, kind = struct.unpack(">I4s", data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    if kind == b"IHDR":
        width, height, depth, ctype = struct.unpack(">IIBB", body[:10])
    elif kind == b"IDAT":
        idat += body
    pos += 12 + length
channels = {2: 3, 6: 4, 0: 1, 4: 2}.get(ctype)
if depth != 8 or channels is None:
    sys.exit(f"{path}: unexpected PNG format (depth {depth}, colour type {ctype})")
raw = zlib.decompress(idat)
stride = width * channels
rows, prev = [], bytearray(stride)
i = 0
for _ in range(height):
    filt = raw[i]
    line = bytearray(raw[i + 1:i + 1 + stride])
    i += 1 + stride
    for x in range(stride):
        a = line[x - channels] if x >= channels else 0
        b = prev[x]
        c = prev[x - channels] if x >= channels else 0
        if filt == 1: line[x] = (line[x] + a) & 255
        elif filt == 2: line[x] = (line[x] + b) & 255
        elif filt == 3: line[x] = (line[x] + (a + b) // 2) & 255
        elif filt == 4:
            p = a + b - c
            pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
            line[x] = (line[x] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
    rows.append(bytes(line))
    prev = line
colours = {}
for row in rows[::4]:
    for x in range(0, stride, channels * 4):
        px = row[x:x + min(3, channels)]
        colours[px] = colours.get(px, 0) + 1
total = sum(colours.values())
dominant = max(colours.values()) / total
print(f"{path}: {width}x{height}, {len(colours)} colours sampled, most common covers {dominant:.0%}")
if width < 320 or height < 180 or len(colours) < 64 or dominant > 0.9:
    sys.exit(f"{path}: the picture looks empty")
