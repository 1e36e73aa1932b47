#!/usr/bin/env bash
# Records the commentary lines into assets/Sounds/sfx/commentry/ with Festival's HTS voice (Debian's festival and
# festvox-us-slt-hts), or with espeak-ng where that voice is missing, and sox: each clip is named by the start of
# its line (the name the game asks for) and speaks the whole sentence, levelled, given a little room and written
# as 16-bit mono PCM WAV at 22,050 Hz.
# Run by hand after changing a line (apt-get install festival festvox-us-slt-hts sox, or espeak-ng sox); the clips
# it writes are committed. ESPEAK=1 forces the fallback voice.
set -euo pipefail
cd "$(dirname "$0")/.."

command -v sox >/dev/null || { echo "make-commentary: sox is missing (apt-get install sox)" >&2; exit 1; }

out=assets/Sounds/sfx/commentry
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

hts_voice=voice_cmu_us_slt_arctic_hts

# Whether Festival can speak with the HTS voice here: it prints the voice it ended up with.
hts_works() {
    command -v text2wave >/dev/null && command -v festival >/dev/null || return 1
    festival -b "($hts_voice)" '(print current-voice)' 2>/dev/null | grep -q cmu_us_slt_arctic_hts
}

if [[ "${ESPEAK:-0}" != 1 ]] && hts_works; then
    voice=festival
    echo "make-commentary: Festival, $hts_voice"
elif command -v espeak-ng >/dev/null; then
    voice=espeak
    echo "make-commentary: espeak-ng (Festival's HTS voice is not installed: apt-get install festival festvox-us-slt-hts)"
else
    echo "make-commentary: no voice (apt-get install festival festvox-us-slt-hts, or espeak-ng)" >&2
    exit 1
fi

# Speaks one line into a WAV file with the chosen voice.
speak() {
    local text=$1 wav=$2
    if [[ $voice == festival ]]; then
        # A commentator's pace, a touch quicker than the voice's own (-r), and a little postfilter (-b) for a
        # crisper, less buzzy sound.
        printf '%s\n' "$text" > "$work/line.txt"
        text2wave -eval "($hts_voice)" \
            -eval '(set! hts_engine_params (append hts_engine_params (list (list "-r" 1.08) (list "-b" 0.3))))' \
            -o "$wav" "$work/line.txt" 2>/dev/null
    else
        # A British commentator: received pronunciation, a little lower and a little quicker than the default.
        espeak-ng -v en-gb-x-rp -p 42 -s 158 -w "$wav" "$text"
    fi
}

# clip name|spoken line; several lines per event, so the same words do not come back every few balls
lines=(
    # four
    "That's a magnificent|That's a magnificent shot, racing away for four!"
    "O what a shot|Oh, what a shot!"
    "And it is gone|And it is gone, all along the ground to the fence!"
    "Beautifully timed|Beautifully timed, that races away for four."
    "Through the gap|Through the gap, and nobody is stopping that one."
    "Four more|Four more to the total!"
    # six
    "That was a huge|That was a huge hit!"
    "And that's a SIX|And that's a six!"
    "That one's over|That one's over the rope!"
    "That is hit in the air|That is hit in the air, and it is gone all the way!"
    "A massive one|A massive one, right out of the ground!"
    "Out of the park|That's out of the park, what a strike!"
    "Into the stands|Up, up, and into the stands for six!"
    # caught
    "A brilliant catch|A brilliant catch!"
    "A difficult catch|A difficult catch, and he holds on!"
    "Caught|Caught! He has to go."
    "Taken cleanly|Taken cleanly, and he has to walk."
    "Straight down the throat|Straight down the fielder's throat!"
    # bowled
    "Bowled him|Bowled him! The stumps are all over the place."
    "Through the gate|Through the gate, and the bails are off!"
    "Clean bowled|Clean bowled! He never saw that one."
    "Timber|Timber! That's crashed into the stumps."
    # run out
    "Run out|Run out! He was well short of his ground."
    "Quick work by the keeper|Quick work by the keeper, and he's run out!"
    "Short of the crease|Short of the crease, and that's a run out."
    "A mix-up|A terrible mix-up, and that's the end of him."
)

for entry in "${lines[@]}"; do
    name=${entry%%|*}
    text=${entry#*|}
    speak "$text" "$work/spoken.wav"
    # Trim the silence the voice leaves and fade the cut ends; then take off rumble and hiss, even the level
    # out, add a small room and bring the peak to -1 dB.
    sox "$work/spoken.wav" "$work/trimmed.wav" silence 1 0.02 0.5% reverse silence 1 0.02 0.5% reverse
    sox "$work/trimmed.wav" -r 22050 -c 1 -b 16 "$out/$name.wav" \
        fade 0.005 -0 0.04 gain -4 \
        highpass 100 lowpass 7000 \
        compand 0.005,0.12 -70,-70,-40,-20,-20,-10,0,-5 -3 \
        pad 0.05 0.35 \
        reverb 22 60 35 0 8 -10 \
        norm -1
    echo "$out/$name.wav: $text"
done
