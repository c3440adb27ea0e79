"""Jingles and the two replay themes."""

import numpy as np

from dsp import curve, layer, loop, mix, pan, resonate, reverb, saw, times
from instruments import bell, brass, cymbal, drum, play, snare, strings


def slow_motion(rng):
    """A heartbeat under four slow chords."""
    beat, beats = 0.75, 16
    chords = play(strings, beat, "D2+D3+A3+F4:4 Bb1+D3+Bb3+F4:4 G2+D3+Bb3+G4:4 A2+E3+A3+E4:4")
    tune = play(lambda pitch, _: bell(pitch, 2), beat, "A5:2 D5:1 E5:1 F5:2 D5:2 Bb5:2 A5:1 G5:1 E5:2 Db5:2")
    heart = [(index * beat + lag, gain * drum(58, 0.3)) for index in range(beats) for lag, gain in [(0, 1.2), (0.22, 0.7)]]
    return loop(layer(reverb(rng, layer(0.6 * chords, pan(0.4 * tune, 0.3)), 2.5, 2), mix(heart)), beat * beats)


def fame(rng):
    beat = 0.13
    fanfare = play(brass, beat, "G3+G4:1 C4+C5:1 G4+E5:1 E4+C5+G5:2 A4+F5:1 B4+G5:1 C3+G4+E5+C6:7")
    finale = layer(2 * drum(65, 0.8), cymbal(rng), 0.5 * play(lambda pitch, _: bell(pitch, 0.9), 0.07, "C6:1 E6:1 G6:1 C7:1"))
    return reverb(rng, mix([(0, fanfare), (7 * beat, finale)]), 1.3, 1)


def muted_trombone(pitch, seconds):
    t = times(seconds)
    lips = saw(pitch * (1.02 - 0.04 * t / seconds + 0.025 * np.sin(2 * np.pi * 6 * t) * np.clip(t - 0.3, 0, 1)))
    opening = curve(seconds, (0, 0), (0.15, 1), (seconds, 0))
    tone = resonate(lips, 420, 220) * (1 - 0.6 * opening) + 2.5 * resonate(lips, 1150, 350) * opening
    return tone * curve(seconds, (0, 0), (0.04, 1), (seconds - 0.1, 0.8), (seconds, 0))


def shame(rng):
    return reverb(rng, play(muted_trombone, 0.36, "Eb4:1 C4:1 A3:1 Gb3:3"), 0.8, 0.7)


def joker_entrance(rng):
    beat = 0.13
    tune = play(lambda pitch, _: bell(pitch, 0.4), beat, "C5:1 Gb5:1 G5:2 Eb5:1 A5:1 Bb5:2 B5:1 G5:1 Eb5:1 Db5:1 C5+Gb5+C6:4")
    oompah = play(brass, beat, "C3:2 Eb4+G4:2 G2:2 Eb4+Gb4:2 Ab2:2 G2:2 C3+Eb4+Gb4:3")
    return reverb(rng, mix([(0, tune), (0, 0.5 * oompah), (12 * beat, 0.6 * cymbal(rng))]), 0.9, 0.8)


def heroes(rng):
    beat = 0.42
    tune = play(brass, beat, "D4:1 A4:0.5 G4:0.5 A4:1 D5:1 C5:1.5 G4:0.5 E4:1 G4:1 B4:1 D5:0.5 B4:0.5 G4:1 B4:1 "
                             "Db5:1 A4:1 E5:1 Db5:1 D4+A4+D5+Gb5:3")
    chords = play(strings, beat, "D3+A3+Gb4:4 C3+G3+E4:4 G2+B3+D4:4 A2+A3+E4:4 D2+D3+A3:2")
    bass = play(brass, beat, " ".join(f"{root}:0.5" for root in ("D2", "C2", "G2", "A2") for _ in range(8)))
    drums = [(index * beat, snare(rng) if index % 2 else 1.2 * drum(60, 0.35)) for index in range(17)]
    parts = [(0, pan(1.3 * tune, -0.2)), (0, pan(0.7 * chords, 0.3)), (0, 0.45 * bass)]
    crashes = [(0, cymbal(rng)), (16 * beat, cymbal(rng))]
    return reverb(rng, mix(parts + drums + crashes), 1.4, 1)
