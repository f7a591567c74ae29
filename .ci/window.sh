# Shared by the scripts that run the real game: a display and a scratch folder of their own, both gone when they end.
# Set screen to WIDTHxHEIGHTxDEPTH for another size of display.

scratch=$(mktemp -d)
data=$scratch/data
game_pid=

wm_pid=
Xvfb -displayfd 3 -screen 0 "${screen:-1280x1024x24}" -nolisten tcp 3>"$scratch/display" 2>/dev/null &
display_pid=$!
trap 'kill $game_pid $wm_pid $display_pid 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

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


# A window manager, for those who need fullscreen and a close button.
start_window_manager() {
  openbox --sm-disable >/dev/null 2>&1 &
  wm_pid=$!
  wait_for "the window manager" sh -c 'xprop -root _NET_SUPPORTING_WM_CHECK | grep -q "window id"'
}
