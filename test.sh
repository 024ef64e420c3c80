#!/usr/bin/env bash
# Runs every test of BrideStudio. On a fresh Debian-based machine it first installs what the tests need:
# Xvfb, xdotool and Mesa's OpenGL for the window tests, ALSA's library for the sound tests, npm for the
# font the build fetches, desktop-file-utils to check the release's menu entry, clang, lld and zlib's headers, with
# which the native Linux release is linked, and zip, which packs the others; and, where it can, Wine, which
# runs the Windows build (without it those tests are skipped and say why).
set -euo pipefail
cd "$(dirname "$0")"

need=()
command -v Xvfb >/dev/null 2>&1 || need+=(xvfb)
command -v xauth >/dev/null 2>&1 || need+=(xauth)
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
ls /usr/lib/*-linux-gnu/libasound.so.2 >/dev/null 2>&1 || need+=(libasound2)
[ -e /usr/lib/x86_64-linux-gnu/libGL.so.1 ] || [ -e /usr/lib/aarch64-linux-gnu/libGL.so.1 ] || need+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
command -v npm >/dev/null 2>&1 || need+=(npm)
command -v desktop-file-validate >/dev/null 2>&1 || need+=(desktop-file-utils)
command -v zip >/dev/null 2>&1 || need+=(zip)
command -v clang >/dev/null 2>&1 || need+=(clang)
command -v ld.lld >/dev/null 2>&1 || need+=(lld)
[ -e /usr/include/zlib.h ] || need+=(zlib1g-dev)

if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing: ${need[*]}"
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq
    apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
  else
    echo "These packages are missing and must be installed first (as root): ${need[*]}" >&2
    echo "  sudo apt-get install -y ${need[*]}" >&2
    exit 1
  fi
fi

# Wine only where it can be installed: the Windows build's tests skip themselves without it, saying so.
if ! command -v wine >/dev/null 2>&1; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing: wine wine64"
    export DEBIAN_FRONTEND=noninteractive
    { apt-get install -y -qq wine wine64 >/dev/null 2>&1 || { apt-get update -qq && apt-get install -y -qq wine wine64 >/dev/null; }; } ||
      echo "Wine could not be installed: the tests of the Windows build under Wine are skipped." >&2
  else
    echo "Wine is not installed: the tests of the Windows build under Wine are skipped (as root: apt-get install -y wine wine64)." >&2
  fi
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET 10 SDK is needed: install it first." >&2
  exit 1
fi

dotnet build BrideStudio.sln -c Debug -nologo -v quiet
# Quiet build output, but a failing test still prints its message and stack: CI keeps only what is printed.
dotnet test BrideStudio.sln -c Debug --no-build -nologo -v quiet --logger "console;verbosity=minimal" "$@"
