#!/usr/bin/env bash
# Makes builds that need no .NET installed, in dist/. Name runtimes to make only those: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
prepare_machine need_game_packages

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64 osx-x64

# A package that has no native library for a runtime is passed over without a warning.
check_build() {
  local folder=$1 runtime=$2 file needed
  case $runtime in
    win-*) needed=(Wumble.Desktop.exe coreclr.dll SDL3.dll libSkiaSharp.dll) ;;
    osx-*) needed=(Wumble.Desktop libcoreclr.dylib libSDL3.dylib libSkiaSharp.dylib) ;;
    *) needed=(Wumble.Desktop libcoreclr.so libSDL3.so libSkiaSharp.so) ;;
  esac
  for file in "${needed[@]}" Agreements; do
    [ -e "$folder/$file" ] || { echo "$folder lacks $file." >&2; exit 1; }
  done
  diff -rq artifacts/content/AppAssets "$folder/AppAssets"
}

# The packer has to run here, so it is built for this system first.
dotnet build tools/Wumble.Content -c Release -v quiet

for runtime in "$@"; do
  folder=dist/wumble-$runtime
  rm -rf "$folder"
  dotnet publish src/Wumble.Desktop -c Release -r "$runtime" --self-contained -o "$folder" -v quiet
  rm -f "$folder"/*.pdb
  check_build "$folder" "$runtime"
  echo "$folder ($(du -sh "$folder" | cut -f1))"
done
