#!/bin/bash
# Kills the real program at random moments of play and of buying. Each time it must start again with all that it had shown,
# less at most the last frame. Usage: kill.sh ROUNDS
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window-lib.sh
open_screen

scenes=(play shop)
for scene in "${scenes[@]}"; do
  "$playtest" rehearse $scene "$scratch/$scene" >"$scratch/$scene.sh"
  echo '{ "Time": { "Servers": ["127.0.0.1"] }, "Log": { "Progress": true } }' >"$scratch/$scene/settings.json"
done

for ((round = 1; round <= $1; round++)); do
  scene=${scenes[round % 2]}
  rm -rf "$data"
  cp -r "$scratch/$scene" "$data"
  start_game
  (
    trap - EXIT
    source "$scratch/$scene.sh"
  ) >/dev/null 2>&1 &
  player=$!

  # Mostly just after a change, when there is something to lose. Every step of the script makes at least one.
  changes=$((1 + RANDOM % $([ $scene = play ] && grep -c until_saved "$scratch/play.sh" || echo 4)))
  timeout 90 grep -q -m1 . < <(tail -n +1 -f --pid=$pid "$data/game.log" | grep --line-buffered "Progress shown" | sed -un "${changes}p") ||
    fail "change $changes never came"
  if ((RANDOM % 3)); then sleep 0.0$((RANDOM % 4))$((RANDOM % 10)); else sleep 0.$((RANDOM % 10))$((RANDOM % 10)); fi
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null || true
  kill "$player" 2>/dev/null || true

  # The last state that outlived its frame, and those shown since.
  awk -F': ' '/Progress (loaded|held)/ { n = 0 } /Progress / { kept[n++] = $NF } END { for (i = 0; i < n; i++) print kept[i] }' \
    "$data/game.log" >"$scratch/allowed"
  start_game
  loaded=$(sed -n 's/.*Progress loaded: //p' "$data/game.log")
  grep -qxF -- "$loaded" "$scratch/allowed" || fail "round $round started with \"$loaded\" after showing: $(cat "$scratch/allowed")"
  ! logged "was damaged" || fail "round $round left a damaged save"
  kill -TERM "$pid"
  expect_clean_exit
  echo "Round $round ($scene, change $changes): ${loaded%%, chefs*}"
done
echo "Nothing was lost in $1 kills"
