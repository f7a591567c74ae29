# Shared by the scripts that run the real game: a display and a scratch folder of their own, both gone when they end.

scratch=$(mktemp -d)
data=$scratch/data
game_pid=

Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$scratch/display" 2>/dev/null &
display_pid=$!
trap 'kill $game_pid $display_pid 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 30 "$data/player.log" >&2 2>/dev/null || true
  exit 1
}

# wait_for WHAT COMMAND...: gives the command half a minute to succeed.
wait_for() {
  for _ in $(seq 300); do
    "${@:2}" >/dev/null 2>&1 && return
    sleep 0.1
  done
  fail "gave up waiting for $1"
}

wait_for "the display" grep -q . "$scratch/display"
DISPLAY=:$(cat "$scratch/display")
export DISPLAY
export SDL_VIDEO_DRIVER=x11
