#!/usr/bin/env bash
# Runs the benchmarks in Release and prints their tables: medians and ratios measured side by side in one run.
#   ./bench.sh          the saved game's write and read against a plain write (a couple of minutes)
#   ./bench.sh frame | art | audio    the other benchmarks, when present;  ./bench.sh all  everything
set -euo pipefail
cd "$(dirname "$0")"
dotnet build bench/BrideStudio.Bench -c Release -nologo -v quiet
dotnet bench/BrideStudio.Bench/bin/Release/net10.0/BrideStudio.Bench.dll "$@"
