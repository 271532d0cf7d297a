#!/bin/bash
# Builds the game from a copy of the source without its history, and from a checkout where git cannot be run; each must be
# dated, and a SOURCE_DATE_EPOCH that is no time of ours must be refused by name.
set -euo pipefail
cd "$(dirname "$0")/.."
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  exit 1
}

# stamp DIR: the time of the source that a build of DIR wrote into the game.
stamp() { grep -o '"SourceTime", "[0-9]*"' "$1"/artifacts/obj/Zubel.Game/release/*AssemblyInfo.cs | grep -o '[0-9]*"$' | tr -d '"'; }

build() { dotnet build "$1/src/game" -c Release -v q -nologo >"$scratch/build.log" 2>&1; }

commit_time=$(git log -1 --format=%ct)
# A git that cannot be run, as on a machine without it.
mkdir "$scratch/no-git"
printf '#!/bin/sh\necho "git: not found" >&2\nexit 127\n' >"$scratch/no-git/git"
chmod +x "$scratch/no-git/git"

echo "An archive of the source builds the game and its tests, dated by its files, which the archive dates by its commit"
mkdir "$scratch/archive"
git archive HEAD | tar -x -C "$scratch/archive"
(cd "$scratch/archive" && dotnet build -c Release -v q -nologo) >"$scratch/build.log" 2>&1 ||
  { tail -n 20 "$scratch/build.log"; fail "the archive did not build"; }
[ "$(stamp "$scratch/archive")" = "$commit_time" ] || fail "the archive was dated $(stamp "$scratch/archive"), not $commit_time"

echo "A checkout on a machine without git builds, dated by its files and never later than now"
git clone -q --no-hardlinks . "$scratch/checkout"
before=$(date +%s)
PATH=$scratch/no-git:$PATH build "$scratch/checkout" || { tail -n 20 "$scratch/build.log"; fail "the checkout did not build"; }
time=$(stamp "$scratch/checkout")
((time >= before - 5 && time <= $(date +%s))) || fail "the checkout was dated $time"

echo "A SOURCE_DATE_EPOCH that is no time from 2020 to 9999 is refused by name, and one ahead of the clock is taken as now"
for epoch in 99999999999999 1500000000 -5 1e9 soon; do
  if SOURCE_DATE_EPOCH=$epoch build "$scratch/checkout"; then fail "SOURCE_DATE_EPOCH=$epoch built"; fi
  grep -qF "SOURCE_DATE_EPOCH is \"$epoch\", which is not a time in seconds from 2020 to 9999." "$scratch/build.log" ||
    { tail -n 5 "$scratch/build.log"; fail "SOURCE_DATE_EPOCH=$epoch was not named"; }
done
SOURCE_DATE_EPOCH=99999999999 build "$scratch/checkout" || { tail -n 20 "$scratch/build.log"; fail "a later epoch did not build"; }
(($(stamp "$scratch/checkout") <= $(date +%s))) || fail "the source was dated after now"
SOURCE_DATE_EPOCH=1767225600 build "$scratch/checkout" || fail "a true epoch did not build"
[ "$(stamp "$scratch/checkout")" = 1767225600 ] || fail "SOURCE_DATE_EPOCH was not taken"

echo "The copies of the source built"
