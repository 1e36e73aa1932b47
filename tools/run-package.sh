#!/usr/bin/env bash
# Unpacks a Linux package into an empty folder and runs the program there as a player would: under a fresh
# Xvfb, with an empty environment (no .NET on its path, nothing of the build's), a data folder of its own,
# and a screenshot of its first second.
#   tools/run-package.sh ARCHIVE SCREENSHOT.png [more options for the program]
set -euo pipefail
if (($# < 2)); then echo "usage: tools/run-package.sh ARCHIVE SCREENSHOT.png [options]" >&2; exit 2; fi
archive=$(realpath "$1")
screenshot=$(realpath -m "$2")
shift 2
command -v xvfb-run >/dev/null || { echo "run-package: xvfb-run is missing (apt-get install xvfb xauth)" >&2; exit 2; }

place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT
tar -xzf "$archive" -C "$place"
mkdir -p "$(dirname "$screenshot")"
# xvfb-run hands the display to the child; env -i keeps only that and what sound needs.
xvfb-run -a -s "-screen 0 1280x720x24" bash -c 'exec env -i DISPLAY="$DISPLAY" XAUTHORITY="$XAUTHORITY" HOME="$1" \
    PATH=/nonexistent ALSOFT_DRIVERS=null "$1/RunChase/RunChase" --data-dir "$1/data" "${@:2}"' \
    _ "$place" --screenshot "$screenshot" --after 1 "$@"
echo "screenshot of the unpacked program: $screenshot"
