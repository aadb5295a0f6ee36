"""Two things xdotool cannot do on a bare X server, through libX11 itself (no extra packages).

close(window): asks a window to close as a window manager's close button does, with a
WM_DELETE_WINDOW client message; the program then runs its own quit path. (Destroying the window,
as `xdotool windowclose` does, pulls it from under the program instead.)

screenshot(path): writes the whole screen as a PNG and returns how many colours a sample of its
pixels holds (1 for a blank screen).
"""
import ctypes
import ctypes.util
import struct
import sys
import zlib

_x11 = ctypes.CDLL(ctypes.util.find_library("X11") or "libX11.so.6")


class _ClientMessage(ctypes.Structure):
    _fields_ = [
        ("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
        ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
        ("format", ctypes.c_int), ("data", ctypes.c_long * 5),
    ]


class _Event(ctypes.Union):
    _fields_ = [("client", _ClientMessage), ("pad", ctypes.c_long * 24)]


class _Image(ctypes.Structure):
    _fields_ = [
        ("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int),
        ("format", ctypes.c_int), ("data", ctypes.POINTER(ctypes.c_ubyte)),
        ("byte_order", ctypes.c_int), ("bitmap_unit", ctypes.c_int),
        ("bitmap_bit_order", ctypes.c_int), ("bitmap_pad", ctypes.c_int), ("depth", ctypes.c_int),
        ("bytes_per_line", ctypes.c_int), ("bits_per_pixel", ctypes.c_int),
        ("red_mask", ctypes.c_ulong), ("green_mask", ctypes.c_ulong), ("blue_mask", ctypes.c_ulong),
    ]


_x11.XOpenDisplay.restype = ctypes.c_void_p
_x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
_x11.XCloseDisplay.argtypes = [ctypes.c_void_p]
_x11.XInternAtom.restype = ctypes.c_ulong
_x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
_x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.POINTER(_Event)]
_x11.XFlush.argtypes = [ctypes.c_void_p]
_x11.XDefaultRootWindow.restype = ctypes.c_ulong
_x11.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
_x11.XDisplayWidth.argtypes = [ctypes.c_void_p, ctypes.c_int]
_x11.XDisplayHeight.argtypes = [ctypes.c_void_p, ctypes.c_int]
_x11.XGetImage.restype = ctypes.POINTER(_Image)
_x11.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int,
                           ctypes.c_uint, ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
_x11.XFree.argtypes = [ctypes.c_void_p]

_CLIENT_MESSAGE = 33
_Z_PIXMAP = 2
_ALL_PLANES = 0xFFFFFFFF


def _open():
    display = _x11.XOpenDisplay(None)
    if not display:
        raise RuntimeError("cannot open the X display")
    return display


def close(window):
    display = _open()
    try:
        event = _Event()
        event.client.type = _CLIENT_MESSAGE
        event.client.window = window
        event.client.message_type = _x11.XInternAtom(display, b"WM_PROTOCOLS", 0)
        event.client.format = 32
        event.client.data[0] = _x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
        event.client.data[1] = 0  # CurrentTime
        if not _x11.XSendEvent(display, window, 0, 0, ctypes.byref(event)):
            raise RuntimeError(f"could not send the close request to window {window}")
        _x11.XFlush(display)
    finally:
        _x11.XCloseDisplay(display)


def screenshot(path):
    display = _open()
    try:
        width, height = _x11.XDisplayWidth(display, 0), _x11.XDisplayHeight(display, 0)
        image = _x11.XGetImage(display, _x11.XDefaultRootWindow(display), 0, 0, width, height, _ALL_PLANES, _Z_PIXMAP)
        if not image:
            raise RuntimeError("could not read the screen")
        img = image.contents
        if img.bits_per_pixel != 32 or img.byte_order != 0 or img.red_mask != 0xFF0000:
            raise RuntimeError("only a 24-bit TrueColor screen (Xvfb's -screen WxHx24) is read here")
        raw = ctypes.string_at(img.data, img.bytes_per_line * height)
        stride = img.bytes_per_line
        _x11.XFree(img.data)
        _x11.XFree(image)
    finally:
        _x11.XCloseDisplay(display)
    rows = bytearray()
    for y in range(height):
        line = raw[y * stride: y * stride + width * 4]
        rgb = bytearray(width * 3)
        # Little-endian 24-bit TrueColor: each pixel is B, G, R, pad.
        rgb[0::3], rgb[1::3], rgb[2::3] = line[2::4], line[1::4], line[0::4]
        rows += b"\x00" + rgb
    _write_png(path, width, height, bytes(rows))
    return len({raw[y * stride + x * 4: y * stride + x * 4 + 3] for y in range(0, height, 8) for x in range(0, width, 8)})


def _write_png(path, width, height, rows):
    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)
    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n")
        f.write(chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 2, 0, 0, 0)))
        f.write(chunk(b"IDAT", zlib.compress(rows, 6)))
        f.write(chunk(b"IEND", b""))


if __name__ == "__main__":
    if len(sys.argv) == 3 and sys.argv[1] == "close":
        close(int(sys.argv[2], 0))
    elif len(sys.argv) == 3 and sys.argv[1] == "shot":
        screenshot(sys.argv[2])
    else:
        sys.exit("usage: xwin.py close WINDOW | shot FILE.png")
