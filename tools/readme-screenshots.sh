#!/usr/bin/env bash
# Makes the README's screenshots again: each view is the last frame of a run under Xvfb with --screenshot, then the
# PNG is shrunk to a 256-colour picture so the whole set stays small. Needs xvfb-run, xdotool and ImageMagick.
set -euo pipefail
cd "$(dirname "$0")/.."

out=docs/screenshots
size=1280x720
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
dotnet build src/Homestead.Desktop -v quiet -nologo >/dev/null

game() { dotnet run --project src/Homestead.Desktop --no-build -- --seed 1 "$@"; }
window() { xvfb-run -a -s "-screen 0 ${size}x24" dotnet run --project src/Homestead.Desktop --no-build -- --seed 1 --size "$size" "$@"; }
shrink() { convert "$work/$1.png" -resize 800x450 -dither FloydSteinberg -colors 256 "PNG8:$out/$1.png"; }

echo "screenshots: main menu"
window --save-dir "$work/first" --scene sceneMENU --frames 120 --screenshot "$work/menu.png"
echo "screenshots: day 1"
window --save-dir "$work/first" --scene GameplayScene --bot --frames 900 --screenshot "$work/day.png"
echo "screenshots: night 2 with its wave"
# Day 1 is played through without a window first, so the window opens on night 2.
game --headless --bot --days 1 --save-dir "$work/night" >/dev/null
# The player holds the porch and fires now and then, so the wave walks up close instead of falling far off to the
# autoplayer's aim; the picture is taken as it reaches the yard.
xvfb-run -a -s "-screen 0 ${size}x24" bash -c '
  dotnet run --project src/Homestead.Desktop --no-build -- --seed 1 --size "$1" --save-dir "$2" --scene GameplayScene --frames 1150 --screenshot "$3" &
  game=$!
  xdotool search --sync --name Homestead >/dev/null
  sleep 25
  shots=0
  while kill -0 "$game" 2>/dev/null; do
    xdotool mousemove 1143 570 mousedown 1 sleep 0.08 mouseup 1 sleep 0.8 || true
    shots=$((shots + 1))
    if [ $((shots % 8)) -eq 0 ]; then xdotool key r || true; fi
  done
  wait' _ "$size" "$work/night" "$work/night.png"
echo "screenshots: the base"
window --save-dir "$work/night" --scene BuildScene --frames 120 --screenshot "$work/base.png"
echo "screenshots: the weapon shop"
# The shop opens from the base's Weapons button, pressed once the base is showing; the button is held for a moment,
# since a software-rendered frame can be longer than a click.
xvfb-run -a -s "-screen 0 ${size}x24" bash -c '
  dotnet run --project src/Homestead.Desktop --no-build -- --seed 1 --size "$1" --save-dir "$2" --scene BuildScene --frames 900 --screenshot "$3" &
  xdotool search --sync --name Homestead >/dev/null
  sleep 10
  xdotool mousemove 640 663 mousedown 1 sleep 0.4 mouseup 1
  wait' _ "$size" "$work/night" "$work/shop.png"

for view in menu day night base shop; do shrink "$view"; done
du -ch "$out"/*.png | tail -n 1
