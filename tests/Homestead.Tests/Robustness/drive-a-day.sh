#!/usr/bin/env bash
# Plays the first seconds of a day with real X input, as a player at the keyboard would.
# Usage (inside an X display): drive-a-day.sh REPORT GAME-COMMAND...
# Clicks into the view, walks forward on W, holds the right button, presses Escape, then ends the game.
set -u
report=$1
shift
"$@" &
game=$!

# The day is under way once the report names its scene and the first picture is on screen.
for _ in $(seq 600); do
  grep -q '"first_frame"' "$report" 2>/dev/null && grep -q '"GameplayScene"' "$report" && break
  kill -0 "$game" 2>/dev/null || { echo "the game ended before its first frame" >&2; exit 1; }
  sleep 0.1
done
# The title carries the version after the name.
window=$(timeout 30 xdotool search --sync --name '^Homestead( |$)' | head -n 1)
[ -n "$window" ] || { echo "no Homestead window appeared" >&2; kill "$game"; exit 1; }
xdotool windowfocus --sync "$window" 2>/dev/null || true
sleep 2

# Each press is held across several frames, so the game sees the button go down and come up.
hold() { xdotool "$1" "$2"; sleep "$3"; xdotool "${1/down/up}" "$2"; }
xdotool mousemove --window "$window" 900 300
hold mousedown 1 0.4
sleep 1
hold keydown w 1.5
sleep 0.5
hold mousedown 3 1.0
sleep 0.5
hold keydown Escape 0.3
sleep 1.5

kill "$game" 2>/dev/null
wait "$game" 2>/dev/null
exit 0
