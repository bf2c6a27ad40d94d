#!/usr/bin/env bash
# A script from a file has the input to itself: the X server's pointer moving and clicking all over its window changes
# nothing, as when the windows of other runs open and close over it on a shared display.
# Needs DISPLAY, xdotool and a built game; prints one line and exits 0 when it passed.
set -uo pipefail
program=$1 data=$2
mkdir -p "$data"
printed=$data/printed.txt
cat >"$data/steps.play" <<'STEPS'
until 30 text contains "CAMPAIGN"
point 10 10
print scene
wait 4
print Mouse.Position
print scene
STEPS
dotnet "$program" --data "$data" --scene BSMenu --set Adverts:Enabled=false --realtime --script "$data/steps.play" \
  >"$printed" 2>"$data.log" &
game=$!
trap 'kill "$game" 2>/dev/null' EXIT

fail() {
  echo "FAILED  own input: $1"
  tail -n 5 "$data.log" | sed 's/^/        /'
  exit 1
}

window=$(timeout 60 xdotool search --sync --pid "$game" --name '^Orvantide' | head -n 1)
[ -n "$window" ] || fail "no window"
# However long the menu takes to open, for as long as the game runs.
until [ -s "$printed" ] || ! kill -0 "$game" 2>/dev/null; do sleep 0.1; done
[ "$(head -n 1 "$printed")" = '= "BSMenu"' ] || fail "the menu did not open"
# Over every button of the start panel and beyond, until the script is over.
clicks=0
while kill -0 "$game" 2>/dev/null; do
  for x in 60 200 340 640 1000 1200; do
    for y in 120 260 330 400 470 540 650; do
      xdotool mousemove --window "$window" "$x" "$y" click 1 2>/dev/null && clicks=$((clicks + 1))
    done
  done
done
wait "$game" || fail "the script failed"
# A pointer that never clicked would prove nothing.
[ "$clicks" -gt 0 ] || fail "the machine's pointer never clicked"
[ "$(tail -n 2 "$printed" | tr '\n' ' ')" = '= [10,710] = "BSMenu" ' ] ||
  fail "the machine's pointer reached the script: $(tail -n 2 "$printed" | tr '\n' ' ')"
echo "ok      own input ($clicks clicks)"
