#!/usr/bin/env python3
"""A reader and writer of the game's save files that knows only their layout, for files that the game did not write.

A file is one object of keys; each key holds {"__type": tag, "value": value}. The player files are encrypted whole:
16 random bytes, which are the initialisation vector and the salt of the key (PBKDF2 with HMAC-SHA1, 100 rounds,
16 bytes), then AES-128-CBC with PKCS#7 padding.

  savefiles.py show FILE [PASSWORD]        prints the text of a file
  savefiles.py seal TEXTFILE OUT PASSWORD  encrypts a text as a player file
"""
import json
import os
import struct
import sys

from cryptography.hazmat.primitives import hashes, padding
from cryptography.hazmat.primitives.ciphers import Cipher, algorithms, modes
from cryptography.hazmat.primitives.kdf.pbkdf2 import PBKDF2HMAC

BLOCK = 16
ROUNDS = 100


def _key(password, salt):
    kdf = PBKDF2HMAC(algorithm=hashes.SHA1(), length=BLOCK, salt=salt, iterations=ROUNDS)
    return kdf.derive(password.encode("utf-8"))


def seal(text_bytes, password, vector=None):
    vector = vector or os.urandom(BLOCK)
    padder = padding.PKCS7(128).padder()
    plain = padder.update(text_bytes) + padder.finalize()
    encryptor = Cipher(algorithms.AES(_key(password, vector)), modes.CBC(vector)).encryptor()
    return vector + encryptor.update(plain) + encryptor.finalize()


def unseal(stored, password):
    vector = stored[:BLOCK]
    decryptor = Cipher(algorithms.AES(_key(password, vector)), modes.CBC(vector)).decryptor()
    plain = decryptor.update(stored[BLOCK:]) + decryptor.finalize()
    unpadder = padding.PKCS7(128).unpadder()
    return unpadder.update(plain) + unpadder.finalize()


class Float32(float):
    """A float that the game keeps in 32 bits, written in the fewest digits that read back to the same 32 bits."""

    def text(self):
        if self != self or self in (float("inf"), float("-inf")):
            return {True: "NaN"}.get(self != self, "Infinity" if self > 0 else "-Infinity")
        exact = struct.unpack("f", struct.pack("f", self))[0]
        for digits in range(1, 10):
            spelled = "%.*g" % (digits, exact)
            if struct.unpack("f", struct.pack("f", float(spelled)))[0] == exact:
                return _plain(spelled)
        return repr(exact)


def _plain(spelled):
    if "e" not in spelled:
        return spelled
    mantissa, exponent = spelled.split("e")
    return "%sE%s%02d" % (mantissa, exponent[0], abs(int(exponent)))


class Raw(str):
    """Text put in the file as it stands, for values no writer would make."""


_ESCAPED = {"\b": "\\b", "\t": "\\t", "\n": "\\n", "\f": "\\f", "\r": "\\r", '"': '\\"', "/": "\\/", "\\": "\\\\",
            "\u201c": "\\\u201c", "\u201d": "\\\u201d"}


def _quote(text):
    return '"' + "".join(_ESCAPED.get(c, c) for c in text) + '"'


def _value(value, depth):
    if isinstance(value, Raw):
        return str(value)
    if value is None:
        return "null"
    if isinstance(value, bool):
        return "true" if value else "false"
    if isinstance(value, Float32):
        return value.text()
    if isinstance(value, int):
        return str(value)
    if isinstance(value, float):
        return repr(value)
    if isinstance(value, str):
        return _quote(value)
    if isinstance(value, list):
        inner = "\n" + "\t" * (depth + 1)
        return "[" + inner + ",".join(_value(item, depth + 1) for item in value) + "\n" + "\t" * depth + "]"
    if isinstance(value, dict):
        members = [("," if i else "") + "\n" + "\t" * (depth + 1) + _quote(name) + " : " + _value(item, depth + 1)
                   for i, (name, item) in enumerate(value.items())]
        return "{" + "".join(members) + "\n" + "\t" * depth + "}"
    raise TypeError(type(value))


def game_text(keys):
    """The layout that the game itself writes: tabs, " : ", line feeds, and items of a list on one line."""
    return _value({key: {"__type": tag, "value": value} for key, (tag, value) in keys.items()}, 0).encode("utf-8")


def tool_text(keys, indent=2, line_end="\n"):
    """As an ordinary JSON tool writes it: every character outside ASCII as \\uXXXX, its own spacing."""
    text = json.dumps({key: {"__type": tag, "value": value} for key, (tag, value) in keys.items()}, indent=indent,
                      ensure_ascii=True)
    return text.replace("\n", line_end).encode("utf-8")


def read(stored, password=None):
    text = unseal(stored, password) if password else stored
    return json.loads(text.decode("utf-8"))


if __name__ == "__main__":
    if sys.argv[1] == "show":
        with open(sys.argv[2], "rb") as f:
            stored = f.read()
        sys.stdout.write((unseal(stored, sys.argv[3]) if len(sys.argv) > 3 else stored).decode("utf-8") + "\n")
    elif sys.argv[1] == "seal":
        with open(sys.argv[2], "rb") as f, open(sys.argv[3], "wb") as out:
            out.write(seal(f.read(), sys.argv[4]))
