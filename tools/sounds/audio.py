"""What the build and the check share: paths, decoding and loudness."""

import math
import subprocess
from array import array
from pathlib import Path

HERE = Path(__file__).resolve().parent
SCORES = HERE / "scores"
SOUNDS = HERE.parent.parent / "assets" / "Sounds"

RATE = 44100
CLIP_LUFS = -18
MUSIC_LUFS = -30

# MIDI note numbers: 60 is middle C.
KEYS = {"morado": 60, "azul": 62, "verde": 64, "amarillo": 65, "rojo": 67, "negro": 55}
SEQUENCE_TONES = [60, 62, 64, 67, 69, 72, 74, 76, 79]

# Samples travel as interleaved stereo floats.
RAW = ["-t", "f32", "-r", RATE, "-c", 2]


def run(*command, data=None):
    done = subprocess.run([str(word) for word in command], input=data, capture_output=True)
    if done.returncode:
        raise RuntimeError(f"{command[0]} failed: {(done.stderr + done.stdout).decode(errors='replace')}")
    return done.stdout


def decode(path):
    return array("f", run("sox", path, *RAW, "-"))


def sox(samples, *effects):
    return array("f", run("sox", *RAW, "-", *RAW, "-", *effects, data=samples.tobytes()))


def to_midi(score, midi):
    """A bar of the wrong length is only a warning to abc2midi; here it is an error."""
    log = run("abc2midi", score, "-o", midi).decode()
    if "Warning" in log or "Error" in log:
        raise RuntimeError(f"{score}:\n{log}")


def seconds(samples):
    return len(samples) / 2 / RATE


def peak(samples):
    return max(map(abs, samples))


def decibels(amplitude):
    return 20 * math.log10(max(amplitude, 1e-9))


def loudness(samples):
    """Gated loudness in LUFS, after ITU-R BS.1770."""
    headroom = 6
    weighted = sox(samples, "gain", -headroom, "treble", 4, 1500, "0.707q", "highpass", 38, "0.5q")
    step = 2 * RATE // 10
    tenths = [sum(x * x for x in weighted[i:i + step]) for i in range(0, len(weighted), step)]
    blocks = [sum(tenths[i:i + 4]) / (0.4 * RATE) for i in range(max(1, len(tenths) - 3))]
    gate = sum(blocks) / len(blocks) / 10
    loud = [block for block in blocks if block > gate]
    return 10 * math.log10(sum(loud) / len(loud)) - 0.691 + headroom
