# What the measuring scripts under tools/ begin with: this tree's Release build of the game and of the tool named, the window
# checks' verbs, and the builds and sizes asked for, in the arrays programs and sizes.
#
# Usage: source tools/measuring.sh TOOL BUILDS SIZE...   TOOL a project under tools/; BUILDS the programs to compare, by
#                                                        default this tree's build; sizes by default 540x960 1080x1920
# A script that begins so prints its opening comment, its usage, when its first argument is -h or --help.
set -uo pipefail
if [[ ${3:-} == -h || ${3:-} == --help ]]; then
  sed -n '2,/^[^#]/s/^# \{0,1\}//p' "$0"
  exit 0
fi
cd "$(dirname "${BASH_SOURCE[0]}")/.."
dotnet build src/desktop -c Release -v q >/dev/null
dotnet build "tools/$1" -c Release -v q >/dev/null
source .ci/window-lib.sh
programs=(${2:-$program})
shift 2
sizes=("$@")
[ ${#sizes[@]} -gt 0 ] || sizes=(540x960 1080x1920)
