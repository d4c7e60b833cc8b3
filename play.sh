#!/usr/bin/env bash
# Builds the game and starts it. Arguments are passed on: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"

need_dotnet
need_packages "${GAME_PACKAGES[@]}" || echo "Trying without them." >&2

[[ -d $root/artifacts/baked ]] || echo "The first build bakes the pictures and sounds, which takes a minute or two." >&2
if ! log=$(dotnet build "$root/src/App/App.csproj" -c Release -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi

exec dotnet "$root/artifacts/bin/App/release/Coilwalker.dll" "$@"
