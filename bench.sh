#!/usr/bin/env bash
# Runs the benchmarks in Release and prints their tables: medians and ratios measured side by side in one run.
#   ./bench.sh          every figure of the README's table: the saved game's write and read against a durable and a
#                       plain write, and the whole app against bare raylib (about five minutes; needs a display,
#                       or xvfb-run, which it then uses itself)
#   ./bench.sh save | app | frame | art | audio    one of them;  ./bench.sh all  everything
set -euo pipefail
cd "$(dirname "$0")"
dotnet build bench/BrideStudio.Bench -c Release -nologo -v quiet
bench=(dotnet bench/BrideStudio.Bench/bin/Release/net10.0/BrideStudio.Bench.dll "$@")
if [ -z "${DISPLAY:-}" ] && [ "$(uname)" = Linux ] && [ "${1:-table}" != save ] && command -v xvfb-run >/dev/null; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24" "${bench[@]}"
fi
exec "${bench[@]}"
