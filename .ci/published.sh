#!/bin/bash
# Publishes a self-contained build, and plays it from another folder: whole, damaged, and on a full disk.
set -euo pipefail
cd "$(dirname "$0")/.."
source .ci/window-lib.sh
dotnet publish src/desktop -c Release --self-contained -v q --artifacts-path artifacts/self-contained -o "$scratch/game"
"$playtest" rehearse play "$data" >"$scratch/play.sh"
program=$scratch/game/ZubelKitchen
export DOTNET_ROOT=$scratch/no-runtime
cd "$scratch"
open_screen

echo "It installs a garbled copy of the puzzles again, and a stage is cleared"
head -c 70000 game/content/levels.db >"$data/levels.db"
start_game
source play.sh
wait_for is_saved qdTotalStar 12
close_window
expect_clean_exit

echo "On a full disk, it says so in a box and in one line, at the quit and at the next start, and keeps the saved game"
mkdir small
if mount -t tmpfs -o size=4m tmpfs small 2>/dev/null; then
  trap 'umount -l "$scratch/small"; clean_up' EXIT
  cp -r "$data" small/data
  data=$scratch/small/data
  start_game
  cat /dev/zero >small/ballast 2>/dev/null || true
  sleep 10
  kill -TERM "$pid"
  expect_told_by "$pid" "$scratch/output" "The game could not be saved"
  pid=
  expect_told "The disk is full" "$program" --data-dir "$data"
  rm small/ballast
  is_saved qdTotalStar 12 || fail "the saved game was harmed"
else
  echo "  skipped: this user may not mount a small disk"
fi

echo "With a damaged text, list of fonts or table, it names the file in a box and in one line"
for damage in Text/en.json:cut Fonts.json:garble Table/Crate.csv:garble Table/Player.csv:cut Table/UserLevel.csv:empty; do
  file=game/content/${damage%%:*}
  cp "$file" whole
  case ${damage#*:} in
    cut) head -c $(($(stat -c %s whole) * 2 / 3)) whole >"$file" ;;
    garble) head -c 600 /dev/urandom >"$file" ;;
    empty) : >"$file" ;;
  esac
  expect_told "${damage%%:*} is damaged. Please install the game again." "$program" --data-dir "$data"
  mv whole "$file"
done

echo "Without its puzzles, it says so in a box and in one line"
echo "garbled" >game/content/levels.db
rm "$data/levels.db"
expect_told "install the game again" "$program" --data-dir "$data"

echo "With a font file torn, it names the file in a box and in one line, or only in the line where there is no display"
head -c 300 game/content/Fonts/Nunito-Black.ttf >torn.ttf
mv torn.ttf game/content/Fonts/Nunito-Black.ttf
expect_told "content/Fonts/Nunito-Black.ttf is missing or damaged" "$program" --data-dir "$data"
expect_refusal "no display" env -u DISPLAY "$program" --data-dir "$data"

echo "The published build's checks passed"
