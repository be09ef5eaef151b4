#!/usr/bin/env bash
# Publishes the game and measures it against its targets, or with NAME only that stage. Linux only.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_game
need_command Xvfb xvfb
need_command xdotool xdotool
install_missing

publish() {
  local log
  log=$(dotnet publish "$1" -c Release --use-current-runtime -o "$2" -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
}

echo "Publishing Orvane..." >&2
publish src/desktop bench/bin/game
publish bench bench/bin/runner
./run.sh --build
exec bench/bin/runner/Orvane.Bench "$@"
