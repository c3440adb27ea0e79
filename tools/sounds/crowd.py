"""The crowd, built one person at a time: talkers, shouters, clappers and whistlers in a stadium's echo."""

import numpy as np

from dsp import RATE, band, curve, decay, layer, loop, mix, pan, resonate, reverb, saw, sine, times, unit, wander
from speech import Manner, speak

LOOP_SECONDS = 32

# The first three formants of a man's raised voice, in hertz.
AH, EH, OH, OO = (780, 1250, 2650), (600, 1800, 2550), (520, 900, 2500), (370, 800, 2400)

CHATTER = [
    "I told you they should have put another man out on the boundary",
    "Are you going for a drink or shall we wait until the end of the over",
    "My brother was here last year and he says the pitch was a lot slower",
    "How many do you reckon would be a good score on a ground like this",
    "Move along a little will you I can hardly hear a word over here",
    "Come on now lads one more like that and we are right in the game",
]


def vowel(rng, pitch, formants, size=1.0):
    """One voice holding a vowel along a pitch curve. A smaller throat has a larger `size`."""
    seconds = len(pitch) / RATE
    unsteady = pitch * (1 + 0.025 * wander(rng, seconds, 7) + 0.012 * wander(rng, seconds, 60))
    throat = saw(unsteady) + 0.08 * rng.standard_normal(len(pitch))
    voice = sum(gain * resonate(throat, hertz * size, width)
                for hertz, gain, width in zip(formants, (1, -0.9, 0.5), (100, 130, 200)))
    return unit(band(voice, 120, 4500))


def somewhere(rng, sound):
    """Most people are far away, and a few are near enough to pick out."""
    return pan(sound * min(rng.lognormal(0, 0.6), 3.5), rng.uniform(-1, 1))


def shout(rng, seconds, vowels, raised):
    high_voice = rng.random() < 0.3
    top = raised * rng.uniform(0.75, 1.3) * (1.6 if high_voice else 1)
    pitch = top * curve(seconds, (0, 0.72), (0.2 * seconds, 1), (0.6 * seconds, 0.96), (seconds, 0.68))
    voice = vowel(rng, pitch, vowels[rng.integers(len(vowels))], rng.normal(1.15 if high_voice else 1, 0.05))
    return voice * curve(seconds, (0, 0), (0.14 * seconds, 1), (0.55 * seconds, 0.8), (seconds, 0))


def shouters(rng, people, seconds, vowels, raised, straggle):
    """People who react together, give or take `straggle` seconds."""
    return unit(mix((rng.gamma(1.4, straggle), somewhere(rng, shout(rng, seconds * rng.uniform(0.45, 1), vowels, raised)))
                    for _ in range(people)))


def clapper(rng, seconds):
    hands, gap = rng.uniform(800, 2400), rng.uniform(0.19, 0.32)
    claps = mix((start + rng.uniform(0, 0.025), rng.standard_normal(len(times(0.04))) * decay(0.04, 0.005)
                 * rng.uniform(0.6, 1) * min(1, 2 * (1 - start / seconds))) for start in np.arange(0, seconds, gap))
    return resonate(claps, hands, 700)


def applause(rng, people, seconds):
    return unit(mix((rng.uniform(0, 0.7), somewhere(rng, clapper(rng, seconds * rng.uniform(0.5, 1)))) for _ in range(people)))


def whistle(rng):
    seconds = rng.uniform(0.5, 0.9)
    pitch = rng.uniform(2000, 2800) * curve(seconds, (0, 0.7), (0.12, 1), (0.7 * seconds, 1.04), (seconds, 0.75))
    tone = sine(pitch * (1 + 0.008 * wander(rng, seconds, 30)))
    return pan(tone * curve(seconds, (0, 0), (0.1, 1), (0.7 * seconds, 0.8), (seconds, 0)), rng.uniform(-1, 1))


def horn(rng, seconds):
    pitch = curve(seconds, (0, 205), (0.06, 233), (seconds, 229)) * (1 + 0.005 * wander(rng, seconds, 20))
    return pan(band(saw(pitch), 400, 2000) * curve(seconds, (0, 0), (0.04, 1), (seconds - 0.06, 0.9), (seconds, 0)), 0.6)


def talkers(rng, remarks):
    """Spoken remarks, each replayed at its own speed so that a few voices become hundreds."""
    spoken = [speak(Manner(voice, rng.uniform(1.05, 1.5), rng.uniform(1, 1.25)), words, "highpass 420 lowpass 3200")
              for voice in ("awb", "rms", "slt") for words in CHATTER]

    def remark():
        said = spoken[rng.integers(len(spoken))]
        return np.interp(np.arange(0, len(said), rng.uniform(0.85, 1.18)), np.arange(len(said)), said)

    starts = np.linspace(0, LOOP_SECONDS, remarks, endpoint=False)
    return unit(mix((start, somewhere(rng, remark())) for start in starts))


def murmur(rng):
    swells = [(start, gain * shouters(rng, 50, 4.5, [OH, AH, EH], 210, 0.5))
              for start, gain in [(3, 0.5), (11.5, 0.75), (19, 0.4), (26, 0.65)]]
    calls = [(rng.uniform(0, LOOP_SECONDS), 0.22 * somewhere(rng, shout(rng, rng.uniform(0.4, 1.1), [AH, EH, OH], 270)))
             for _ in range(36)]
    colour = [(13, 0.25 * applause(rng, 25, 4)), (27, 0.2 * applause(rng, 18, 3)), (7, 0.25 * whistle(rng)),
              (22.5, 0.2 * whistle(rng))]
    return loop(reverb(rng, mix([(0, talkers(rng, 340)), *swells, *calls, *colour]), 2.2, 3), LOOP_SECONDS)


def roar(rng, seconds):
    latecomers = shouters(rng, 70, 0.7 * seconds, [AH, OH], 190, 0.4)
    # A mass of voices blurs into noise; a few close ones keep it human.
    neighbours = shouters(rng, 7, 0.5 * seconds, [AH, EH, OH], 330, 0.35)
    return layer(shouters(rng, 170, seconds, [AH, AH, EH], 280, 0.12), 0.45 * latecomers, 0.6 * neighbours)


def cheer(rng):
    whistles = [(start, 1.3 * whistle(rng)) for start in (0.7, 1.5, 2.4)]
    return reverb(rng, mix([(0, roar(rng, 3.8)), (0.6, 0.4 * applause(rng, 70, 4)), *whistles]), 1.8, 2.2)


def boundary(rng):
    horns = [(start, 3.2 * horn(rng, seconds)) for start, seconds in [(1.2, 0.2), (1.5, 0.2), (1.8, 0.75)]]
    events = [(0, roar(rng, 2.8)), (0.2, 0.65 * applause(rng, 90, 4.2)), (0.8, 1.3 * whistle(rng)), *horns]
    return reverb(rng, mix(events), 1.8, 2.2)


def gasp(rng):
    return reverb(rng, band(shouters(rng, 160, 1.9, [OO, OO, OH], 220, 0.06), 100, 2200), 1.8, 2.2)
