#!/bin/bash
# Rebuilds content/Fonts from the full faces, keeping only the characters that the game draws. Run it after a text changes.
# Needs Debian's fonttools, fonts-noto-cjk and fonts-noto-core, and npm for the Latin family; the game needs none of them.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=content/Fonts
# The same texts give the same files.
export SOURCE_DATE_EPOCH=1767225600
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Every character of every text, and what the code writes itself: printable ASCII for numbers and signs, the group
# separators that the languages put into numbers (a no-break and a narrow no-break space), the few signs that the code
# draws on its own, and the nikhahit, into which the shaper takes Thai's sara am apart.
/usr/bin/python3 - content/Text/*.json >"$work/characters.txt" <<'PY'
import json, sys
characters = {chr(c) for c in range(0x20, 0x7F)} | set("\u00A0\u202F\u2009\u2013\u2014\u2026\u00D7\u221E후전\u0E4D")
for name in sys.argv[1:]:
    with open(name, encoding="utf-8") as texts:
        for text in json.load(texts).values():
            characters |= set(text)
print("".join(sorted(c for c in characters if c.isprintable() or c in "\u00A0\u202F\u2009")), end="")
PY

(cd "$work" && npm pack --silent @expo-google-fonts/nunito@0.4.2 >/dev/null && tar xzf expo-google-fonts-nunito-0.4.2.tgz)
noto=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc

# subset SOURCE TARGET [pyftsubset options]
subset() {
  local source=$1 target=$2
  shift 2
  pyftsubset "$source" --text-file="$work/characters.txt" --output-file="$out/$target" \
    --name-IDs='*' --name-languages='*' --no-hinting --notdef-outline "$@"
  echo "$target: $(stat -c %s "$out/$target") bytes"
}

mkdir -p "$out"
rm -f "$out"/*.ttf "$out"/*.otf
subset "$work/package/900Black/Nunito_900Black.ttf" Nunito-Black.ttf --layout-features='*'
subset "$work/package/800ExtraBold/Nunito_800ExtraBold.ttf" Nunito-ExtraBold.ttf --layout-features='*'
# The Japanese member of the collection. Its 'locl' feature gives the Korean and the two Chinese forms of a character, as
# the shaper is told the language.
subset "$cjk" NotoSansCJK-Bold.otf --font-number=0 --layout-features+=locl
subset "$noto/NotoLoopedThai-Bold.ttf" NotoLoopedThai-Bold.ttf --layout-features='*'

# None of the faces has the narrow no-break space that numbers may hold: each gets its thin space, which is as wide, or else
# its no-break space.
for face in "$out"/*.ttf "$out"/*.otf; do
  /usr/bin/python3 - "$face" <<'PY'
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
  { /usr/bin/python3 -c 'import sys; from fontTools.ttLib import TTFont; print(TTFont(sys.argv[1])["name"].getDebugName(0))' "$out/$1"
    echo
    sed -n '/^ SIL OPEN FONT LICENSE/,/^ OTHER DEALINGS IN THE FONT SOFTWARE/p' /usr/share/doc/fonts-noto-cjk/copyright |
      sed -e 's/^ //' -e 's/^\.$//'
  } >"$out/$2"
}
licence Nunito-Black.ttf Nunito-OFL.txt
licence NotoSansCJK-Bold.otf NotoSansCJK-OFL.txt
licence NotoLoopedThai-Bold.ttf NotoLoopedThai-OFL.txt
du -cb "$out"/*.ttf "$out"/*.otf | tail -1
