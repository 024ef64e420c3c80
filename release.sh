#!/usr/bin/env bash
# Makes the player builds: ./release.sh [RUNTIME...] with linux-x64 and/or win-x64 (both when none is given).
# Each is a self-contained folder release/<runtime>/ (BRIDESTUDIO_RELEASE_DIR moves release/): the executable
# BrideStudio or BrideStudio.exe, the .NET runtime, the fonts and the native libraries, so it starts without the
# .NET SDK. The Linux folder also holds the application icon at the sizes desktops use, a .desktop entry that
# starts this folder's executable, and install-desktop-entry.sh, which puts the game in the user's menu.
# Each folder is also packed for handing out, named after the game's version in Directory.Build.props:
# BrideStudio-<version>-linux-x64.tar.gz and BrideStudio-<version>-win-x64.zip, with their SHA-256 sums in
# BrideStudio-<version>-SHA256SUMS.
set -euo pipefail
cd "$(dirname "$0")"
out_root=${BRIDESTUDIO_RELEASE_DIR:-$PWD/release}
mkdir -p "$out_root"
out_root=$(cd "$out_root" && pwd)

runtimes=("$@")
[ ${#runtimes[@]} -gt 0 ] || runtimes=(linux-x64 win-x64)
for rid in "${runtimes[@]}"; do
  case "$rid" in
    linux-x64 | win-x64) ;;
    *) echo "release.sh: unknown runtime \"$rid\"; use linux-x64 or win-x64." >&2; exit 2 ;;
  esac
done
# The font comes from its npm package at build time; a release without it would fall back to raylib's font.
command -v npm >/dev/null 2>&1 || { echo "release.sh: npm is needed to fetch the game font." >&2; exit 1; }

fail() { echo "release.sh: $1" >&2; exit 1; }

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)
[ -n "$version" ] || fail "Directory.Build.props names no <Version>."
for rid in "${runtimes[@]}"; do
  [ "$rid" != win-x64 ] || command -v zip >/dev/null 2>&1 || fail "zip is needed to pack the Windows build (apt-get install zip)."
done

for rid in "${runtimes[@]}"; do
  out="$out_root/$rid"
  rm -rf "$out"
  # Its own build folders, so that a release never mixes with the development build's obj/ and bin/.
  dotnet publish src/BrideStudio.Desktop -c Release -r "$rid" --self-contained true \
    --artifacts-path "$out_root/.build/$rid" -o "$out" -p:DebugType=none -nologo -v quiet
  # Symbols a player has no use for (the native graphics library brings 97 MB of them on Windows).
  rm -f "$out"/*.pdb
  case "$rid" in
    linux-x64) exe=BrideStudio natives=(libraylib.so libSkiaSharp.so libHarfBuzzSharp.so) ;;
    win-x64) exe=BrideStudio.exe natives=(raylib.dll libSkiaSharp.dll libHarfBuzzSharp.dll) ;;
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
  fi
  # Packed under a folder named like the archive, so that unpacking two versions side by side keeps them apart.
  name="BrideStudio-$version-$rid"
  rm -f "$out_root/$name.tar.gz" "$out_root/$name.zip"
  case "$rid" in
    linux-x64) tar -czf "$out_root/$name.tar.gz" -C "$out_root" --transform "s|^$rid|$name|" "$rid" ;;
    win-x64) (cd "$out_root" && rm -rf "$name" && ln -s "$rid" "$name" && zip -qr "$name.zip" "$name" && rm "$name") ;;
  esac
  echo "$rid: $out ($(du -sh "$out" | cut -f1))"
done

# The sums of every packed build of this version in the folder, checked with: sha256sum -c BrideStudio-<version>-SHA256SUMS
(
  cd "$out_root"
  shopt -s nullglob
  packed=("BrideStudio-$version-"*.tar.gz "BrideStudio-$version-"*.zip)
  sha256sum "${packed[@]}" > "BrideStudio-$version-SHA256SUMS"
)
echo "packed: $(cd "$out_root" && ls "BrideStudio-$version-"*.tar.gz "BrideStudio-$version-"*.zip 2>/dev/null | tr '\n' ' ')(sums in BrideStudio-$version-SHA256SUMS)"
