#!/usr/bin/env python3
"""Renders content/Video/InhouseAd.webp, the looping Puddle Fizz advert. Needs rsvg-convert and img2webp on the path."""

import base64
import subprocess
import tempfile
from math import cos, sin, tau
from pathlib import Path

HERE = Path(__file__).resolve().parent
CONTENT = HERE.parents[1] / "content"
SIZE = 320
FRAMES = 40
FRAME_MILLISECONDS = 50
RAYS = 10
BUBBLES = 12


def picture(path, x, y, width, height):
    data = base64.b64encode(path.read_bytes()).decode()
    return f'<image x="{x}" y="{y}" width="{width}" height="{height}" href="data:image/svg+xml;base64,{data}"/>'


def rays(phase):
    return "".join(
        f'<path d="M0 0L-42 -270H42Z" fill="#9158FA" transform="translate(160 135) rotate({(ray + phase) * 360 / RAYS})"/>'
        for ray in range(RAYS))


def bubble(index, phase):
    rise = (phase + index * 0.382) % 1
    x = (index + 0.5) * SIZE / BUBBLES + 7 * sin(tau * rise * 2)
    y = SIZE + 20 - rise * (SIZE + 40)
    return f'<circle cx="{x}" cy="{y}" r="{4 + index * 5 % 7}" fill="#B592FF" stroke="#E6DAFF" stroke-width="2"/>'


def frame(phase):
    """Every motion repeats a whole number of times as the phase goes from 0 to 1, so the loop has no seam."""
    hop = abs(sin(tau * phase))
    squash = 0.08 * (1 - hop) ** 3
    bottle = f"translate(160 {262 - 20 * hop}) rotate({7 * sin(tau * phase)}) scale({1 + squash} {1 - squash})"
    name = f"translate(160 278) scale({0.97 + 0.025 * cos(2 * tau * phase)})"
    return f"""<svg xmlns="http://www.w3.org/2000/svg" width="{SIZE}" height="{SIZE}">
      <rect width="{SIZE}" height="{SIZE}" fill="#7A3CF0"/>
      {rays(phase)}
      {"".join(bubble(index, phase) for index in range(BUBBLES))}
      <g transform="{bottle}">{picture(CONTENT / "Textures/Ads/Ad1_Hero.svg", -120, -240, 240, 240)}</g>
      <g transform="{name}">{picture(HERE / "wordmark.svg", -160, -36, 320, 72)}</g>
    </svg>"""


def main():
    video = CONTENT / "Video/InhouseAd.webp"
    video.parent.mkdir(exist_ok=True)
    with tempfile.TemporaryDirectory() as folder:
        files = [f"{folder}/{index}.png" for index in range(FRAMES)]
        for index, file in enumerate(files):
            subprocess.run(["rsvg-convert", "-o", file], input=frame(index / FRAMES).encode(), check=True)
        options = ["-loop", "0", "-lossy", "-q", "55", "-m", "6", "-d", str(FRAME_MILLISECONDS)]
        subprocess.run(["img2webp", *options, *files, "-o", video], check=True)


if __name__ == "__main__":
    main()
