#!/usr/bin/env bash
# Rebuilds assets/fonts/ from Debian's Noto fonts, keeping only the characters the game can show:
# everything in assets/translations/*.tsv plus ASCII, Latin-1 and the UI symbols.
# Needs: fonts-noto-core fonts-noto-cjk fonttools (pyftsubset). Run again whenever a table changes.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
out="$root/assets/fonts"
core=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto

command -v pyftsubset >/dev/null || { echo "pyftsubset missing: apt-get install -y fonttools" >&2; exit 1; }
for f in "$core/NotoSans-Regular.ttf" "$core/NotoSansDevanagari-Regular.ttf" "$core/NotoSansSymbols2-Regular.ttf" "$cjk/NotoSansCJK-Regular.ttc"; do
  [[ -f "$f" ]] || { echo "$f missing: apt-get install -y fonts-noto-core fonts-noto-cjk" >&2; exit 1; }
done

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Every character of every translated text; the Term column and comment lines are ASCII anyway.
shopt -s nullglob
tables=("$root"/assets/translations/*.tsv)
if ((${#tables[@]})); then
  cat "${tables[@]}" | tr -d '\t\r\n' > "$work/text.txt"
else
  : > "$work/text.txt"
fi

# ASCII, Latin-1, general punctuation (dashes, quotes, bullet, ellipsis), the UI symbols,
# Devanagari danda, ZWNJ/ZWJ and the dotted circle HarfBuzz shows for a stray mark,
# CJK punctuation, kana and fullwidth forms so short runtime strings still render.
base="U+0020-007E,U+00A0-00FF,U+2010-2027,U+2030,U+2039,U+203A,U+20AC,U+2122"
base+=",U+00D7,U+2190-2193,U+2605,U+25B6,U+275A,U+2699,U+25CF,U+25CB,U+2713,U+2715"
base+=",U+0964,U+0965,U+200C,U+200D,U+25CC"
cjkextra="U+3000-303F,U+3040-309F,U+30A0-30FF,U+FF01-FF5E"

subset() { # source, output, extra unicodes, extra pyftsubset arguments...
  local src="$1" dst="$2" extra="$3"
  shift 3
  pyftsubset "$src" --output-file="$out/$dst" --text-file="$work/text.txt" \
    --unicodes="$base${extra:+,$extra}" --layout-features='*' --name-IDs='*' \
    --notdef-outline --no-hinting "$@"
  echo "$(stat -c %s "$out/$dst") $dst"
}

mkdir -p "$out"
rm -f "$out"/MazekeepSans-*.ttf "$out"/MazekeepSans-*.otf

for weight in Regular Bold; do
  subset "$core/NotoSans-$weight.ttf" "MazekeepSans-Latin-$weight.ttf" ""
  subset "$core/NotoSansDevanagari-$weight.ttf" "MazekeepSans-Devanagari-$weight.ttf" ""
  # Face order inside the Noto Sans CJK collection: 0 JP, 1 KR, 2 SC, 3 TC, 4 HK.
  subset "$cjk/NotoSansCJK-$weight.ttc" "MazekeepSans-KR-$weight.otf" "$cjkextra" --font-number=1
  subset "$cjk/NotoSansCJK-$weight.ttc" "MazekeepSans-JP-$weight.otf" "$cjkextra" --font-number=0
  subset "$cjk/NotoSansCJK-$weight.ttc" "MazekeepSans-SC-$weight.otf" "$cjkextra" --font-number=2
done
# Symbols that neither Noto Sans nor the CJK faces draw (gear, pause bar); one weight is enough for icons.
subset "$core/NotoSansSymbols-Regular.ttf" "MazekeepSans-Symbols-Regular.ttf" ""
subset "$core/NotoSansSymbols2-Regular.ttf" "MazekeepSans-Symbols2-Regular.ttf" ""

du -sh "$out"
