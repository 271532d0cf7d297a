# Starts the real program on a virtual screen of its own, and gives the checks their verbs.
# Points are those of the game's 1080 x 1920 screen: origin in the middle, y upwards.

program=$PWD/artifacts/bin/Zubel.Desktop/release/ZubelKitchen
playtest=$PWD/artifacts/bin/Zubel.Playtest/release/Zubel.Playtest
scratch=$(mktemp -d)
data=$scratch/data
# A fontconfig that knows no font: the game draws with the fonts that it ships, and with no others.
no_fonts=$scratch/no-fonts.conf
echo "<fontconfig><cachedir>$scratch/font-cache</cachedir></fontconfig>" >"$no_fonts"
pid=
helpers=()

clean_up() {
  [ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null || true
  kill "${helpers[@]}" 2>/dev/null || true
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*"
  tail -n 20 "$scratch/output" "$data/game.log" 2>/dev/null || true
  exit 1
}

# wait_for COMMAND...: until it succeeds, for a minute at most.
wait_for() {
  local deadline=$((SECONDS + 60))
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for: $*"
    sleep 0.1
  done
}

logged() { grep -qF -- "$1" "$data/game.log"; }

# saved KEY: the value as it stands on the disk.
saved() { sqlite3 -readonly -cmd '.timeout 2000' "$data/prefs.db" "SELECT value FROM prefs WHERE key = '$1'"; }

is_saved() { [ "$(saved "$1")" = "$2" ]; }

has_ended() { ! kill -0 "$pid"; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }

# Whether the program takes at most 3% of a core over the next second.
is_resting() {
  local before
  before=$(cpu_ticks)
  sleep 1
  (($(cpu_ticks) - before <= 3))
}

# Set DISPLAY_NUMBER to choose the display; otherwise a free one is taken. SCREEN_SIZE sets its size, as WIDTHxHEIGHT.
open_screen() {
  rm -f "$scratch/display"
  Xvfb ${DISPLAY_NUMBER:+":$DISPLAY_NUMBER"} -displayfd 3 -screen 0 "${SCREEN_SIZE:-1280x1024}x24" 3>"$scratch/display" \
    2>/dev/null &
  helpers+=($!)
  wait_for test -s "$scratch/display"
  DISPLAY=:$(cat "$scratch/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
  openbox >/dev/null 2>&1 &
  helpers+=($!)
  wait_for xdotool get_num_desktops
}

# Ends the virtual screen and its window manager, so that another can be opened.
close_screen() {
  kill "${helpers[@]}" 2>/dev/null && wait "${helpers[@]}" 2>/dev/null
  helpers=()
}

start_game() {
  # The checks contact no public time server.
  mkdir -p "$data"
  [ -e "$data/settings.json" ] || echo '{ "Time": { "Servers": ["127.0.0.1"] } }' >"$data/settings.json"
  rm -f "$data/game.log"
  # A shell starts its background jobs deaf to SIGINT.
  LANG=en_US.UTF-8 FONTCONFIG_FILE=$no_fonts env --default-signal=INT "$program" --data-dir "$data" --seed 1 \
    >"$scratch/output" 2>&1 &
  pid=$!
  wait_for logged "Started with seed 1"
  wait_for xdotool search --onlyvisible --name '^Zubel Kitchen$'
  window=$(xdotool search --onlyvisible --name '^Zubel Kitchen$')
  xdotool windowactivate --sync "$window"
}

# Whether the window shows a picture rather than a cleared or unfilled buffer: many shades of grey.
shows_a_picture() {
  local WINDOW X Y WIDTH HEIGHT SCREEN shades
  eval "$(xdotool getwindowgeometry --shell "$window")"
  shades=$(ffmpeg -loglevel error -f x11grab -video_size "${WIDTH}x${HEIGHT}" -i "$DISPLAY+$X,$Y" -frames:v 1 \
    -f rawvideo -pix_fmt gray - | od -An -v -tu1 -w1 | sort -u | wc -l)
  ((shades >= 32))
}

# point_at X Y
point_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local tall=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + $1 * tall / 1920)) $((HEIGHT / 2 - $2 * tall / 1920))
}

# click X Y: down and up at once.
click() {
  point_at "$1" "$2"
  xdotool mousedown 1 mouseup 1
}

# drag X Y TO_X TO_Y
drag() {
  point_at "$1" "$2"
  xdotool mousedown 1
  for step in 1 2 3 4 5 6 7 8 9 10; do
    point_at $(($1 + ($3 - $1) * step / 10)) $(($2 + ($4 - $2) * step / 10))
    sleep 0.03
  done
  xdotool mouseup 1
}

# repeat_until CHECK ACTION...: a screen that is still in motion drops input, so it is given again until the check passes.
repeat_until() {
  local check=$1
  shift
  for _ in {1..15}; do
    "$@"
    for _ in {1..30}; do
      if $check; then return; fi
      sleep 0.1
    done
  done
  fail "nothing came of: $*"
}

times_logged() { grep -cF -- "$1" "$data/game.log" || true; }

# click_until_logged X Y LINE
click_until_logged() {
  local line=$3 before
  before=$(times_logged "$line")
  repeat_until logged_again click "$1" "$2"
}

logged_again() { (($(times_logged "$line") > before)); }

# until_saved KEY VALUE ACTION...
until_saved() { repeat_until "is_saved $1 $2" "${@:3}"; }

# stop_game: ends the program as a system would, and forgets it.
stop_game() {
  kill -TERM "$pid"
  wait "$pid" 2>/dev/null
  pid=
}

close_window() { xdotool windowactivate --sync "$window" key alt+F4; }

expect_clean_exit() {
  wait_for has_ended
  wait "$pid" || fail "the exit code was $?"
  pid=
  logged "Quit." || fail "the quit handlers did not run"
  ! grep -E '^[-0-9]+ [:.0-9]+ (Error|Exception|Assert):' "$data/game.log" || fail "errors were logged"
}

# expect_refusal TEXT COMMAND...: the command fails with one line, which holds the text.
expect_refusal() {
  local text=$1 said
  shift
  if said=$(timeout 30 "$@" 2>&1); then fail "not refused: $*"; fi
  [[ $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with \"$text\", got: $said"
}

# has_box: the box that the program shows, which bears its title but not its window's class. Its title is of a type that
# xdotool does not read.
has_box() { xwininfo -root -tree | awk '/"Zubel Kitchen": \(\)/ { print $1 }' | grep .; }

# expect_told TEXT COMMAND...: the command shows a box on the screen, and once its OK is pressed, fails with one line, which
# holds the text.
expect_told() {
  local text=$1
  shift
  "$@" >"$scratch/told" 2>&1 &
  expect_told_by $! "$scratch/told" "$text"
}

# expect_told_by PID OUTPUT TEXT: the program that runs as PID shows a box on the screen, and once its OK is pressed, ends
# with exit code 1, having written to OUTPUT one line, which holds the text.
expect_told_by() {
  local teller=$1 output=$2 text=$3 said code=0
  wait_for has_box
  xdotool windowactivate --sync "$(has_box)" key Return
  wait "$teller" || code=$?
  ((code == 1)) || fail "the exit code was $code, not 1"
  said=$(cat "$output")
  [[ $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with \"$text\", got: $said"
}
