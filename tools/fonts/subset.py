#!/usr/bin/env python3
"""Cuts a large font down to the characters in everyday use. Needs fonttools.

usage: subset.py japanese|simplified|traditional|emoji FULL.ttf CUT.ttf
"""
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

# Each national standard lists its commonest characters first: its encoding, and the first and last code to keep.
COMMON = {
    "japanese": ("euc_jp", 0xA1A1, 0xCFD3),  # JIS X 0208: signs, kana and level 1
    "simplified": ("gb2312", 0xA1A1, 0xD7F9),  # GB 2312: signs and level 1
    "traditional": ("big5", 0xA140, 0xC67E),  # Big5: signs and the frequent characters
}

script, source, target = sys.argv[1:]
options = [source, f"--output-file={target}", "--no-hinting", "--name-IDs=*"]
if script == "emoji":
    # Every emoji, with the sequences that join them (families, skin tones, flags, keycaps), but not the maker's private
    # characters, nor the measures for vertical text, which nothing sets.
    kept = [code for code in TTFont(source).getBestCmap() if 0x20 <= code < 0xF0000]
    subset.main(options + ["--drop-tables+=vhea,vmtx,STAT", "--unicodes=" + ",".join(f"{code:X}" for code in kept)])
    sys.exit()

encoding, first, last = COMMON[script]
text = "".join(code.to_bytes(2, "big").decode(encoding, "ignore") for code in range(first, last + 1))
subset.main(options + ["--unicodes=3000-303F,FF01-FF5E", "--text=" + "".join(c for c in text if ord(c) > 0x7F)])
