"""Building blocks. A sound is an array of samples, or two rows of them for stereo; times are in seconds."""

import numpy as np
from scipy import signal

RATE = 44100
CEILING = 10 ** (-3 / 20)  # leaves room for the encoder's overshoot


def count(seconds):
    return round(seconds * RATE)


def times(seconds):
    return np.arange(count(seconds)) / RATE


def curve(seconds, *points):
    """Straight lines through (time, value) points."""
    return np.interp(times(seconds), *zip(*points))


def decay(seconds, time_constant, attack=0.001):
    t = times(seconds)
    return np.minimum(t / attack, 1) * np.exp(-t / time_constant) * np.minimum((seconds - t) / (0.2 * seconds), 1)


def wander(rng, seconds, per_second):
    """A random drift between -1 and 1."""
    knots = rng.uniform(-1, 1, int(seconds * per_second) + 2)
    return np.interp(times(seconds) * per_second, np.arange(len(knots)), knots)


def unit(sound):
    return sound / np.sqrt(np.mean(sound ** 2))


def phase(hertz):
    return 2 * np.pi * np.cumsum(hertz) / RATE


def sine(hertz):
    return np.sin(phase(hertz))


def saw(hertz):
    """A sawtooth whose step is rounded over two samples, against aliasing."""
    step = hertz / RATE
    turn = np.cumsum(step) % 1
    return 2 * turn - 1 + np.maximum(1 - turn / step, 0) ** 2 - np.maximum(1 - (1 - turn) / step, 0) ** 2


def band(sound, low, high):
    return signal.sosfilt(signal.butter(2, [low, high], "bandpass", fs=RATE, output="sos"), sound)


def resonate(sound, hertz, width):
    return signal.lfilter(*signal.iirpeak(hertz, hertz / width, fs=RATE), sound)


def noise(rng, seconds, low, high):
    return unit(band(rng.standard_normal(count(seconds)), low, high))


def swept_noise(rng, centre, octaves=0.5):
    """Noise in a band that follows `centre`, a frequency for each sample."""
    hertz, moments, spectrum = signal.stft(rng.standard_normal(len(centre)), RATE, nperseg=1024)
    centres = np.interp(moments * RATE, np.arange(len(centre)), centre)
    gain = np.exp(-0.5 * (np.log2((hertz[:, None] + 1) / centres) / octaves) ** 2) / np.sqrt(centres)
    return unit(signal.istft(spectrum * gain, RATE)[1][:len(centre)])


def ring(seconds, modes, pitch=1.0):
    """A struck object, from its (frequency, strength, time constant) modes."""
    t = times(seconds)
    return sum(gain * np.sin(2 * np.pi * hertz * pitch * t) * decay(seconds, fade, 0.0002) for hertz, gain, fade in modes)


def pan(sound, position):
    """Position runs from -1, left, to 1, right."""
    angle = (position + 1) * np.pi / 4
    return np.outer([np.cos(angle), np.sin(angle)], sound)


def mix(events):
    """Sums (start, sound) pairs; the result is stereo if any of them is."""
    events = [(count(start), sound) for start, sound in events]
    length = max(start + sound.shape[-1] for start, sound in events)
    total = np.zeros((2, length) if any(sound.ndim == 2 for _, sound in events) else length)
    for start, sound in events:
        total[..., start:start + sound.shape[-1]] += sound
    return total


def layer(*sounds):
    return mix((0, sound) for sound in sounds)


def reverb(rng, sound, seconds, wet):
    """Adds a stereo tail that dies away over `seconds`, its highs first."""
    def response():
        lows = noise(rng, seconds, 80, 1800) * decay(seconds, seconds / 6.9, 0.02)
        highs = noise(rng, seconds, 1800, 7000) * decay(seconds, seconds / 13, 0.02)
        return (lows + highs) / np.linalg.norm(lows + highs)

    tail = signal.fftconvolve(np.atleast_2d(sound), np.array([response(), response()]), axes=1)
    return layer(sound, 0.35 * wet * tail)


def loop(sound, seconds):
    """Folds whatever rings on past the end back onto the start, so that there is no seam."""
    length = count(seconds)
    return layer(*(sound[..., start:start + length] for start in range(0, sound.shape[-1], length)))


def finish(sound):
    """Removes any offset, drops the inaudible tail and fades both ends."""
    sound = signal.sosfilt(signal.butter(2, 25, "highpass", fs=RATE, output="sos"), sound)
    size = np.abs(np.atleast_2d(sound)).max(axis=0)
    sound = sound[..., :np.flatnonzero(size > size.max() / 1000)[-1] + count(0.02)]
    seconds = sound.shape[-1] / RATE
    return sound * curve(seconds, (0, 0), (0.0002, 1), (seconds - 0.02, 1), (seconds, 0))


def loudness(sound):
    """The level of the loudest 0.4 s, in dB below full scale."""
    window = count(0.4)
    energy = np.cumsum(np.pad(np.mean(np.atleast_2d(sound) ** 2, axis=0), window))
    return 10 * np.log10(np.max(energy[window:] - energy[:-window]) / window)


def set_level(sound, decibels):
    return sound * min(10 ** ((decibels - loudness(sound)) / 20), CEILING / np.abs(sound).max())
