#!/usr/bin/env python3
"""Rebuilds every file of assets/Sounds, or only those named: build.py 3 simon/wrong"""

import math
import random
import sys
import tempfile
from array import array
from concurrent.futures import ProcessPoolExecutor
from functools import partial
from pathlib import Path

from audio import (CLIP_LUFS, KEYS, MUSIC_LUFS, RATE, RAW, SCORES, SEQUENCE_TONES, SOUNDS,
                   decode, loudness, peak, run, seconds, sox, to_midi)

SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
MUSIC_SECONDS = 24 * 4 * 60 / 76  # the bars, beats and tempo of musica.abc
LONGEST_CLIP = 24.9
LONGEST_JINGLE = {"correcto": 2.2, "incorrecto": 2.2, "luces": 3.8, "puzzle": 3.8}
KNEE, CEILING = 0.6, 0.8


# Instruments

def render(score, reverb=0.7):
    with tempfile.TemporaryDirectory() as folder:
        midi, wave = Path(folder, "score.mid"), Path(folder, "score.wav")
        to_midi(score, midi)
        run("fluidsynth", "-ni", "-g", 0.3, "-r", RATE, "-O", "float", "-C", 0,
            "-o", "synth.reverb.room-size=0.65", "-o", "synth.reverb.damp=0.35",
            "-o", "synth.reverb.width=0.8", "-o", f"synth.reverb.level={reverb}",
            "-F", wave, SOUNDFONT, midi)
        return decode(wave)


def render_note(note, instruments):
    """Eight seconds of one note on General MIDI instruments, given as (program, volume)."""
    lines = ["X:1", "M:4/4", "L:1/4", "Q:1/4=30", "K:C"]
    for voice, (program, volume) in enumerate(instruments, 1):
        lines += [f"V:{voice}", f"%%MIDI program {program}", f"%%MIDI control 7 {volume}",
                  f"%%MIDI transpose {note - 60}", "C4|]"]
    with tempfile.TemporaryDirectory() as folder:
        score = Path(folder, "note.abc")
        score.write_text("\n".join(lines) + "\n")
        return render(score, reverb=0.2)


def cut(samples, longest, fade):
    """Drops the silence at both ends, shortens to `longest` seconds and fades out."""
    floor = peak(samples) / 200
    first = next(i for i, x in enumerate(samples) if abs(x) > floor) // 2
    last = next(i for i in reversed(range(len(samples))) if abs(samples[i]) > floor) // 2
    last = min(last, first + round(longest * RATE))
    return sox(samples[2 * first:2 * last], "fade", "h", 0.002, f"{last - first}s", fade)


def piece(name):
    return cut(render(SCORES / f"{name}.abc"), LONGEST_JINGLE.get(name, LONGEST_CLIP), fade=0.5)


def music():
    """What rings on after the last bar is mixed into the first, so the loop has no seam."""
    samples = render(SCORES / "musica.abc")
    length = 2 * round(MUSIC_SECONDS * RATE)
    loop, tail = samples[:length], samples[length:]
    for i, x in enumerate(sox(tail, "fade", "h", 0, f"{len(tail) // 2}s", seconds(tail) / 2)):
        loop[i] += x
    return loop


def key(note):
    """A piano gives the attack and a clarinet holds the note."""
    return cut(render_note(note, [(71, 110), (0, 100)]), 6, fade=0.4)


def sequence_tone(note):
    """Vibraphone and piano, over before the next tone of the fastest sequence."""
    return cut(render_note(note, [(11, 110), (0, 90)]), 0.44, fade=0.2)


# Synthesised effects

def silence(length):
    return array("f", [0]) * (2 * round(length * RATE))


