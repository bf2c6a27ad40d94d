#!/usr/bin/env bash
# Plays the way into a town and back with real pointer and key events from the X server, as a player's hands would.
# The game runs a script from standard input that only watches and answers; xdotool does the clicking and typing.
# Needs DISPLAY, xdotool and a built game; prints one line and exits 0 when it passed.
set -uo pipefail
program=$1 data=$2
coproc GAME { exec dotnet "$program" --data "$data" --set Adverts:Enabled=false --realtime --script - 2>"$data.log"; }
trap 'kill "$GAME_PID" 2>/dev/null' EXIT

fail() {
  echo "FAILED  real input: $1"
  tail -n 5 "$data.log" | sed 's/^/        /'
  exit 1
}

# ask STEPS...: sends the steps, the last of which prints; answers with what it printed.
ask() {
  local line
  printf '%s\n' "$@" >&"${GAME[1]}" || fail "the game has gone"
  read -r -t 40 line <&"${GAME[0]}" || fail "no answer to: $*"
  echo "${line#= }"
}

# at X Y: moves the real pointer there, counted from the window's top left.
at() { xdotool mousemove --window "$window" "$1" "$2"; }

[ "$(ask 'until 30 scene == "menu"' 'print scene')" = '"menu"' ] || fail "no menu"
window=$(xdotool search --name '^Orvantide' | head -n 1)
[ -n "$window" ] || fail "no window"

at 230 298 && xdotool click 1
[ "$(ask 'until 5 text contains "PLAY MAP 1"' 'print scene')" = '"menu"' ] || fail "SINGLEPLAYER did not open the maps"
sleep 2.5
at 852 220 && xdotool click 1
start=$(ask 'until 20 scene == "Hra"' 'until 8 kozaskript.timerr == true' 'print position:tag:Player[2]')

xdotool keydown w && sleep 1.5 && xdotool keyup w
moved=$(ask 'print position:tag:Player[2]')
awk -v a="$start" -v b="$moved" 'BEGIN { exit !(b - a > 5) }' || fail "W moved the dinosaur from $start to $moved only"

xdotool key Escape
[ "$(ask 'until 3 timescale == 0' 'print timescale')" = 0 ] || fail "Escape did not pause"
sleep 0.5
at 640 470 && xdotool click 1
[ "$(ask 'until 20 scene == "menu"' 'print timescale')" = 1 ] || fail "MENU did not lead back with time running"
echo "ok      real input"
