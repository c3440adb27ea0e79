"""The two commentators: flite speaks and sox gives them a broadcast sound."""

import re
import subprocess
import tempfile
from typing import NamedTuple

import numpy as np

from dsp import RATE, count, unit


class Manner(NamedTuple):
    voice: str
    pitch: float  # times the voice's own; rms ignores it
    stretch: float  # above 1 is slower


MANNERS = {
    "roar": Manner("awb", 1.3, 1.1),
    "call": Manner("awb", 1.14, 1.0),
    "chat": Manner("rms", 1.0, 0.92),
    "sorry": Manner("rms", 1.0, 1.0),
}
EXCLAMATION_LIFT = 1.08
BREATH = 0.18
TRIM = "silence 1 0.001 0.1% reverse silence 1 0.001 0.1% reverse"
TONE = "highpass 90 equalizer 300 1q -3 equalizer 1500 1q 2 equalizer 3600 2q -4 equalizer 6500 1.5q 7 gain -n -6"
COMPRESSOR = "compand 0.002,0.08 6:-70,-70,-35,-27,0,-14 0 -20 0.004"
PEAK_LIMIT = 5  # times the average level


def speak(manner, words, shaping=""):
    with tempfile.NamedTemporaryFile(suffix=".wav") as wave:
        subprocess.run(
            ["flite", "-voice", manner.voice, "--setf", f"f0_shift={manner.pitch}",
             "--setf", f"duration_stretch={manner.stretch}", "-t", words, "-o", wave.name], check=True)
        effects = f"gain -9 rate {RATE} {TRIM} {shaping}".split()
        raw = subprocess.run(["sox", "-R", wave.name, "-t", "f32", "-", *effects], stdout=subprocess.PIPE, check=True)
    return unit(np.frombuffer(raw.stdout, np.float32).astype(float))


def commentate(manner, words, rng):
    """Each sentence is spoken on its own, because flite gives an exclamation no more life than a statement."""
    parts = []
    for sentence in re.split(r"(?<=[.!?]) ", words):
        lift = (1 if sentence.endswith(".") else EXCLAMATION_LIFT) * rng.uniform(0.97, 1.03)
        spoken = speak(manner._replace(pitch=manner.pitch * lift), sentence, f"{TONE} {COMPRESSOR}")
        parts += [np.zeros(count(BREATH)), np.tanh(spoken / PEAK_LIMIT)]
    return np.concatenate(parts[1:])
