#!/bin/bash
# Plays the real program in a real window with xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/desktop -c Release -v q
dotnet build tools/playtest -c Release -v q
source .ci/window-lib.sh
open_screen

for input in mouse keys; do
  echo "A new player clears the first stage by $input"
  "$playtest" walkthrough $input >"$scratch/walkthrough.sh"
  start_game
  source "$scratch/walkthrough.sh"
  close_window
  expect_clean_exit
  rm -r "$data"
done

echo "It starts, comes back to the front at a second start while minimised, and ends cleanly when it is closed"
start_game
xdotool windowminimize "$window"
wait_for logged "In the background."
said=$(timeout 30 "$program" --data-dir "$data" 2>&1) || fail "the second start failed: $said"
[[ $said == *"already running"* && $said != *$'\n'* ]] || fail "expected one line that it is already running, got: $said"
wait_for logged "A second start brought the window to the front."
wait_for logged "In the foreground."
close_window
expect_clean_exit

echo "A second start that finds no door says so in a box, and ends at once on SIGTERM"
start_game
door=$(sed -n 's/.*A second start finds this window at \(.*\)\.$/\1/p' "$data/game.log")
mv "$door" "$scratch/door"
"$program" --data-dir "$data" >"$scratch/second" 2>&1 &
second=$!
wait_for has_box
kill -TERM "$second"
deadline=$((SECONDS + 5))
while kill -0 "$second" 2>/dev/null; do
  ((SECONDS < deadline)) || fail "the second start outlived SIGTERM"
  sleep 0.1
done
mv "$scratch/door" "$door"
close_window
expect_clean_exit

echo "It rests while it is minimised, and comes back"
start_game
xdotool windowminimize "$window"
wait_for logged "In the background."
wait_for is_resting
xdotool windowactivate "$window"
wait_for logged "In the foreground."

echo "It ends cleanly on SIGTERM"
kill -TERM "$pid"
expect_clean_exit

echo "It tells of a damaged save, takes an instant click in a resized window, and ends cleanly on SIGINT"
echo "not a database" >"$data/prefs.db"
start_game
wait_for logged "was damaged"
xdotool windowsize --sync "$window" 1000 600
sleep 1
click 430 850
wait_for logged "The player has read SAVE_RESTORED."
kill -INT "$pid"
expect_clean_exit

echo "With OpenGL forced on the virtual screen's emulated card, it draws straight in the back buffer, through resizes"
rm -r "$data"
mkdir -p "$data"
echo "not a database" >"$data/prefs.db"
SDL_RENDER_DRIVER=opengl start_game
logged "drawing through opengl, straight in the window's back buffer" || fail "it did not draw in the back buffer"
wait_for logged "was damaged"
for size in "1000 600" "500 900"; do
  xdotool windowsize --sync "$window" $size
  sleep 1
  wait_for shows_a_picture
done
click 430 850
wait_for logged "The player has read SAVE_"
close_window
expect_clean_exit

echo "What keeps it from starting is said in a box and in one line; a mistake on the command line, or no display, in the line"
expect_refusal "no display" env -u DISPLAY "$program" --data-dir "$data"
expect_refusal "--help" "$program" --seed many
expect_told "cannot be written" "$program" --data-dir /proc/zubel
echo '{ "Typo": 1 }' >"$data/settings.json"
expect_told "Bad settings" "$program" --data-dir "$data"
rm "$data/settings.json"
mkfifo "$data/settings.json"
expect_told "settings.json is a pipe, not a file" "$program" --data-dir "$data"
rm "$data/settings.json"
ln -s /dev/zero "$data/settings.json"
expect_told "settings.json is a device, not a file" "$program" --data-dir "$data"
rm "$data/settings.json"

echo "Pipes in the places of the files that it opens are set aside, and hold neither the start nor its end"
rm -f "$data/lock" "$data/prefs.db-journal" "$data/analytics.jsonl"
mkfifo "$data/lock" "$data/prefs.db-journal" "$data/analytics.jsonl"
start_game
for name in lock prefs.db-journal analytics.jsonl; do
  wait_for test -p "$data/$name.damaged-1"
done
kill -TERM "$pid"
expect_clean_exit

echo "The window's checks passed"
