# Plays the real game in a window under Xvfb with the mouse. Sourced by scripts that need a running game:
#   source tools/window/play.sh; start_display; launch EXECUTABLE; first_dancer; ...
# It leaves $scratch (the data folder's parent), $game (the game's pid), $log and $save behind for the caller.

scratch=$(mktemp -d)
log=$scratch/Glimmerdash/game.log
save=$scratch/Glimmerdash/preferences.json
trap 'kill -KILL ${game:-} 2>/dev/null || true; kill ${xvfb:-} 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  cat "$log" || true
  echo "FAILED: $1" >&2
  exit 1
}

# within SECONDS COMMAND...: succeeds as soon as the command does.
within() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

saved() { grep -qsE "$1" "$save"; }

# point X Y: moves the mouse to a point of the canvas, which is 1080 x 1920 around its middle.
point() { xdotool mousemove --window "$window" $((($1 + 540) * WIDTH / 1080)) $(((960 - $2) * HEIGHT / 1920)); }

tap() { point "$1" "$2" && xdotool click 1; }

drag() {
  point "$1" "$2" && xdotool mousedown 1
  point $((($1 + $3) / 2)) $((($2 + $4) / 2))
  point "$3" "$4" && xdotool mouseup 1
}

# attempt PATTERN GESTURE...: makes the gesture, and succeeds if the save then shows that it worked.
attempt() { "${@:2}" && within 3 saved "$1"; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp 3>"$scratch/display" 2>/dev/null &
  xvfb=$!
  within 30 test -s "$scratch/display" || fail "Xvfb did not start"
  export DISPLAY=:$(<"$scratch/display")
}

# launch EXECUTABLE: starts the game on the scratch data folder and waits for its main scene and window.
launch() {
  rm -f "$log"
  XDG_DATA_HOME=$scratch SDL_VIDEO_DRIVER=x11 LC_ALL=C "$1" >>"$scratch/output" 2>&1 &
  game=$!
  within 90 grep -qs "Scene loaded: Main" "$log" || fail "the game did not reach the main scene"
  window=$(xdotool search --name '^Glimmerdash$' | tail -n 1)
  eval "$(xdotool getwindowgeometry --shell "$window")"
}

queue=(-404 -660)

# Dresses the first dancer through the tutorial and puts it on the stage. The second cell of the grid is always
# free; Next, and Done in its place, are at the end of the step bar.
first_dancer() {
  local step
  for step in Body Eye Mouth Acc Head Toilet; do
    within 30 attempt "\"$step\":" tap -262 -190 || fail "nothing could be picked for $step"
    tap 462 -8
  done
  within 30 attempt 'Tutorial1Complete": 1' tap "${queue[@]}" || fail "the result did not lead to the lobby"
  within 30 attempt 'xPosition' drag "${queue[@]}" 0 100 || fail "the dancer could not be put on the stage"
}

# Leaves the game by SIGTERM and checks that it quit cleanly.
quit_game() {
  kill -TERM "$game"
  within 20 has_ended || fail "the game did not quit on SIGTERM"
  local status=0
  wait "$game" || status=$?
  unset game
  ((status == 0)) || fail "the game quit with code $status"
  ! grep -qE '^ *[0-9.]+ Exception ' "$log" || fail "the game logged an exception"
}
