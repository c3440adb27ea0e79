"""Rockets, blasts, weather and magic."""

import numpy as np

import effects
from crowd import AH, EH, OH, OO, vowel
from dsp import band, curve, decay, layer, mix, noise, pan, reverb, ring, saw, sine, swept_noise, times, wander
from instruments import bell, brass, drum, hertz, play


def swell(seconds, attack, release):
    return curve(seconds, (0, 0), (attack, 1), (seconds - release, 1), (seconds, 0))


def glide(seconds, start, end):
    return start * (end / start) ** (times(seconds) / seconds)


def crackle(rng, seconds, pops, low, high):
    return mix((seconds * rng.random() ** 1.5,
                pan(noise(rng, 0.02, low, high) * decay(0.02, 0.002) * rng.random() ** 2, rng.uniform(-1, 1)))
               for _ in range(pops))


def sparkle(rng, seconds, glints):
    return mix((seconds * rng.random(), pan(bell(rng.uniform(1800, 4600), 0.35) * rng.random(), rng.uniform(-1, 1)))
               for _ in range(glints))


def explosion(rng, seconds):
    blast = swept_noise(rng, 110 + 1800 * np.exp(-times(seconds) / 0.2), 1.2) * decay(seconds, seconds / 5, 0.003)
    body = layer(blast * (1 + 0.4 * wander(rng, seconds, 25)), 2.5 * drum(48, seconds / 2))
    return layer(np.tanh(0.7 * body), 0.3 * crackle(rng, 0.7 * seconds, 60, 700, 5000))


def astro_bat(rng):
    climb = 0.3 * swept_noise(rng, glide(2.2, 300, 5000)) + 0.25 * sine(glide(2.2, 220, 2600))
    events = [(0, explosion(rng, 0.9)), (0, climb * swell(2.2, 0.1, 1.7)), (1.7, 0.15 * sparkle(rng, 0.5, 8))]
    return reverb(rng, mix(events), 1.5, 1)


def falling_rocket(rng):
    """The rocket takes two seconds to land."""
    scream = sine(glide(2.1, 2400, 650) * (1 + 0.006 * wander(rng, 2.1, 30))) + swept_noise(rng, glide(2.1, 1800, 300), 0.9)
    return reverb(rng, scream * curve(2.1, (0, 0), (0.2, 0.2), (1.95, 1), (2.1, 0)), 0.6, 0.8)


def zombie_blast(rng):
    def groan():
        pitch = rng.uniform(65, 115) * curve(1.8, (0, 0.9), (0.5, 1.2), (1.8, 0.7))
        voice = vowel(rng, pitch, OH, rng.uniform(0.75, 1.1)) * (1 + 0.7 * wander(rng, 1.8, 45))
        return pan(0.2 * voice * swell(1.8, 0.4, 0.9), rng.uniform(-0.8, 0.8))

    return reverb(rng, mix([(0, explosion(rng, 2.6)), *((start, groan()) for start in (1, 1.4, 1.9, 2.3))]), 1.6, 1.2)


def joker_laugh(rng):
    def syllable(pitch, seconds, formants):
        voice = vowel(rng, pitch * curve(seconds, (0, 0.9), (0.04, 1.1), (seconds, 0.8)), formants, 1.1)
        breath = 0.25 * noise(rng, 0.07, 900, 3000) * swell(0.07, 0.03, 0.03)
        return mix([(0, breath), (0.04, voice * swell(seconds, 0.015, 0.7 * seconds))])

    cackle = [(0.17 * index, syllable(430 * 0.94 ** index, 0.12, EH if index < 2 else AH)) for index in range(6)]
    return reverb(rng, mix([*cackle, (1.05, syllable(380, 0.6, AH))]), 1.2, 1.2)


