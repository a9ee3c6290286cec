#!/usr/bin/env bash
# Plays the seven reference battles headless and compares each closing state hash with the recorded one.
# Any engine or host change must leave every hash as it is; a change that alters the battles on purpose
# records new values here in the same commit. Exit status 1 when any hash differs.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
project="$root/bench/Mazekeep.Bench"

# name | sim arguments | expected state hash | expected frame count
# A cleared battle ends with an empty field, so the frame count (when each wave ended) is checked as well.
# Seed 1 throughout: the scripted players draw their choices from it.
scenarios=(
  "map1-maze-speed1|--map 1 --player maze --speed 1|fae108ce5baf7b50|104498"
  "map1-maze-speed3|--map 1 --player maze --speed 3|fae108ce5baf7b50|34768"
  "map5-maze-speed1|--map 5 --player maze --speed 1|46d6231a2063cf74|414324"
  "map5-maze-speed3|--map 5 --player maze --speed 3|e9ff0a895dd4826c|137942"
  "map1-hard1-maze|--map 1 --hard 1 --player maze|08053df6fb967e63|116695"
  "map1-idle|--map 1 --player idle|d6bafe2845687923|2848"
  "map1-greedy|--map 1 --player greedy|632ab9f1359abadf|86982"
)

dotnet build -c Release "$project" -nologo -v quiet >/dev/null

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

for entry in "${scenarios[@]}"; do
  IFS='|' read -r name arguments _ _ <<<"$entry"
  # shellcheck disable=SC2086
  dotnet run -c Release --no-build --project "$project" -- sim $arguments --json >"$work/$name.json" &
done
wait

failed=0
for entry in "${scenarios[@]}"; do
  IFS='|' read -r name arguments expected expectedFrames <<<"$entry"
  actual="$(jq -r '.stateHash' "$work/$name.json" 2>/dev/null || true)"
  frames="$(jq -r '.frames' "$work/$name.json" 2>/dev/null || true)"
  if [[ "$actual" == "$expected" && "$frames" == "$expectedFrames" ]]; then
    echo "ok    $name  $actual  $frames frames"
  else
    echo "DIFF  $name  expected $expected in $expectedFrames frames, got ${actual:-nothing} in ${frames:-?}  (sim $arguments)"
    failed=1
  fi
done
exit "$failed"
