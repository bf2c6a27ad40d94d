#!/usr/bin/env bash
# SIGTERM ends the game and keeps what it holds even while a frame is held up: here the frame waits on an X server that
# has been stopped, as it waits on a driver that does not finish. The value stored just before is on disk afterwards.
# Needs Xvfb and a built game; prints one line and exits 0 when it passed.
set -uo pipefail
program=$1 data=$2
mkdir -p "$data"
printed=$data/printed.txt
cat >"$data/steps.play" <<'STEPS'
until 30 scene == "menu"
call Preferences.SetInt "skore" 4321
print pref:skore
wait 120
STEPS
# A screen of its own, since it is stopped.
Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$data/display" 2>/dev/null &
screen=$!
trap 'kill -CONT "$screen" 2>/dev/null; kill "$screen" "${game:-}" 2>/dev/null' EXIT
until [ -s "$data/display" ] || ! kill -0 "$screen" 2>/dev/null; do sleep 0.1; done

fail() {
  echo "FAILED  termination: $1"
  tail -n 5 "$data/log.txt" 2>/dev/null | sed 's/^/        /'
  exit 1
}

DISPLAY=:$(<"$data/display") dotnet "$program" --data "$data" --set Adverts:Enabled=false --realtime \
  --script "$data/steps.play" >"$printed" 2>/dev/null &
game=$!
until [ -s "$printed" ] || ! kill -0 "$game" 2>/dev/null; do sleep 0.05; done
[ "$(head -n 1 "$printed")" = '= 4321' ] || fail "the value was not stored: $(head -n 1 "$printed")"
kill -STOP "$screen"
sleep 1
kill -TERM "$game"
for _ in $(seq 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
kill -0 "$game" 2>/dev/null && fail "the game still runs 10 s after SIGTERM"
wait "$game"
status=$?
[ "$status" = 0 ] || fail "exit status $status"
grep -q '"skore": 4321' "$data/preferences.json" 2>/dev/null || fail "the stored value was lost"
grep -q "ends without it" "$data/log.txt" || fail "the frame was not held up, so this proves nothing"
echo "ok      termination while a frame is held up"
