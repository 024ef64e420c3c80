#!/usr/bin/env bash
# Makes the player builds: ./release.sh [RUNTIME...] with linux-x64, win-x64, osx-arm64 and/or osx-x64 (all four when
# none is given). Each starts without the .NET SDK, in release/<runtime>/ (BRIDESTUDIO_RELEASE_DIR moves release/):
# - linux-x64: one native executable, BrideStudio (NativeAOT: the game and the runtime compiled together), with the
#   fonts and the native libraries beside it, the application icon at the sizes desktops use, a .desktop entry that
#   starts this folder's executable, and install-desktop-entry.sh, which puts the game in the user's menu;
# - win-x64: BrideStudio.exe with the trimmed .NET runtime, compiled ready-to-run, the fonts and the natives;
# - osx-arm64, osx-x64: BrideStudio.app, the same kind of build as Windows inside a macOS application bundle, every
#   Mach-O file in it signed (ad hoc), its icon in Contents/Resources.
# Each is also packed for handing out, named after the game's version in Directory.Build.props:
# BrideStudio-<version>-linux-x64.tar.gz, BrideStudio-<version>-<runtime>.zip for the others, with their SHA-256
# sums in BrideStudio-<version>-SHA256SUMS.
set -euo pipefail
cd "$(dirname "$0")"
out_root=${BRIDESTUDIO_RELEASE_DIR:-$PWD/release}
mkdir -p "$out_root"
out_root=$(cd "$out_root" && pwd)

runtimes=("$@")
[ ${#runtimes[@]} -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)
for rid in "${runtimes[@]}"; do
  case "$rid" in
    linux-x64 | win-x64 | osx-arm64 | osx-x64) ;;
    *) echo "release.sh: unknown runtime \"$rid\"; use linux-x64, win-x64, osx-arm64 or osx-x64." >&2; exit 2 ;;
  esac
done
# The font comes from its npm package at build time; a release without it would fall back to raylib's font.
command -v npm >/dev/null 2>&1 || { echo "release.sh: npm is needed to fetch the game font." >&2; exit 1; }

