#!/usr/bin/env bash
# Builds Wumble and starts it. Options are passed on: try ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
prepare_machine need_game_packages

output=$root/artifacts/play
echo "Building Wumble (the first time takes a minute)..."
if ! log=$(cd "$root" && dotnet build src/Wumble.Desktop -c Release -o "$output" -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi

# The game replaces this shell, so that it receives Ctrl+C and SIGTERM itself and saves.
exec dotnet "$output/Wumble.Desktop.dll" "$@"
