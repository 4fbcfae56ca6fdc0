"""Exits 0 when the PNG given exists and holds more than one colour; reads 8-bit RGB/RGBA PNGs."""
import struct
import sys
import zlib


def pixels_vary(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, width, height, channels = 8, b"", 0, 0, 0
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, color = struct.unpack(">IIBB", body[:10])
            channels = {2: 3, 6: 4}.get(color, 0)
            if depth != 8 or channels == 0:
                raise ValueError("only 8-bit RGB or RGBA PNGs are read")
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    raw = zlib.decompress(idat)
    stride = width * channels
    first = None
    # Undo each row's PNG filter, then compare every pixel with the first one.
    rows = [raw[r * (stride + 1):(r + 1) * (stride + 1)] for r in range(height)]
    prev = bytearray(stride)
    for row in rows:
        kind, line = row[0], bytearray(row[1:])
        for i in range(stride):
            left = line[i - channels] if i >= channels else 0
            up = prev[i]
            upleft = prev[i - channels] if i >= channels else 0
            if kind == 1:
                line[i] = (line[i] + left) & 0xFF
            elif kind == 2:
                line[i] = (line[i] + up) & 0xFF
            elif kind == 3:
                line[i] = (line[i] + ((left + up) >> 1)) & 0xFF
            elif kind == 4:
                p = left + up - upleft
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - upleft)
                pred = left if pa <= pb and pa <= pc else (up if pb <= pc else upleft)
                line[i] = (line[i] + pred) & 0xFF
        for i in range(0, stride, channels):
            px = bytes(line[i:i + 3])
            if first is None:
                first = px
            elif px != first:
                return True
        prev = line
    return False


if __name__ == "__main__":
    try:
        ok = pixels_vary(sys.argv[1])
    except (OSError, ValueError, zlib.error) as e:
        print(f"screenshot check: {e}")
        sys.exit(1)
    print("screenshot check: " + ("the picture has content" if ok else "the picture is one flat colour"))
    sys.exit(0 if ok else 1)
