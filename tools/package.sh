#!/usr/bin/env bash
# Builds the players' packages into dist/: self-contained, precompiled and trimmed where it is safe, in Release.
#   tools/package.sh [RID...]     default: every runtime tools/package/files.txt lists
#                                 (linux-x64 win-x64 osx-x64 osx-arm64)
# Each runtime is built on its own (in parallel, each with its own build folder under dist/build/), so one that
# cannot be built here is reported and the others still come out. Every archive is checked against
# tools/package/files.txt before it is kept.
set -euo pipefail
cd "$(dirname "$0")/.."

manifest=tools/package/files.txt
templates=tools/package
mapfile -t all_rids < <(awk '!/^#/ && NF { print $1 }' "$manifest" | uniq)
rids=("${@:-${all_rids[@]}}")

for rid in "${rids[@]}"; do
    grep -q "^$rid " "$manifest" || { echo "package: no such package: $rid (one of: ${all_rids[*]})" >&2; exit 2; }
    if [[ $rid != linux-* ]] && ! command -v zip >/dev/null; then
        echo "package: zip is missing for the $rid archive (apt-get install zip)" >&2; exit 2
    fi
done

version=$(dotnet msbuild src/Desktop -getProperty:Version)
identifier=$(sed -n 's/.*"identifier": *"\([^"]*\)".*/\1/p' assets/settings.json)
build=dist/build
icons=$build/icons
mkdir -p "$build"
echo "RunChase $version: ${rids[*]}"
dotnet run --project tools/IconMaker -c Release --artifacts-path "$build/icon-tool" -- "$icons" >"$build/icons.log" 2>&1 \
    || { cat "$build/icons.log" >&2; echo "package: the icons could not be drawn" >&2; exit 1; }

# The files an archive holds, one a line, sorted; folders left out.
archive_files() {
    case $1 in
        *.tar.gz) tar -tzf "$1" ;;
        *.zip) unzip -Z1 "$1" ;;
    esac | grep -v '/$' | LC_ALL=C sort
}

expected_files() { awk -v rid="$1" '$1 == rid { print $2 }' "$manifest" | LC_ALL=C sort; }

# What a failed publish lacked: the packages the mirror did not serve, or the first errors.
explain_failure() {
    local log=$1 missing
    missing=$(grep -oE "Unable to find package [^ ]+( with version \([^)]*\))?|NETSDK1(084|094|112|127|185)[^[]*" "$log" | sort -u)
    if [[ -n $missing ]]; then echo "$missing" | sed 's/^/    missing: /'
    else grep -E ": error " "$log" | sort -u | head -5 | sed 's/^/    /'; fi
    echo "    whole log: $log"
}

# Publishes one runtime into its own build folder.
publish() {
    local rid=$1 out=$build/$1
    rm -rf "$out/publish"
    dotnet publish src/Desktop -c Release -r "$rid" -p:RunChasePackage=true -p:RunChaseIcon="$PWD/$icons/runchase.ico" \
        --artifacts-path "$out/artifacts" -o "$out/publish" >"$out/publish.log" 2>&1
}

# Lays out the published program as the player gets it, in $build/<rid>/stage.
stage() {
    local rid=$1 stage=$build/$1/stage program
    rm -rf "$stage"
    case $rid in
        osx-*)
            program=$stage/RunChase.app/Contents/MacOS
            mkdir -p "$program" "$stage/RunChase.app/Contents/Resources"
            sed -e "s/@VERSION@/$version/g" -e "s/@IDENTIFIER@/$identifier/g" "$templates/Info.plist" >"$stage/RunChase.app/Contents/Info.plist"
            cp "$icons/runchase.icns" "$stage/RunChase.app/Contents/Resources/RunChase.icns"
            local arch=Intel; [[ $rid == *-arm64 ]] && arch="Apple silicon"
            sed -e "s/@VERSION@/$version/g" -e "s/@ARCH@/$arch/g" "$templates/INSTALL-macos.txt" >"$stage/INSTALL.txt" ;;
        win-*)
            program=$stage/RunChase
            mkdir -p "$program"
            sed "s/@VERSION@/$version/g" "$templates/INSTALL-windows.txt" | sed 's/$/\r/' >"$program/INSTALL.txt" ;;
        *)
            program=$stage/RunChase
            mkdir -p "$program"
            cp "$icons/runchase.png" "$templates/runchase.desktop" "$program/"
            sed "s/@VERSION@/$version/g" "$templates/INSTALL-linux.txt" >"$program/INSTALL.txt" ;;
    esac
    # Symbols stay behind: players have no use for them, and Skia's alone are larger than the game.
    find "$build/$rid/publish" -maxdepth 1 -type f ! -name '*.pdb' -exec cp {} "$program/" \;
    chmod 755 "$program"/RunChase* "$program"/lib* 2>/dev/null || true
    chmod 644 "$program"/*.json "$program"/*.txt 2>/dev/null || true
}

# Writes dist/RunChase-<version>-<rid>.<ext> from the stage and prints its name.
archive() {
    local rid=$1 stage=$build/$1/stage name
    case $rid in
        linux-*)
            name=dist/RunChase-$version-$rid.tar.gz
            rm -f "$name"
            tar -C "$stage" --sort=name --owner=0 --group=0 --numeric-owner -czf "$name" RunChase ;;
        *)
            name=dist/RunChase-$version-$rid.zip
            rm -f "$name"
            (cd "$stage" && zip -qrX "$OLDPWD/$name" .) ;;
    esac
    echo "$name"
}

# An archive holds exactly the manifest's files for its runtime.
check() {
    local rid=$1 name=$2 difference
    difference=$(diff <(expected_files "$rid") <(archive_files "$name") | grep '^[<>]' || true)
    [[ -z $difference ]] && return 0
    echo "$difference" | sed -e 's/^</    missing:/' -e 's/^>/    not expected:/'
    return 1
}

pids=()
for rid in "${rids[@]}"; do
    mkdir -p "$build/$rid"
    publish "$rid" & pids+=($!)
done
failed=()
for i in "${!rids[@]}"; do
    rid=${rids[$i]}
    if ! wait "${pids[$i]}"; then
        echo "$rid: not built"; explain_failure "$build/$rid/publish.log"; failed+=("$rid"); continue
    fi
    stage "$rid"
    name=$(archive "$rid")
    if ! check "$rid" "$name"; then
        echo "$rid: $name does not hold what $manifest lists; removed"; rm -f "$name"; failed+=("$rid"); continue
    fi
    echo "$rid: $name ($(du -h "$name" | cut -f1))"
done
if ((${#failed[@]})); then echo "package: not built: ${failed[*]}" >&2; exit 1; fi
