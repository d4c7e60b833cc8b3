#!/usr/bin/env bash
# Publishes self-contained builds of the game into artifacts/publish/RID/, each with the baked content and a
# THIRD-PARTY-NOTICES.txt, and checks that the native libraries that the game loads are there for that platform.
#
#   scripts/publish.sh [--try] [RID ...]     RIDs: linux-x64 (the default three), win-x64, osx-arm64
#
# --try then plays the Linux build as a player would: from a folder that nobody may write to, as an ordinary user
# (made with useradd if need be, which takes root), on a screen of its own. It must reach the title and the camp, and
# keep its save in that user's data folder.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/needs.sh

tries=false rids=()
for argument in "$@"; do
  case $argument in
    --try) tries=true ;;
    linux-x64 | win-x64 | osx-arm64) rids+=("$argument") ;;
    *) echo "Usage: scripts/publish.sh [--try] [linux-x64] [win-x64] [osx-arm64]" >&2 && exit 2 ;;
  esac
done
((${#rids[@]} > 0)) || rids=(linux-x64 win-x64 osx-arm64)

need_dotnet
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)

# The baker runs on this machine, so it is built and run once for it; each platform's build then takes its output.
echo "Building and baking the content"
dotnet build src/App/App.csproj -c Release -v quiet -warnaserror -nologo
dotnet build tools/Notices/Notices.csproj -c Release -v quiet -warnaserror -nologo
baked=artifacts/bin/App/release/content

# What the game loads itself, by platform: windowing, input and sound come in one library; OpenGL is the system's own.
native_names() {
  local stem
  for stem in raylib SkiaSharp HarfBuzzSharp e_sqlite3; do
    case $1 in
      linux-*) echo "lib$stem.so" ;;
      win-*) [[ $stem == raylib || $stem == e_sqlite3 ]] && echo "$stem.dll" || echo "lib$stem.dll" ;;
      osx-*) echo "lib$stem.dylib" ;;
    esac
  done
}

# The words that `file` uses for a library built for that platform.
architecture_of() {
  case $1 in
    linux-x64) echo "ELF 64-bit.*x86-64" ;;
    win-x64) echo "PE32\+.*x86-64" ;;
    osx-arm64) echo "Mach-O.*arm64" ;;
  esac
}

# Prints what the build lacks, one thing a line; nothing when it is whole.
check_build() {
  local rid=$1 folder=$2 library
  for library in $(native_names "$rid"); do
    if [[ ! -f $folder/$library ]]; then
      echo "$library (the native library that the game loads) is missing"
    elif command -v file >/dev/null && ! file -L "$folder/$library" | grep -Eq "$(architecture_of "$rid")"; then
      echo "$library is not built for $rid: $(file -bL "$folder/$library")"
    fi
  done

  # On this machine a Linux build can also be asked which system libraries it would not find.
  if [[ $rid == linux-x64 && $(uname -sm) == "Linux x86_64" ]]; then
    for library in $(native_names "$rid"); do
      [[ -f $folder/$library ]] && ldd "$folder/$library" | sed -n "s|^\s*\(\S*\) => not found| \1, which $library needs, is not on this system|p"
    done
    ldconfig -p | grep -q "libGL.so.1 " || echo "libGL.so.1 (OpenGL, from the system) is not on this system"
  fi

  # The game is a windowed program on Windows, so that no console opens behind it; the server stays a console one.
  if [[ $rid == win-* ]] && command -v file >/dev/null && ! file -b "$folder/Coilwalker.exe" | grep -q "(GUI)"; then
    echo "Coilwalker.exe would open a console window: $(file -b "$folder/Coilwalker.exe")"
  fi

  [[ -f $folder/THIRD-PARTY-NOTICES.txt ]] || echo "THIRD-PARTY-NOTICES.txt is missing"
  local expected shipped
  expected=$(find "$baked" -type f | wc -l)
  shipped=$(find "$folder/content" -type f 2>/dev/null | wc -l)
  ((shipped == expected)) || echo "the content has $shipped files where the game has $expected"
}

