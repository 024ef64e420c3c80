#!/bin/sh
# Puts BrideStudio in this user's application menu, with its icon, from wherever this folder now is.
# Run it again after moving the folder. To take it out, delete
# ~/.local/share/applications/bridestudio.desktop and ~/.local/share/icons/hicolor/*/apps/bridestudio.png.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
case "$here" in
  *[\"\`\$\\%\|\&]*) echo "Move this folder to a path without \" \` \$ \\ % | or & first: a menu entry cannot name $here." >&2; exit 1 ;;
esac
data=${XDG_DATA_HOME:-$HOME/.local/share}
for dir in "$here"/icons/*x*; do
  size=$(basename "$dir")
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$dir/bridestudio.png" "$data/icons/hicolor/$size/apps/bridestudio.png"
done
mkdir -p "$data/applications"
sed -e "s|^Exec=.*|Exec=\"$here/BrideStudio\"|" -e "s|^Path=.*|Path=$here|" -e "s|^Icon=.*|Icon=bridestudio|" \
  "$here/bridestudio.desktop" > "$data/applications/bridestudio.desktop"
# Desktops watch these folders and pick the entry up by themselves.
echo "BrideStudio is in the application menu: $data/applications/bridestudio.desktop"
