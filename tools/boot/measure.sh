#!/bin/bash
# How soon the published build shows its logo, and how late its lobby comes after the game's own waits (the logo's 3 s, its
# 0.3 s fade and at least 1 s of loading), each start of a saved game on a virtual screen that fits the window to the size.
#
# Usage: tools/boot/measure.sh [SIZE...]          sizes as WIDTHxHEIGHT, by default 540x960 1080x1920
#   BOOT_STARTS=10                                starts of each build at each size
#   BOOT_PROGRAMS="A/ZubelKitchen B/ZubelKitchen" published builds to compare, started in turn (by default this tree's)
#   -h, --help                                    prints this
#
# Each start prints "GEOMETRY BUILD: logo S s, lobby +S s after the waits, its frame MS ms (load L)": the seconds from the
# process's start to the logo's first whole frame; how much later than the game's own 4.3 s of waits after it the lobby
# came; and the frame in which the lobby came, when it was over 33 ms ("<33" otherwise). Compare the builds' minimum,
# median and most over the starts of one run.
# On a shared machine only figures of one run can be compared: each line gives the load beside it.
set -uo pipefail
if [[ ${1:-} == -h || ${1:-} == --help ]]; then
  sed -n '2,/^[^#]/s/^# \{0,1\}//p' "$0"
  exit 0
fi
cd "$(dirname "$0")/../.."
source .ci/window-lib.sh
if [ -z "${BOOT_PROGRAMS:-}" ]; then
  dotnet publish src/desktop -c Release --self-contained -v q --artifacts-path artifacts/self-contained \
    -o "$scratch/game" >/dev/null
fi
programs=(${BOOT_PROGRAMS:-$scratch/game/ZubelKitchen})
sizes=("$@")
[ ${#sizes[@]} -gt 0 ] || sizes=(540x960 1080x1920)
export DOTNET_ROOT=$scratch/no-runtime
saved_game=$scratch/saved-game
lobby_name=WX_Lobby
load() { cut -d' ' -f1 /proc/loadavg; }
log_time() { grep -m1 -oP "$1 \K[0-9.]+" "$data/game.log"; }

for size in "${sizes[@]}"; do
  width=${size%x*} height=${size#*x}
  close_screen
  # The window takes 92% of the usable screen, in the game's proportions.
  SCREEN_SIZE="$((width * 100 / 92 + 2))x$(((height * 100 + 91) / 92))" open_screen

  # A saved game whose consent is given, so that each start goes straight from the loading bar to the lobby.
  rm -rf "$data" "$saved_game"
  program=${programs[0]}
  mkdir -p "$data"
  echo '{ "Time": { "Servers": ["127.0.0.1"] }, "Log": { "SlowFrame": 33 } }' >"$data/settings.json"
  start_game
  click_until_logged 0 -350 'Clicked KitButton "" in the scene.'
  wait_for logged "Scene $lobby_name shown"
  close_window
  expect_clean_exit
  mv "$data" "$saved_game"

  for ((start = 1; start <= ${BOOT_STARTS:-10}; start++)); do
    for program in "${programs[@]}"; do
      rm -rf "$data"
      cp -r "$saved_game" "$data"
      start_game
      wait_for logged "Scene $lobby_name shown"
      shown=$(xdotool getwindowgeometry "$window" | grep -oP 'Geometry: \K.*')
      logo=$(log_time "First whole frame after")
      lobby=$(log_time "Scene $lobby_name shown")
      # The frame that ends as the lobby is shown, when it is slow enough to be logged.
      frame=$(grep -oP 'Slow frame: \K[0-9.]+ ms, ending [0-9.]+' "$data/game.log" |
        awk -v at="$lobby" '$4 > at - 0.002 && $4 < at + 0.002 { took = $1 } END { print took ? took : "<33" }')
      awk -v size="$shown" -v program="$program" -v logo="$logo" -v lobby="$lobby" -v frame="$frame" -v load="$(load)" \
        'BEGIN { printf "%s %s: logo %.2f s, lobby %+.2f s after the waits, its frame %s ms (load %s)\n",
          size, program, logo, lobby - logo - 4.3, frame, load }'
      stop_game
    done
  done
done