def veterans_call(rng):
    gong = ring(4.5, [(ratio, 1 / ratio ** 0.6, 1.5 / ratio ** 0.5) for ratio in (1, 1.51, 2.02, 2.74, 3.9, 5.3, 7.1, 9.4)], 98)
    breath = swell(4.5, 2, 1.8)
    choir = [(0.5, pan(0.12 * vowel(rng, np.full(len(breath), hertz(note)), formants) * breath, rng.uniform(-1, 1)))
             for note in ("G2", "D3", "G3", "B3", "D4") for formants in (AH, OH, OO)]
    return reverb(rng, mix([(0, 0.6 * gong), *choir]), 2.4, 2)


def flames(rng):
    fire = swept_noise(rng, curve(3, (0, 150), (0.3, 900), (1, 380), (3, 300)), 1.1) * (1 + 0.6 * wander(rng, 3, 18))
    return reverb(rng, layer(fire * swell(3, 0.2, 1.2), 2.5 * crackle(rng, 2.7, 130, 1500, 8000)), 0.9, 1)


def stumps_blast(rng):
    return reverb(rng, layer(explosion(rng, 1.6), effects.stumps(rng)), 1.4, 1)


def fire_blast(rng):
    return reverb(rng, mix([(0, explosion(rng, 2.8)), (0.5, 0.35 * crackle(rng, 2, 90, 1500, 8000))]), 1.8, 1.4)


def tornado(rng):
    seconds = 4.5
    whirl = sine(glide(seconds, 1.2, 4.5))
    howl = curve(seconds, (0, 300), (2.6, 850), (seconds, 420)) * (1 + 0.18 * whirl)
    wind = layer(pan(swept_noise(rng, howl, 0.1), -0.6), pan(0.7 * swept_noise(rng, 1.6 * howl, 0.4), 0.6),
                 0.6 * noise(rng, seconds, 45, 220))
    return reverb(rng, wind * (1 + 0.3 * whirl) * swell(seconds, 0.7, 1.5), 1.2, 1)


def freeze(rng):
    chill = 0.25 * swept_noise(rng, glide(1.2, 7000, 1800), 0.3) * swell(1.2, 0.15, 0.8)
    ice = ring(1, [(140, 1, 0.08), (1310, 0.5, 0.2), (2120, 0.5, 0.25), (3370, 0.3, 0.2)])
    events = [(0, chill), (0.1, crackle(rng, 1.4, 110, 2000, 10000)), (0.25, ice), (0.3, 0.25 * sparkle(rng, 1.2, 22))]
    return reverb(rng, mix(events), 1.4, 1.2)


def resize(rng, start, end):
    pitch = glide(1, start, end) * (1 + 0.12 * np.sin(2 * np.pi * 11 * times(1)))
    tone = (sine(pitch) + 0.4 * band(saw(pitch), 200, 3000)) * swell(1, 0.03, 0.15)
    return reverb(rng, mix([(0, tone), (0.95, bell(end * 2, 0.4))]), 0.7, 0.7)


def shrink(rng):
    return resize(rng, 1200, 200)


def grow(rng):
    return resize(rng, 180, 900)


def transformation(rng):
    """Short, because one fielder after another changes about a second apart."""
    charge = (0.5 * swept_noise(rng, glide(0.3, 500, 6000)) + band(saw(glide(0.3, 150, 900)), 100, 4000)) * swell(0.3, 0.25, 0.02)
    hit = layer(0.6 * play(brass, 0.45, "D4+A4+D5:1"), 1.5 * drum(62, 0.5), 0.3 * sparkle(rng, 0.3, 8))
    return reverb(rng, mix([(0, charge), (0.28, hit)]), 0.8, 1)


def jet_pack(rng):
    seconds = 2.1
    thrust = curve(seconds, (0, 0.3), (0.3, 1), (1, 0.9), (seconds, 0.4))
    jet = swept_noise(rng, 1100 * thrust, 1.2) * (1 + 0.3 * wander(rng, seconds, 60)) + 0.25 * sine(3000 * thrust)
    return reverb(rng, layer(jet * swell(seconds, 0.05, 1), 2 * drum(80, 0.25)), 0.7, 0.8)
