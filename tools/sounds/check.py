#!/usr/bin/env python3
"""Measures the files of assets/Sounds: length, loudness, peak, both ends and pitch."""

import math
import sys
import tempfile
from array import array
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from audio import (CLIP_LUFS, KEYS, MUSIC_LUFS, RATE, SCORES, SEQUENCE_TONES, SOUNDS,
                   decibels, decode, loudness, peak, run, seconds, to_midi)

TUNES = [str(i) for i in range(10)] + [f"peliculas/{i}" for i in range(8)]
NOTES = {**{f"teclas/{colour}": note for colour, note in KEYS.items()},
         **{f"simon/{i}": note for i, note in enumerate(SEQUENCE_TONES)}}
LENGTHS = {
    **{name: (12, 25) for name in TUNES},
    **{name: (4, 8) if name.startswith("teclas") else (0.3, 0.45) for name in NOTES},
    "simon/wrong": (0.4, 1.5), "musica": (60, 120), "aplausos": (8.8, 9), "candado": (0.2, 1),
    "correcto": (1, 3), "incorrecto": (1, 3), "luces": (2, 4), "puzzle": (2, 4),
}
PITCH_RATE = 11025


def midi_tracks(data):
    """Yields each track's events as (tick, status, bytes). abc2midi writes every status byte."""
    position = 14

    def number():
        nonlocal position
        value = 0
        while True:
            byte = data[position]
            position += 1
            value = value << 7 | byte & 127
            if byte < 128:
                return value

    while position < len(data):
        end = position + 8 + int.from_bytes(data[position + 4:position + 8], "big")
        position += 8
        tick, events = 0, []
        while position < end:
            tick += number()
            status = data[position]
            position += 1
            if status == 0xFF:
                status = 0xFF00 | data[position]
                position += 1
                size = number()
            else:
                size = 1 if status >> 4 in (0xC, 0xD) else 2
            events.append((tick, status, data[position:position + size]))
            position += size
        yield events


def voices(name):
    """The notes of each voice of a score, as (start, end, note) with the times in seconds."""
    with tempfile.TemporaryDirectory() as folder:
        midi = Path(folder, "score.mid")
        to_midi(SCORES / f"{name}.abc", midi)
        data = midi.read_bytes()
    tracks = list(midi_tracks(data))
    ticks_per_beat = int.from_bytes(data[12:14], "big")
    tempos = sorted((tick, int.from_bytes(body, "big"))
                    for track in tracks for tick, status, body in track if status == 0xFF51)

    def time(tick):
        ends = [start for start, _ in tempos[1:]] + [tick]
        return sum(max(0, min(tick, end) - start) * tempo
                   for (start, tempo), end in zip(tempos, ends)) / ticks_per_beat / 1e6

    for track in tracks[1:]:
        started, notes = {}, []
        for tick, status, body in track:
            if status >> 4 == 9:
                started[body[0]] = tick
            elif status >> 4 == 8 and body[0] in started:
                notes.append((time(started.pop(body[0])), time(tick), body[0]))
        yield notes


def excerpt(mono, start, end):
    part = mono[round(start * PITCH_RATE):round(end * PITCH_RATE)]
    return [x * math.sin(math.pi * i / len(part)) ** 2 for i, x in enumerate(part)]


def strength(part, note):
    """The summed amplitudes of a note's first three harmonics (Goertzel's algorithm)."""
    total = 0
    for harmonic in (1, 2, 3):
        frequency = harmonic * 440 * 2 ** ((note - 69) / 12)
        if frequency < PITCH_RATE / 2:
            feedback = 2 * math.cos(2 * math.pi * frequency / PITCH_RATE)
            a = b = 0
            for x in part:
                a, b = x + feedback * a - b, a
            total += math.sqrt(abs(a * a + b * b - feedback * a * b))
    return total


def pitch(name, path):
    """Returns a description and whether the pitch is right."""
    mono = array("f", run("sox", path, "-t", "f32", "-r", PITCH_RATE, "-c", 1, "-"))
    if name in NOTES:
        part = excerpt(mono, 0.03, 0.4)
        cents = max(range(-150, 151, 2), key=lambda off: strength(part, NOTES[name] + off / 100))
        return f"{cents:+} cents", abs(cents) <= 10
    melody = next(voices(name))
    heard = 0
    for start, end, note in melody:
        part = excerpt(mono, start + 0.02, start + 0.02 + min(0.4, max(0.12, end - start)))
        heard += strength(part, note) > max(strength(part, note - 1), strength(part, note + 1))
    return f"{heard}/{len(melody)} melody notes", heard >= 0.9 * len(melody)


def has_seam(samples):
    """Whether the step from the last sample to the first stands out from the steps around it."""
    for channel in (samples[0::2], samples[1::2]):
        steps = [abs(channel[i] - channel[i - 1]) for i in range(-400, 400) if i]
        if abs(channel[0] - channel[-1]) > 1.5 * max(steps):
            return True
    return False


def check(name):
    path = SOUNDS / f"{name}.ogg"
    if not path.exists():
        return name, ["missing"]
    samples = decode(path)
    length, lufs, top = seconds(samples), loudness(samples), decibels(peak(samples))
    shortest, longest = LENGTHS[name]
    loops = name == "musica"
    fiftieth = 2 * RATE // 50
    passed = {
        "sample rate": int(run("soxi", "-r", path)) == RATE,
        "length": shortest <= length <= longest,
        "loudness": abs(lufs - (MUSIC_LUFS if loops else CLIP_LUFS)) <= 1,
        "peak": top <= -1,
        "silent start": decibels(peak(samples[:fiftieth])) > -50,
    }
    if loops:
        passed["seam"] = not has_seam(samples) and decibels(peak(samples[-fiftieth:])) > -55
    else:
        passed["click at the end"] = decibels(peak(samples[-64:])) < -60
    line = f"{name:16}{length:6.2f} s {lufs:6.1f} LUFS  peak {top:5.1f} dB"
    if name in TUNES or name in NOTES:
        description, passed["pitch"] = pitch(name, path)
        line += f"  {description}"
    return line, [what for what, ok in passed.items() if not ok]


def main():
    with ProcessPoolExecutor() as pool:
        results = list(pool.map(check, LENGTHS))
    megabytes = sum(path.stat().st_size for path in SOUNDS.rglob("*.ogg")) / 1e6
    results.append((f"{megabytes:.1f} MB in all", [] if megabytes < 10 else ["size"]))
    for line, faults in results:
        print(line + (f"  FAILED: {', '.join(faults)}" if faults else ""))
    failed = sum(bool(faults) for _, faults in results)
    print(f"sounds: {len(results) - failed} passed, {failed} failed")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
