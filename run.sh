#!/usr/bin/env bash
# Builds the game, unless nothing has changed since the last time, and starts it.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_game
install_missing

output=src/desktop/bin/Release/net10.0
stamp=$output/.built

changed_files() { find src content settings.json ./*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print; }

if [ ! -f "$stamp" ] || [ ! -f "$output/Orvane.dll" ] || [ -n "$(changed_files)" ]; then
  echo "Building Orvane..." >&2
  log=$(dotnet build src/desktop -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
  touch "$stamp"
fi
exec dotnet "$output/Orvane.dll"
