#!/usr/bin/env bash
# The long monkey, kept out of ./test.sh because it takes minutes: random play on one build for many game minutes,
# checking every invariant (managed memory flat between visits of a scene included) after each step.
#   tests/long-monkey.sh [MINUTES] [SEED] [BUILD]     defaults: 950 game minutes, seed 63, the starter build
# About four minutes of wall time for 950 game minutes here. Exit code 0 when every invariant held.
set -euo pipefail
cd "$(dirname "$0")/.."
minutes="${1:-950}"
seed="${2:-63}"
build="${3:-starter}"
out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT
dotnet build src/BrideStudio.Desktop -c Release -nologo -v quiet -o "$out/app"
start=$(date +%s)
set +e
dotnet "$out/app/BrideStudio.dll" --headless --build "$build" --monkey "$minutes" --seed "$seed" --data-dir "$out/data" > "$out/run.txt" 2>&1
code=$?
set -e
grep '^Monkey: ' "$out/run.txt" | tail -n 2
echo "exit $code after $(( $(date +%s) - start )) s"
exit "$code"
