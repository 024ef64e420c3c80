#!/usr/bin/env bash
# Runs the benchmarks in Release and prints their tables: medians and ratios measured side by side in one run.
#   ./bench.sh          every figure of the README's table: the saved game's write and read against a durable and a
#                       plain write, and the whole app against a bare raylib floor built three ways (JIT, ready-to-run,
#                       NativeAOT) (about ten minutes; needs a display, or xvfb-run, which it then uses itself; run as
#                       root, the cold starts drop the page cache first)
#   ./bench.sh save | app | idle | frame | art | audio    one of them;  ./bench.sh all  everything
#   ./bench.sh idle [--seconds N] [--rounds N] [--against PATH]    the dress-up and versus idle with the brides alive,
#                       each run after the NativeAOT floor's loop (PATH: another build's executable, measured in turn)
# The app's figures are for the release build of linux-x64 (BRIDESTUDIO_BENCH_APP=dev: the development build).
set -euo pipefail
cd "$(dirname "$0")"
dotnet build bench/BrideStudio.Bench -c Release -nologo -v quiet
# The app is measured as players get it: the release build (ahead-of-time compiled), made here by release.sh.
# BRIDESTUDIO_BENCH_APP=dev measures the development build (dotnet BrideStudio.dll) instead.
case "${1:-table}" in
  table | app | idle | all)
    if [ "${BRIDESTUDIO_BENCH_APP:-}" = dev ]; then
      unset BRIDESTUDIO_BENCH_APP
    elif [ -z "${BRIDESTUDIO_BENCH_APP:-}" ]; then
      BRIDESTUDIO_RELEASE_DIR="$PWD/bench/BrideStudio.Bench/bin/player" ./release.sh linux-x64 >/dev/null
      export BRIDESTUDIO_BENCH_APP="$PWD/bench/BrideStudio.Bench/bin/player/linux-x64/BrideStudio"
    fi
    # The floors the app is measured against: the same bare raylib program published just in time, self-contained
    # ready-to-run, and NativeAOT (which needs clang, lld and zlib1g-dev).
    floors="$PWD/bench/BrideStudio.Floor/bin/floors"
    for build in jit r2r aot; do
      extra=(); [ "$build" = jit ] && extra=(--self-contained false)
      rm -rf "$floors/$build"
      dotnet publish bench/BrideStudio.Floor -c Release -r linux-x64 -p:FloorBuild=$build "${extra[@]}" \
        --artifacts-path "$floors/.build/$build" -o "$floors/$build" -p:DebugType=none -nologo -v quiet
    done
    export BRIDESTUDIO_BENCH_FLOORS="$floors" ;;
esac
bench=(dotnet bench/BrideStudio.Bench/bin/Release/net10.0/BrideStudio.Bench.dll "$@")
if [ -z "${DISPLAY:-}" ] && [ "$(uname)" = Linux ] && [ "${1:-table}" != save ] && command -v xvfb-run >/dev/null; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24" "${bench[@]}"
fi
exec "${bench[@]}"
