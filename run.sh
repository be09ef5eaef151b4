#!/usr/bin/env bash
# Builds and starts the game.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_game
install_missing

echo "Building Orvane..." >&2
log=$(dotnet build src/desktop -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet src/desktop/bin/Release/net10.0/Orvane.dll
