"""Bat, stumps and the small sounds of the interface."""

import numpy as np

from dsp import decay, layer, mix, noise, pan, reverb, ring, unit
from instruments import bell, hertz

# (frequency, strength, time constant): a bat is heavily damped, while a stump rings a little and a bail is tiny.
WILLOW = [(210, 0.35, 0.018), (620, 0.7, 0.014), (1130, 1, 0.013), (1720, 0.8, 0.009), (2650, 0.6, 0.006), (3900, 0.4, 0.004)]
STUMP = [(330, 0.5, 0.03), (870, 1, 0.028), (1660, 0.8, 0.018), (2710, 0.5, 0.011), (3950, 0.3, 0.007)]
BAIL = [(2300, 1, 0.012), (3700, 0.6, 0.008), (5600, 0.3, 0.004)]


def knock(rng, modes, pitch=1.0, snap=0.7):
    return layer(ring(0.25, modes, pitch), snap * noise(rng, 0.04, 1200, 9000) * decay(0.04, 0.003, 0.0001))


def bat(rng):
    crack = np.tanh(1.3 * knock(rng, WILLOW, snap=1.1))
    off_the_stand = 0.035 * ring(0.2, WILLOW[:4])
    return reverb(rng, mix([(0, crack), (0.13, off_the_stand)]), 0.8, 0.45)


def stumps(rng):
    poles = [(0, 1.3, 1), (0.028, 0.9, 1.17), (0.085, 0.6, 0.88), (0.17, 0.4, 1.09), (0.34, 0.3, 0.8), (0.45, 0.14, 0.82)]
    bails = [(0.015, 0.6, 1), (0.055, 0.5, 1.12), (0.25, 0.25, 0.95), (0.52, 0.25, 1), (0.61, 0.2, 1.12), (0.67, 0.1, 1)]
    knocks = [(start, pan(gain * knock(rng, modes, pitch), rng.uniform(-0.4, 0.4)))
              for modes, hits in [(STUMP, poles), (BAIL, bails)] for start, gain, pitch in hits]
    return reverb(rng, np.tanh(mix(knocks)), 0.8, 0.5)


def button(rng):
    return layer(ring(0.09, [(880, 1, 0.014), (1760, 0.4, 0.008)]), 0.15 * noise(rng, 0.01, 2000, 7000) * decay(0.01, 0.002))


def chimes(rng, notes, gap):
    return reverb(rng, unit(mix((index * gap, bell(hertz(note), 0.6)) for index, note in enumerate(notes.split()))), 0.6, 0.6)


def points(rng):
    return chimes(rng, "G5 C6 E6 G6", 0.05)


def caps(rng):
    return chimes(rng, "C5 G5 E6 D6 G6 C7", 0.08)
