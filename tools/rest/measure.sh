#!/bin/bash
# The cores that the real program takes at rest, in a new player's lobby and in the first stage after it, each set beside
# the bare loop of tools/quadloop at the same size and through the same drawing path, run in turn on one virtual screen.
#
# Usage: tools/rest/measure.sh [SIZE...]          sizes as WIDTHxHEIGHT, by default 540x960 1080x1920
#   REST_PATHS="game opengl"                      the path the game takes by itself, and OpenGL forced
#   REST_PROGRAMS="A/ZubelKitchen B/ZubelKitchen" builds to compare, in turn (by default this tree's Release build)
#   -h, --help                                    prints this
#
# Each build prints "SIZE PATH BUILD (drawing through DRIVER): lobby CORES (load L), stage CORES (load L)", and each size
# and path then "bare loop (Drawing through DRIVER): CORES": the processor time over 20 s of wall time, in cores. The bare
# loop is the floor of what a window that presents every frame costs at that size through that driver; at rest the game
# draws only what changed, 20 times a second, and should cost less. Two runs of one build have agreed within 0.05 of a
# core at 540x960 and 0.14 at 1080x1920; compare builds within one run, in turn.
# On a shared machine only figures of one run can be compared: each line gives the load beside it.
source "$(dirname "$0")/../measuring.sh" quadloop "${REST_PROGRAMS:-}" "$@"
quadloop=$PWD/artifacts/bin/Zubel.QuadLoop/release/Zubel.QuadLoop

Xvfb -displayfd 3 -screen 0 1400x2200x24 3>"$scratch/display" 2>/dev/null &
helpers+=($!)
wait_for test -s "$scratch/display"
export DISPLAY=:$(cat "$scratch/display")
openbox >/dev/null 2>&1 &
helpers+=($!)
wait_for xdotool get_num_desktops

# cores_of PID: processor time over 20 s of wall time.
cores_of() {
  local before after
  before=$(awk '{ print $14 + $15 }' "/proc/$1/stat")
  sleep 20
  after=$(awk '{ print $14 + $15 }' "/proc/$1/stat")
  awk -v ticks=$((after - before)) -v second="$(getconf CLK_TCK)" 'BEGIN { printf "%.2f", ticks / second / 20 }'
}
load() { cut -d' ' -f1 /proc/loadavg; }

for size in "${sizes[@]}"; do
  width=${size%x*} height=${size#*x}
  for path in ${REST_PATHS:-game opengl}; do
    if [ "$path" = opengl ]; then export SDL_RENDER_DRIVER=opengl; else unset SDL_RENDER_DRIVER; fi
    for program in "${programs[@]}"; do
      rm -rf "$data"
      start_game
      xdotool windowsize --sync "$window" "$width" "$height" 2>/dev/null || xdotool windowsize "$window" "$width" "$height"
      sleep 10
      drawing=$(grep -o "drawing through [a-z0-9]*" "$data/game.log" | head -1)
      lobby=$(cores_of "$pid") lobby_load=$(load)
      # The consent card, then the first guest's order.
      click_until_logged 0 -350 'Clicked KitButton "" in the scene.'
      sleep 8
      click_until_logged -200 -305 'Clicked PushButton "TutorialTarget" in PanelTutorialLobby.'
      sleep 4
      stage=$(cores_of "$pid") stage_load=$(load)
      echo "$size $path $program ($drawing): lobby $lobby (load $lobby_load), stage $stage (load $stage_load)"
      stop_game
    done
    [ "$path" = opengl ] || export SDL_RENDER_DRIVER=software
    "$quadloop" "$width" "$height" >"$scratch/quadloop" 2>&1 &
    pid=$!
    sleep 3
    bare=$(cores_of "$pid")
    echo "$size $path bare loop ($(grep -o "Drawing through [a-z0-9]*" "$scratch/quadloop")): $bare (load $(load))"
    kill "$pid"
    wait "$pid" 2>/dev/null
    pid=
  done
done
