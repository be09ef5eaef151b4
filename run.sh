#!/usr/bin/env bash
# Publishes the game, unless nothing has changed since the last time, and starts it. With --build it only publishes.
set -eo pipefail
[[ "$0" == */* ]] && cd "${0%/*}"

# Published as a player gets it, compiled ahead, so that it starts as fast.
output=src/desktop/bin/run
stamp=$output/.built

changed_files() { find src content settings.json ./*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit; }

# What the machine needed was there when the game was last published: starting it again checks nothing else.
if [ ! -f "$stamp" ] || [ ! -f "$output/Orvane.dll" ] || [ -n "$(changed_files)" ]; then
  source scripts/needs.sh
  need_game
  install_missing
  echo "Building Orvane..." >&2
  log=$(dotnet publish src/desktop -c Release --use-current-runtime -o "$output" -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
  touch "$stamp"
fi
[ "$1" = --build ] && exit 0
exec dotnet "$output/Orvane.dll"
