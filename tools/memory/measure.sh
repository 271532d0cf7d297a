#!/bin/bash
# The real program's resident memory after a day's play: the four furnishings that `playtest rehearse shop` buys, then the
# shop, the chef list (scrolled), the past stages, the decor and the chef at work opened in turn, each closed again. It
# gives VmRSS in the lobby at the end and VmHWM, the most that it held, as /proc/PID/status tells them.
#
# Usage: tools/memory/measure.sh [SIZE...]          sizes as WIDTHxHEIGHT, by default 540x960 1080x1920
#   MEMORY_PATHS="game opengl"                      the path the game takes by itself, and OpenGL forced
#   MEMORY_PROGRAMS="A/ZubelKitchen B/ZubelKitchen" builds to compare, in turn (by default this tree's Release build)
#   MEMORY_RUNS=1                                   rounds of them all
#   MEMORY_SCREEN=1400x2200                         the virtual screen; a larger size is cut to what it allows
#   MEMORY_SMAPS=DIR                                keeps /proc/PID/smaps at the end of each run in DIR, for where it went
#   -h, --help                                      prints this
#
# Each build prints "SIZE PATH BUILD (drawing through DRIVER): lobby MB, at most MB (load L)". The most comes as a screen
# first shows, while its new rasters and the old ones are held together; the lobby's figure is what stays. Runs of one
# build have differed by up to 15 MB, so compare builds in turn over several rounds (MEMORY_RUNS=4). In the smaps kept,
# the Rss of each mapping tells where it went: the driver's code, the compiled code, the assemblies, and the heaps.
# On a shared machine only figures of one run can be compared: each line gives the load beside it.
source "$(dirname "$0")/../measuring.sh" playtest "${MEMORY_PROGRAMS:-}" "$@"

SCREEN_SIZE=${MEMORY_SCREEN:-1400x2200} open_screen

"$playtest" rehearse shop "$scratch/shop" >"$scratch/shop.sh"
echo '{ "Time": { "Servers": ["127.0.0.1"] } }' >"$scratch/shop/settings.json"

status_of() { awk -v key="$1:" '$1 == key { printf "%d", $2 / 1024 }' "/proc/$pid/status"; }
load() { cut -d' ' -f1 /proc/loadavg; }
lobby_button='Clicked KitButton "" in PanelTitle.'

# open_and_close X Y: a button of the lobby's dock, then the back key once the popup has come.
open_and_close() {
  click_until_logged "$1" "$2" "$lobby_button"
  sleep 1.5
  xdotool key Escape
  sleep 1
}

day() {
  trap - EXIT
  source "$scratch/shop.sh"
  # The last furnishing's card, then the decor.
  sleep 2
  xdotool key Escape
  sleep 1.5
  xdotool key Escape
  sleep 1.5
  open_and_close -437 -724
  click_until_logged 249 -724 "$lobby_button"
  sleep 1.5
  drag 0 -500 0 500
  sleep 1.5
  xdotool key Escape
  sleep 1
  open_and_close 437 -724
  open_and_close -249 -724
  click_until_logged 0 330 'Clicked PushButton "" in PanelTitle.'
  sleep 1.5
  xdotool key Escape
  sleep 3
}

for ((run = 1; run <= ${MEMORY_RUNS:-1}; run++)); do
  for size in "${sizes[@]}"; do
    width=${size%x*} height=${size#*x}
    for path in ${MEMORY_PATHS:-game opengl}; do
      if [ "$path" = opengl ]; then export SDL_RENDER_DRIVER=opengl; else unset SDL_RENDER_DRIVER; fi
      for program in "${programs[@]}"; do
        rm -rf "$data"
        cp -r "$scratch/shop" "$data"
        start_game
        xdotool windowsize --sync "$window" "$width" "$height" 2>/dev/null || xdotool windowsize "$window" "$width" "$height"
        eval "$(xdotool getwindowgeometry --shell "$window")"
        (day) >/dev/null 2>&1 || fail "the day's play stopped"
        drawing=$(grep -o "drawing through [a-z0-9]*" "$data/game.log" | head -1)
        [ -z "${MEMORY_SMAPS:-}" ] || cp "/proc/$pid/smaps" "$MEMORY_SMAPS/$run-${WIDTH}x$HEIGHT-$path-$(basename "$(dirname "$program")").smaps"
        echo "${WIDTH}x$HEIGHT $path $program ($drawing): lobby $(status_of VmRSS) MB, at most $(status_of VmHWM) MB (load $(load))"
        stop_game
      done
    done
  done
done
