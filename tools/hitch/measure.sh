#!/bin/bash
# The longest frame of each moment that first builds and draws much, in the real program beside a load of busy processes:
# the first opening of the decor, the shop, the chef list (and then its scroll), the past stages and the chef at work in a
# saved game's lobby, then a new player's first stage as it starts and as it is cleared. The game's own log of slow frames
# tells them.
#
# Usage: tools/hitch/measure.sh [SIZE...]          sizes as WIDTHxHEIGHT, by default 540x960 1080x1920
#   HITCH_PATHS="game"                             the path the game takes by itself; opengl forces OpenGL
#   HITCH_PROGRAMS="A/ZubelKitchen B/ZubelKitchen" builds to compare, in turn (by default this tree's Release build)
#   HITCH_RUNS=1                                   rounds of them all
#   HITCH_LOAD=13                                  busy processes beside it (by default two fewer than the cores)
#   HITCH_SLOW=15                                  frames shorter than this many milliseconds are not logged
#   -h, --help                                     prints this
#
# Each round prints a line for each size, path and build: "SIZE PATH BUILD, longest frame in ms:" and then each moment's
# name and its longest frame ("<15" when none was logged), and the load. A frame is timed from the start of its logic to
# its end, so a still screen's rest between frames does not count, and frames held back for a late backdrop count as one.
# The aim is 33 ms, two frames of the game's 60 a second. Beside the load one round differs from the next by several ms
# (three rounds of one build once gave 34.7, 44.9 and 50.9 ms as the first stage started), so set the builds side by side
# in HITCH_PROGRAMS, in one run of five rounds or more, and compare each moment's median.
# On a shared machine only figures of one run can be compared: each line gives the load beside it.
source "$(dirname "$0")/../measuring.sh" playtest "${HITCH_PROGRAMS:-}" "$@"
slow=${HITCH_SLOW:-15}
settings="{ \"Time\": { \"Servers\": [\"127.0.0.1\"] }, \"Log\": { \"SlowFrame\": $slow } }"

SCREEN_SIZE=1400x2200 open_screen

"$playtest" rehearse shop "$scratch/shop" >/dev/null
echo "$settings" >"$scratch/shop/settings.json"
mkdir -p "$scratch/new"
echo "$settings" >"$scratch/new/settings.json"

for ((busy = 0; busy < ${HITCH_LOAD:-$(($(nproc) - 2))}; busy++)); do
  (while :; do :; done) &
  helpers+=($!)
done

load() { cut -d' ' -f1 /proc/loadavg; }
lobby_button='Clicked KitButton "" in PanelTitle.'

# moment NAME SECONDS ACTION...: does it, waits, and tells the longest frame logged since it began.
moment() {
  local name=$1 seconds=$2 from
  shift 2
  from=$(wc -l <"$data/game.log")
  "$@"
  sleep "$seconds"
  longest=$(tail -n +$((from + 1)) "$data/game.log" | grep -oP 'Slow frame: \K[0-9.]+' | sort -n | tail -1)
  moments+=" $name ${longest:-<$slow}"
}

# play SIZE: the saved game's lobby with its popups, then a new player's first stage.
play() {
  rm -rf "$data"
  cp -r "$scratch/shop" "$data"
  start_game
  xdotool windowsize --sync "$window" "$width" "$height" 2>/dev/null || xdotool windowsize "$window" "$width" "$height"
  wait_for logged "Scene WX_Lobby shown"
  sleep 4
  moment decor 1.5 click_until_logged -249 -724 "$lobby_button"
  xdotool key Escape
  sleep 1
  moment shop 1.5 click_until_logged -437 -724 "$lobby_button"
  xdotool key Escape
  sleep 1
  moment chefs 1.5 click_until_logged 249 -724 "$lobby_button"
  moment chef-list-scrolled 1.5 drag 0 -500 0 500
  xdotool key Escape
  sleep 1
  moment stages 1.5 click_until_logged 437 -724 "$lobby_button"
  xdotool key Escape
  sleep 1
  moment chef-at-work 1.5 click_until_logged 0 330 'Clicked PushButton "" in PanelTitle.'
  stop_game

  rm -rf "$data"
  cp -r "$scratch/new" "$data"
  start_game
  xdotool windowsize --sync "$window" "$width" "$height" 2>/dev/null || xdotool windowsize "$window" "$width" "$height"
  sleep 10
  # The consent card, then the first guest's order.
  click_until_logged 0 -350 'Clicked KitButton "" in the scene.'
  sleep 8
  moment stage-start 3 click_until_logged -200 -305 'Clicked PushButton "TutorialTarget" in PanelTutorialLobby.'
  moment clear 4 xdotool key --window "$window" --delay 600 Right Right Right
  stop_game
}

for ((run = 1; run <= ${HITCH_RUNS:-1}; run++)); do
  for size in "${sizes[@]}"; do
    width=${size%x*} height=${size#*x}
    for path in ${HITCH_PATHS:-game}; do
      if [ "$path" = opengl ]; then export SDL_RENDER_DRIVER=opengl; else unset SDL_RENDER_DRIVER; fi
      for program in "${programs[@]}"; do
        moments=
        play
        echo "$size $path $program, longest frame in ms:$moments (load $(load))"
      done
    done
  done
done
