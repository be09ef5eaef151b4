#!/usr/bin/env bash
# Runs every test, or with NAME those whose name contains it. The last line gives the totals.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_game
if [ "$(uname)" = Linux ]; then
  need_command Xvfb xvfb
  need_command xdotool xdotool
fi
install_missing

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test tests -c Release --tl:off ${1:+--filter "FullyQualifiedName~$1"} \
  --results-directory "$results" --logger "trx;LogFileName=tests.trx" | grep -v '^Results File:' || status=1

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null || true; }
passed=$(count passed)
failed=$(count failed)

if [ "$status" != 0 ] && [ "${failed:-0}" = 0 ]; then
  echo "The tests did not build, or did not run to their end."
elif [ $((${passed:-0} + ${failed:-0})) = 0 ]; then
  echo "No test has \"$1\" in its name."
  status=1
fi
echo "${passed:-0} passed, ${failed:-0} failed"
exit "$status"
