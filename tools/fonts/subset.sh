#!/bin/bash
# Rebuilds content/Fonts from the full faces, keeping only the characters that the game draws. Run it after a text changes.
# What it needs, and where the full faces come from: README.md beside it. The game needs none of it.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=content/Fonts
# The same texts give the same files.
export SOURCE_DATE_EPOCH=1767225600
# Debian's own Python, which its fonttools package installs into, whatever python3 comes first on the path.
python=/usr/bin/python3

# The full faces. The two families from the npm registry come at pinned versions, and their archives are checked against
# these sums, so that the same texts give the same files on any machine.
nunito=(@expo-google-fonts/nunito 0.4.2 0587c2bb273575fcd9238db5ea4405a65cb4f7ae8fcadfbef059c1b16ef8e773)
thai=(@expo-google-fonts/noto-sans-thai 0.4.2 44282ae7c24587e7e50f083e5db3aafa8011ac2eac1159ef62be4fc516a66165)
cjk=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
ofl=/usr/share/doc/fonts-noto-cjk/copyright

# Everything is checked before anything is made, and the shipped files are replaced only once all of them are made.
missing=()
[ -x "$python" ] && "$python" -c 'import fontTools' 2>/dev/null || missing+=("Python's fontTools (Debian: python3-fonttools)")
command -v pyftsubset >/dev/null || missing+=("pyftsubset (Debian: fonttools)")
command -v npm >/dev/null || missing+=("npm (Debian: npm)")
[ -f "$cjk" ] && [ -f "$ofl" ] || missing+=("$cjk and $ofl (Debian: fonts-noto-cjk)")
if [ ${#missing[@]} -gt 0 ]; then
  printf 'Cannot rebuild the fonts, for want of:\n' >&2
  printf '  %s\n' "${missing[@]}" >&2
  printf 'Nothing was changed. See tools/fonts/README.md.\n' >&2
  exit 1
fi

work=$(mktemp -d)
staged="$out.new"
trap 'rm -rf "$work" "$staged"' EXIT
made="$work/made"
mkdir "$made"

# Every character of every text, and what the code writes itself: printable ASCII for numbers and signs, the group
# separators that the languages put into numbers (a no-break and a narrow no-break space), the few signs that the code
# draws on its own, and the nikhahit, into which the shaper takes Thai's sara am apart. A letter with two marks also brings
# itself without the last of them and its base with only that one, so that a test can measure how much ink that mark adds
# over the other and over the base alone.
"$python" - content/Text/*.json >"$work/characters.txt" <<'PY'
import json, sys, unicodedata
characters = {chr(c) for c in range(0x20, 0x7F)} | set("\u00A0\u202F\u2009\u2013\u2014\u2026\u00D7\u221E후전\u0E4D")
for name in sys.argv[1:]:
    with open(name, encoding="utf-8") as texts:
        for text in json.load(texts).values():
            characters |= set(text)
for letter in list(characters):
    parts = unicodedata.normalize("NFD", letter)
    if len(parts) > 2 and all(unicodedata.category(part) == "Mn" for part in parts[1:]):
        characters |= {unicodedata.normalize("NFC", parts[0] + parts[-1]), unicodedata.normalize("NFC", parts[:-1])}
print("".join(sorted(c for c in characters if c.isprintable() or c in "\u00A0\u202F\u2009")), end="")
PY

# fetch PACKAGE VERSION SHA256: unpacks the npm archive into $work/PACKAGE.
fetch() {
  local folder="$work/${1//\//-}"
  mkdir -p "$folder"
  (cd "$folder" && npm pack --silent "$1@$2" >archive.name)
  echo "$3  $folder/$(cat "$folder/archive.name")" | sha256sum --check --quiet
  tar xzf "$folder/$(cat "$folder/archive.name")" -C "$folder"
}
fetch "${nunito[@]}"
fetch "${thai[@]}"
nunito="$work/${nunito[0]//\//-}/package"
thai="$work/${thai[0]//\//-}/package"

# subset SOURCE TARGET [pyftsubset options]
subset() {
  local source=$1 target=$2
  shift 2
  pyftsubset "$source" --text-file="$work/characters.txt" --output-file="$made/$target" \
    --name-IDs='*' --name-languages='*' --no-hinting --notdef-outline "$@"
}

subset "$nunito/900Black/Nunito_900Black.ttf" Nunito-Black.ttf --layout-features='*'
subset "$nunito/800ExtraBold/Nunito_800ExtraBold.ttf" Nunito-ExtraBold.ttf --layout-features='*'
# The Japanese member of the collection. Its 'locl' feature gives the Korean and the two Chinese forms of a character, as
# the shaper is told the language.
subset "$cjk" NotoSansCJK-Bold.otf --font-number=0 --layout-features+=locl
# Its marks rise over an upper vowel and step aside from a tall consonant, as Thai is written.
subset "$thai/700Bold/NotoSansThai_700Bold.ttf" NotoSansThai-Bold.ttf --layout-features='*'

# None of the faces has the narrow no-break space that numbers may hold: each gets its thin space, which is as wide, or else
# its no-break space.
for face in "$made"/*.ttf "$made"/*.otf; do
  "$python" - "$face" <<'PY'
import sys
from fontTools.ttLib import TTFont
face = TTFont(sys.argv[1])
for table in face["cmap"].tables:
    if table.format in (4, 12) and table.isUnicode() and 0x202F not in table.cmap:
        for like in (0x2009, 0x00A0, 0x0020):
            if like in table.cmap:
                table.cmap[0x202F] = table.cmap[like]
                break
face.save(sys.argv[1])
PY
done

# Each family's licence, under the copyright notice of its face.
licence() {
  { "$python" -c 'import sys; from fontTools.ttLib import TTFont; print(TTFont(sys.argv[1])["name"].getDebugName(0))' "$made/$1"
    echo
    sed -n '/^ SIL OPEN FONT LICENSE/,/^ OTHER DEALINGS IN THE FONT SOFTWARE/p' "$ofl" | sed -e 's/^ //' -e 's/^\.$//'
  } >"$made/$2"
}
licence Nunito-Black.ttf Nunito-OFL.txt
licence NotoSansCJK-Bold.otf NotoSansCJK-OFL.txt
licence NotoSansThai-Bold.ttf NotoSansThai-OFL.txt

# Copied beside the shipped files first, so that what replaces them is only a rename.
mkdir -p "$out"
rm -rf "$staged"
cp -r "$made" "$staged"
rm -f "$out"/*.ttf "$out"/*.otf "$out"/*-OFL.txt
mv "$staged"/* "$out"/
rmdir "$staged"
for face in "$out"/*.ttf "$out"/*.otf; do
  echo "$(basename "$face"): $(stat -c %s "$face") bytes"
done
du -cb "$out"/*.ttf "$out"/*.otf | tail -1
