"""The band: each instrument plays one note of a given frequency and length."""

import numpy as np

from dsp import band, curve, decay, layer, mix, noise, ring, saw, sine, times

SEMITONES = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"]


def hertz(note):
    """A note is written like "Bb3"."""
    return 440 * 2 ** (int(note[-1]) - 4 + (SEMITONES.index(note[:-1]) - 9) / 12)


def play(instrument, beat, score):
    """A score is notes with their beats, as in "C4:1 E4+G4:2"."""
    events, start = [], 0
    for entry in score.split():
        chord, beats = entry.split(":")
        seconds = float(beats) * beat
        events += [(start, instrument(hertz(note), seconds)) for note in chord.split("+")]
        start += seconds
    return mix(events)


def bell(pitch, seconds):
    modes = [(1, 1, seconds / 4), (2, 0.3, seconds / 7), (3.01, 0.15, seconds / 10), (4.2, 0.08, seconds / 16)]
    return ring(seconds, modes, pitch)


def brass(pitch, seconds):
    t = times(seconds)
    vibrato = 1 + 0.006 * np.sin(2 * np.pi * 5.5 * t) * np.minimum(t / 0.5, 1) - 0.03 * np.exp(-t / 0.02)
    lips = saw(pitch * vibrato) + 0.5 * saw(pitch * vibrato * 1.004)
    breath = curve(seconds, (0, 0), (0.025, 1), (0.07, 0.8), (seconds - 0.03, 0.7), (seconds, 0))
    return band(lips, 60, 2 * pitch) * breath + 0.7 * band(lips, 2 * pitch, 3800) * breath ** 3


def strings(pitch, seconds):
    """Rings on past its length, so that chords melt into one another."""
    length = seconds + 0.8
    section = sum(saw(np.full(len(times(length)), pitch * detune)) for detune in (0.995, 1, 1.006))
    return band(section, 50, 1400) * curve(length, (0, 0), (0.6, 1), (seconds, 1), (length, 0)) / 3


def drum(pitch, seconds):
    return sine(pitch * (1 + 1.2 * np.exp(-times(seconds) / 0.025))) * decay(seconds, seconds / 4)


def snare(rng):
    return layer(0.5 * drum(180, 0.12), 0.35 * noise(rng, 0.2, 900, 7000) * decay(0.2, 0.045))


def cymbal(rng):
    return 0.25 * noise(rng, 1.8, 4000, 12000) * decay(1.8, 0.4)
