#!/usr/bin/env bash
# Records the commentary lines into assets/Sounds/sfx/commentry/ with Debian's espeak-ng and sox:
# each clip is named by the start of its line (the name the game asks for) and speaks the whole sentence,
# levelled, given a little room and written as 16-bit mono PCM WAV at 22,050 Hz.
# Run by hand after changing a line (apt-get install espeak-ng sox); the clips it writes are committed.
set -euo pipefail
cd "$(dirname "$0")/.."

for tool in espeak-ng sox; do
    command -v "$tool" >/dev/null || { echo "make-commentary: $tool is missing (apt-get install espeak-ng sox)" >&2; exit 1; }
done

out=assets/Sounds/sfx/commentry
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# A British commentator: received pronunciation, a little lower and a little quicker than the default.
voice=en-gb-x-rp
pitch=42
speed=158

# clip name|spoken line
lines=(
    "That's a magnificent|That's a magnificent shot, racing away for four!"
    "O what a shot|Oh, what a shot!"
    "And it is gone|And it is gone, all along the ground to the fence!"
    "A brilliant catch|A brilliant catch!"
    "A difficult catch|A difficult catch, and he holds on!"
    "Caught|Caught! He has to go."
    "That was a huge|That was a huge hit!"
    "And that's a SIX|And that's a six!"
    "That one's over|That one's over the rope!"
    "That is hit in the air|That is hit in the air, and it is gone all the way!"
    "A massive one|A massive one, right out of the ground!"
)

for entry in "${lines[@]}"; do
    name=${entry%%|*}
    text=${entry#*|}
    espeak-ng -v "$voice" -p "$pitch" -s "$speed" -w "$work/raw.wav" "$text"
    # Trim the silence espeak leaves and fade the cut ends; then take off rumble and hiss, even the level
    # out, add a small room and bring the peak to -1 dB.
    sox "$work/raw.wav" "$work/trimmed.wav" silence 1 0.02 0.5% reverse silence 1 0.02 0.5% reverse
    sox "$work/trimmed.wav" -r 22050 -c 1 -b 16 "$out/$name.wav" \
        fade 0.005 -0 0.04 gain -4 \
        highpass 100 lowpass 7000 \
        compand 0.005,0.12 -70,-70,-40,-20,-20,-10,0,-5 -3 \
        pad 0.05 0.35 \
        reverb 22 60 35 0 8 -10 \
        norm -1
    echo "$out/$name.wav: $text"
done
