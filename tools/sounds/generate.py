"""Renders every clip, sets its level and packs it as Ogg Vorbis. Run it through generate.sh."""

import subprocess
import sys
import zlib
from concurrent.futures import ProcessPoolExecutor
from functools import partial
from pathlib import Path
from typing import Callable, NamedTuple

import numpy as np

import crowd
import dsp
import effects
import music
import power_ups
import speech

HERE = Path(__file__).resolve().parent
OUTPUT = HERE.parent.parent / "assets" / "sounds"
SPEECH_LEVEL = -17


class Clip(NamedTuple):
    name: str
    render: Callable  # takes a random generator, returns samples
    level: float = -17  # dB of the loudest 0.4 s, unless the peak reaches the ceiling first
    loops: bool = False


SYNTHESISED = [
    Clip("CrowdSound", crowd.murmur, -20, loops=True),
    Clip("Cheer", crowd.cheer, -19),
    Clip("BoundarySnd", crowd.boundary, -19),
    Clip("BeatenSnd", crowd.gasp, -20),
    Clip("BatSound", effects.bat),
    Clip("BowledSnd", effects.stumps),
    Clip("Button", effects.button, -31),
    Clip("PointsCollect", effects.points, -23),
    Clip("CapsCollect", effects.caps, -23),
    Clip("SlowMotionMusic", music.slow_motion, -20, loops=True),
    Clip("Achievements/Fame", music.fame, -19),
    Clip("Achievements/Shame", music.shame, -19),
    Clip("PowerUps/AstroBat", power_ups.astro_bat),
    Clip("PowerUps/Zombie-01", power_ups.falling_rocket),
    Clip("PowerUps/Zombie-02", power_ups.zombie_blast),
    Clip("PowerUps/JokersCall2", power_ups.joker_laugh),
    Clip("PowerUps/JokersCall3", music.joker_entrance, -20),
    Clip("PowerUps/VeteransCall", power_ups.veterans_call, -19),
    Clip("PowerUps/Fireball-01", power_ups.flames, -19),
    Clip("PowerUps/Fireball-02", power_ups.stumps_blast),
    Clip("PowerUps/Fireball-03", power_ups.fire_blast),
    Clip("PowerUps/GooglyBall", power_ups.tornado, -19),
    Clip("PowerUps/PsychOut", power_ups.freeze, -21),
    Clip("PowerUps/RuraRUdarov-shrink", power_ups.shrink, -21),
    Clip("PowerUps/RuraRUdarov-return", power_ups.grow, -21),
    Clip("PowerUps/Super11Transformation", power_ups.transformation, -19),
    Clip("PowerUps/Super11JetPackSound", power_ups.jet_pack, -19),
    Clip("PowerUps/Super11ReplayMusic", music.heroes, -19),
]


def commentary():
    for line in (HERE / "commentary.txt").read_text(encoding="utf-8").splitlines():
        if line and not line.startswith("#"):
            name, manner, words = line.split(" | ")
            yield Clip(f"Commentary/{name}", partial(speech.commentate, speech.MANNERS[manner], words), SPEECH_LEVEL)


def write(clip):
    """Seeded by the clip's name, so adding or changing one clip leaves the bytes of the others alone."""
    seed = zlib.crc32(clip.name.encode())
    samples = clip.render(np.random.default_rng(seed))
    samples = dsp.set_level(samples if clip.loops else dsp.finish(samples), clip.level)
    path = OUTPUT / f"{clip.name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    subprocess.run(
        ["oggenc", "--quiet", "--raw", f"--raw-chan={len(np.atleast_2d(samples))}", f"--raw-rate={dsp.RATE}",
         "--quality=4", f"--serial={seed >> 1}", f"--output={path}", "-"],
        input=np.round(samples.T * 32767).astype("<i2").tobytes(), check=True)
    print(f"{samples.shape[-1] / dsp.RATE:5.1f} s {dsp.loudness(samples):6.1f} dB  {clip.name}", flush=True)
    return path


def main(only=""):
    clips = [clip for clip in [*SYNTHESISED, *commentary()] if only in clip.name]
    if not clips:
        sys.exit(f'No clip has "{only}" in its name.')
    with ProcessPoolExecutor() as pool:
        written = set(pool.map(write, clips))
    if not only:
        for stale in set(OUTPUT.rglob("*.ogg")) - written:
            stale.unlink()
    print(f"{len(written)} clips, {sum(path.stat().st_size for path in written) / 1e6:.1f} MB")


if __name__ == "__main__":
    main(*sys.argv[1:])