def knock(rng, pitch, ring, decay):
    """A burst of noise through a resonator. `ring` and `decay` are time constants in seconds."""
    radius = math.exp(-1 / (ring * RATE))
    feedback = 2 * radius * math.cos(2 * math.pi * pitch / RATE)
    out = [0.0, 0.0]
    for i in range(round(7 * max(ring, decay) * RATE)):
        noise = rng.uniform(-1, 1) * math.exp(-i / (decay * RATE))
        out.append(noise + feedback * out[-1] - radius * radius * out[-2])
    top = peak(out)
    return [x / top for x in out]


def mix(samples, sound, time, level, pan=0.5):
    left, right = level * math.sqrt(1 - pan), level * math.sqrt(pan)
    for i, x in zip(range(2 * round(time * RATE), len(samples), 2), sound):
        samples[i] += x * left
        samples[i + 1] += x * right


def applause():
    """Forty people, each with their own hands, pace and seat."""
    rng = random.Random(9)
    samples = silence(9)
    for person in range(40):
        pitch, pace = rng.uniform(750, 2600), rng.uniform(0.2, 0.32)
        level, seat = 0.04 + 0.16 * rng.random() ** 3, rng.uniform(0.1, 0.9)
        claps = [knock(rng, pitch * rng.uniform(0.9, 1.1), 0.0005, 0.006) for _ in range(5)]
        time, tired = person * 0.015, rng.uniform(7, 9)
        while time < tired:
            mix(samples, rng.choice(claps), time, level * rng.uniform(0.6, 1), seat)
            time += pace * rng.uniform(0.9, 1.1)
    return cut(sox(samples, "highpass", 250, "reverb", 55, 50, 90), 9, fade=1.5)


def lock():
    """Three pins tick past the key, then the bolt shoots."""
    rng = random.Random(22)
    samples = silence(0.6)
    for time, level in [(0, 0.15), (0.06, 0.13), (0.115, 0.16), (0.23, 0.25), (0.27, 0.18)]:
        for pitch in (1900, 3100, 4700):
            mix(samples, knock(rng, pitch * rng.uniform(0.92, 1.08), 0.008, 0.003), time, level)
    for pitch in (190, 430, 870):
        mix(samples, knock(rng, pitch, 0.03, 0.004), 0.23, 0.2)
    return cut(sox(samples, "reverb", 25, 50, 30), 0.6, fade=0.08)


def buzzer():
    """Two low tones a semitone apart."""
    tones = sox(silence(0.8), "synth", "sawtooth", 110, "square", 116.5, "gain", -12)
    return cut(sox(tones, "remix", "1,2", "1,2", "lowpass", 1400), 0.8, fade=0.25)


# Levels and files

def soften(x):
    """Rounds off the rare peak above the knee, so that nothing passes the ceiling."""
    if abs(x) <= KNEE:
        return x
    room = CEILING - KNEE
    return math.copysign(KNEE + room * math.tanh((abs(x) - KNEE) / room), x)


def recipes():
    names = (score.relative_to(SCORES).with_suffix("").as_posix() for score in SCORES.rglob("*.abc"))
    return {
        **{name: partial(piece, name) for name in sorted(names)},
        **{f"teclas/{colour}": partial(key, note) for colour, note in KEYS.items()},
        **{f"simon/{i}": partial(sequence_tone, note) for i, note in enumerate(SEQUENCE_TONES)},
        "musica": music,
        "aplausos": applause,
        "candado": lock,
        "simon/wrong": buzzer,
    }


def build(name):
    samples = recipes()[name]()
    target = MUSIC_LUFS if name == "musica" else CLIP_LUFS
    gain = 10 ** ((target - loudness(samples)) / 20)
    samples = array("f", (soften(x * gain) for x in samples))
    wave = run("sox", "-R", *RAW, "-", "-t", "s16", "-L", "-", data=samples.tobytes())
    path = SOUNDS / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    # A fixed serial number keeps an unchanged sound's file unchanged.
    run("oggenc", "-Q", "-r", "-R", RATE, "-C", 2, "-q", 4, "--serial", 1, "-o", path, "-", data=wave)
    return name


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        for built in pool.map(build, sys.argv[1:] or recipes()):
            print(built)
