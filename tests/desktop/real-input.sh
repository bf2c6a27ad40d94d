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

# press LABEL: clicks the control with that label with the real pointer, once the game says that it is laid out,
# enabled, uncovered and still, and where it is.
press() {
  local point
  [ "$(ask "until 10 \"ready:$1\" == true" "print \"ready:$1\"")" = true ] || fail "$1 never stood still to be clicked"
  point=$(ask "print \"point:$1\"")
  point=${point//[][]/}
  at "${point%,*}" "${point#*,}" && xdotool click 1
}

[ "$(ask 'until 30 scene == "menu"' 'print scene')" = '"menu"' ] || fail "no menu"
window=$(xdotool search --name '^Orvantide' | head -n 1)
[ -n "$window" ] || fail "no window"

press SINGLEPLAYER
[ "$(ask 'until 5 text contains "PLAY MAP 1"' 'print scene')" = '"menu"' ] || fail "SINGLEPLAYER did not open the maps"
# The maps slide in from the side.
press "PLAY MAP 1"
start=$(ask 'until 20 scene == "Hra"' 'until 8 kozaskript.timerr == true' 'print position:tag:Player[2]')

# W is held until the dinosaur has gone more than 5 units, for 10 s at most.
xdotool keydown w
moved=$(ask "until 10 position:tag:Player[2] > $(awk -v a="$start" 'BEGIN { print a + 5 }')" 'print position:tag:Player[2]')
xdotool keyup w
awk -v a="$start" -v b="$moved" 'BEGIN { exit !(b - a > 5) }' || fail "W moved the dinosaur from $start to $moved only"

xdotool key Escape
[ "$(ask 'until 3 timescale == 0' 'print timescale')" = 0 ] || fail "Escape did not pause"
# The pause panel grows into place.
press MENU
[ "$(ask 'until 20 scene == "menu"' 'print timescale')" = 1 ] || fail "MENU did not lead back with time running"
echo "ok      real input"