fail() { echo "release.sh: $1" >&2; exit 1; }

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)
[ -n "$version" ] || fail "Directory.Build.props names no <Version>."
for rid in "${runtimes[@]}"; do
  [ "$rid" = linux-x64 ] || command -v zip >/dev/null 2>&1 || fail "zip is needed to pack the $rid build (apt-get install zip)."
  # NativeAOT links the executable with the system's C toolchain.
  if [ "$rid" = linux-x64 ]; then
    missing=()
    command -v clang >/dev/null 2>&1 || missing+=(clang)
    command -v ld.lld >/dev/null 2>&1 || missing+=(lld)
    [ -e /usr/include/zlib.h ] || missing+=(zlib1g-dev)
    [ ${#missing[@]} -eq 0 ] || fail "the native Linux build needs ${missing[*]} (apt-get install ${missing[*]})."
  fi
done

# The macOS bundles' icon is painted by the game's own code, which cannot run here as a macOS program: a plain
# framework-dependent build of the game paints it, once for both.
mac_icon=""
paint_mac_icon() {
  if [ -z "$mac_icon" ]; then
    local host="$out_root/.build/icon-painter"
    dotnet build src/BrideStudio.Desktop -c Release --artifacts-path "$host" -p:DebugType=none -nologo -v quiet -clp:NoSummary
    mac_icon="$host/icons"
    rm -rf "$mac_icon"
    dotnet "$host/bin/BrideStudio.Desktop/release/BrideStudio.dll" --app-icon "$mac_icon" >/dev/null
    [ -f "$mac_icon/bridestudio.icns" ] || fail "the icon painter wrote no bridestudio.icns."
  fi
}

for rid in "${runtimes[@]}"; do
  out="$out_root/$rid"
  rm -rf "$out"
  # Its own build folders, so that a release never mixes with the development build's obj/ and bin/.
  dotnet publish src/BrideStudio.Desktop -c Release -r "$rid" --self-contained true \
    --artifacts-path "$out_root/.build/$rid" -o "$out" -p:DebugType=none -nologo -v quiet
  # Symbols a player has no use for (the native graphics library brings 97 MB of them on Windows).
  rm -f "$out"/*.pdb "$out"/*.dbg
  case "$rid" in
    linux-x64) exe=BrideStudio natives=(libraylib.so libSkiaSharp.so libHarfBuzzSharp.so) ;;
    win-x64) exe=BrideStudio.exe natives=(raylib.dll libSkiaSharp.dll libHarfBuzzSharp.dll) ;;
    osx-*) exe=BrideStudio natives=(libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib) ;;
  esac
  for f in "$exe" "${natives[@]}" fonts/Baloo2_400Regular.ttf fonts/Baloo2_700Bold.ttf fonts/Baloo2_800ExtraBold.ttf fonts/LICENSE_FONT; do
    [ -f "$out/$f" ] || fail "$rid: $f is missing from $out."
  done
  if [ "$rid" = linux-x64 ]; then
    case "$out" in *[\"\`\$\\%\|\&]*) fail "a menu entry cannot name $out; choose a folder without \" \` \$ \\ % | or &." ;; esac
    # The icon is painted by the game itself: the published executable is run once to write it.
    "$out/BrideStudio" --app-icon "$out/icons" >/dev/null
    sed -e "s|@DIR@|$out|g" -e "s|@ICON@|$out/icons/256x256/bridestudio.png|g" packaging/linux/bridestudio.desktop > "$out/bridestudio.desktop"
    cp packaging/linux/install-desktop-entry.sh "$out/"
    # A native build carries no managed image and no runtime of its own beside the executable.
    for f in BrideStudio.dll libcoreclr.so BrideStudio.runtimeconfig.json; do
      [ ! -e "$out/$f" ] || fail "$rid: $f is in $out; the build is not native."
    done
  fi
  if [ "$rid" != "${rid#osx-}" ]; then
    # The whole build goes into Contents/MacOS, so the runtime finds the natives and the game its fonts beside the
    # executable as on the other systems; the bundle's description and icon go where macOS reads them.
    paint_mac_icon
    bundle="$out/BrideStudio.app"
    staged="$out_root/.build/$rid/bundle-contents"
    rm -rf "$staged"
    mv "$out" "$staged"
    mkdir -p "$bundle/Contents/Resources"
    mv "$staged" "$bundle/Contents/MacOS"
    sed -e "s|@VERSION@|$version|g" packaging/macos/Info.plist > "$bundle/Contents/Info.plist"
    printf 'APPL????' > "$bundle/Contents/PkgInfo"
    cp "$mac_icon/bridestudio.icns" "$bundle/Contents/Resources/"
    # Apple silicon runs no unsigned code; the SDK and the packages sign theirs, the rest is signed here (ad hoc:
    # the bundle is not notarized).
    dotnet run packaging/macos/adhoc-sign.cs -- "$bundle/Contents/MacOS"
  fi
  # Packed under a folder named like the archive, so that unpacking two versions side by side keeps them apart; a
  # macOS archive holds the bundle itself, which is what a Mac user expects to find in it.
  name="BrideStudio-$version-$rid"
  rm -f "$out_root/$name.tar.gz" "$out_root/$name.zip"
  case "$rid" in
    linux-x64) tar -czf "$out_root/$name.tar.gz" -C "$out_root" --transform "s|^$rid|$name|" "$rid" ;;
    win-x64) (cd "$out_root" && rm -rf "$name" && ln -s "$rid" "$name" && zip -qr "$name.zip" "$name" && rm "$name") ;;
    osx-*) (cd "$out" && zip -qry "$out_root/$name.zip" BrideStudio.app) ;;
  esac
  packed=$(ls "$out_root/$name".*)
  echo "$rid: $out ($(du -sh "$out" | cut -f1); packed $(du -h "$packed" | cut -f1))"
done

# The sums of every packed build of this version in the folder, checked with: sha256sum -c BrideStudio-<version>-SHA256SUMS
(
  cd "$out_root"
  shopt -s nullglob
  packed=("BrideStudio-$version-"*.tar.gz "BrideStudio-$version-"*.zip)
  sha256sum "${packed[@]}" > "BrideStudio-$version-SHA256SUMS"
)
echo "packed: $(cd "$out_root" && ls "BrideStudio-$version-"*.tar.gz "BrideStudio-$version-"*.zip 2>/dev/null | tr '\n' ' ')(sums in BrideStudio-$version-SHA256SUMS)"