# Plays the Linux build as a new player and then as a returning one. The last line of what it prints is the verdict.
try_linux_build() {
  local build=$1 player=coilwalker-player
  if ((EUID != 0)); then
    echo "FAILED: making an ordinary user and playing as them takes root"
    return
  fi
  id "$player" &>/dev/null || useradd --create-home --shell /bin/bash "$player"
  local home place display screen game
  home=$(getent passwd "$player" | cut -d: -f6)
  place=$(mktemp -d /tmp/coilwalker-release-XXXXXX)
  chmod 755 "$place"
  cp -r "$build" "$place/Coilwalker"
  chmod -R a-w "$place/Coilwalker"
  rm -rf "$home/.local/share/Coilwalker"

  Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$place/display" 2>/dev/null &
  screen=$!
  for _ in {1..50}; do [[ -s $place/display ]] && break || sleep 0.1; done
  display=:$(<"$place/display")

  # As the player, with nothing of ours in the environment; setpriv keeps the process id, so a signal reaches the game.
  start_game() {
    setpriv --reuid="$player" --regid="$player" --init-groups \
      env -i HOME="$home" PATH=/usr/bin:/bin DISPLAY="$display" LANG=C.UTF-8 \
      "$place/Coilwalker/Coilwalker" --developer --size 1280x720 >"$place/$1.log" 2>&1 &
    game=$!
  }
  # Waits up to so many seconds for the game to announce the scene, pressing the key now and then if one is given.
  wait_for_scene() {
    local log=$1 scene=$2 seconds=$3 key=${4:-} waited
    for ((waited = 0; waited < seconds * 2; waited++)); do
      grep -q "Showing the scene $scene" "$place/$log.log" && return 0
      kill -0 "$game" 2>/dev/null || return 1
      if [[ -n $key ]] && ((waited % 6 == 5)); then
        DISPLAY=$display xdotool search --name '^Coilwalker$' windowfocus --sync key "$key" 2>/dev/null || true
      fi
      sleep 0.5
    done
    return 1
  }
  stop_game() {
    kill -TERM "$game" 2>/dev/null || true
    wait "$game" 2>/dev/null || true
  }

  local verdict=passed
  start_game first
  if ! wait_for_scene first Boot 60; then
    verdict="FAILED: the title never showed"
  elif ! wait_for_scene first Camp 90 Return; then
    verdict="FAILED: Enter, Enter and Enter from the title did not reach the camp"
  fi
  sleep 2
  stop_game
  local save=$home/.local/share/Coilwalker/save.db
  if [[ $verdict == passed ]]; then
    if [[ ! -f $save || $(stat -c %U "$save") != "$player" ]]; then
      verdict="FAILED: no save of the player's own in $home/.local/share/Coilwalker"
    elif [[ $(sqlite3 "$save" "SELECT value FROM settings WHERE key = 'goPlay'") != 1 ]]; then
      verdict="FAILED: the save does not hold that the player has been to the camp"
    else
      start_game second
      wait_for_scene second Camp 60 || verdict="FAILED: a returning player was not taken straight to the camp"
      stop_game
    fi
  fi

  if grep -h "^\[Error\]\|Unhandled exception" "$place/first.log" "$place/second.log" 2>/dev/null; then
    [[ $verdict != passed ]] || verdict="FAILED: the game logged errors"
  fi
  [[ $verdict == passed ]] || tail -n 20 "$place"/*.log
  kill "$screen" 2>/dev/null || true
  wait "$screen" 2>/dev/null || true
  chmod -R u+w "$place" && rm -rf "$place"
  [[ $verdict != passed ]] || verdict="passed: title, camp, the save in $save, and straight back to the camp"
  echo "$verdict"
}

declare -A verdicts
for rid in "${rids[@]}"; do
  folder=artifacts/publish/$rid
  echo "Publishing $rid into $folder"
  rm -rf "$folder"
  dotnet publish src/App/App.csproj -c Release -r "$rid" --self-contained -v quiet -nologo -o "$folder" \
    -p:SkipBake=true -p:DebugType=none -p:DebugSymbols=false
  dotnet artifacts/bin/Notices/release/Coilwalker.Notices.dll "$folder/Coilwalker.deps.json" "$folder/THIRD-PARTY-NOTICES.txt"

  lacks=$(check_build "$rid" "$folder")
  if [[ -z $lacks ]]; then
    verdicts[$rid]="ready: $(du -sh "$folder" | cut -f1), $(find "$folder" -type f | wc -l) files"
  else
    verdicts[$rid]="LACKS:"$'\n'"$(sed 's/^/    /' <<<"$lacks")"
  fi
done

tried="not run here"
if $tries; then
  if [[ ! -d artifacts/publish/linux-x64 ]]; then
    tried="FAILED: there is no Linux build to try"
  else
    need_packages "${GAME_PACKAGES[@]}" xvfb xdotool sqlite3
    tried=$(try_linux_build artifacts/publish/linux-x64 | tee /dev/stderr | tail -1)
  fi
fi

echo
echo "Coilwalker $version"
failed=0
for rid in "${rids[@]}"; do
  echo "  $rid: ${verdicts[$rid]}"
  [[ ${verdicts[$rid]} == ready* ]] || failed=1
done
echo "  linux-x64 played from a read-only folder by an ordinary user: $tried"
for rid in "${rids[@]}"; do
  [[ $rid == linux-x64 ]] || echo "  $rid: built and checked, but not run on this machine"
done
[[ $tried == passed* || $tries == false ]] || failed=1
exit $failed
