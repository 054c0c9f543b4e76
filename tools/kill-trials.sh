#!/usr/bin/env bash
# Kills the game while it saves, over and over, and checks after each kill that the next launch starts with
# progress at least as new as the last launch saw, and with nothing set aside as damaged.
# Usage: tools/kill-trials.sh [TRIALS] [SIGNAL]     By default 100 trials of KILL.
set -euo pipefail
cd "$(dirname "$0")/.."

trials=${1:-100}
signal=${2:-KILL}
playtest=${PLAYTEST:-artifacts/bin/KerbRush.Playtest/release/playtest}
[ -n "${PLAYTEST:-}" ] || dotnet build tools/playtest -c Release --nologo --verbosity quiet >/dev/null

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
save="$work/save"
mkdir "$save"

# Each trial writes ever higher levels, one save apart, so a level read back tells which save it came from.
saves_per_trial=400
seen=0 newer=0 failures=0
for trial in $(seq 1 "$trials"); do
  for step in $(seq 1 $saves_per_trial); do
    printf 'set GameData.Level %d\nwait 0.6\n' $((trial * 1000 + step))
  done > "$work/saving.play"

  "$playtest" "$work/saving.play" --data-dir "$save" >/dev/null 2>&1 &
  game=$!
  sleep "$(printf '%d.%03d' $((1 + RANDOM % 3)) $((RANDOM % 1000)))"
  kill -s "$signal" $game 2>/dev/null || true
  wait $game 2>/dev/null || true

  if ! output=$(printf 'print GameData.Level\n' | "$playtest" /dev/stdin --data-dir "$save" 2>&1); then
    echo "trial $trial: the launch after the kill failed: $output"
    failures=$((failures + 1))
    continue
  fi

  level=$(sed -n 's/^GameData.Level = //p' <<<"$output")
  if grep -q 'set aside' <<<"$output" || [ -z "$level" ] || [ "$level" -lt "$seen" ] ||
    [ "$level" -gt $((trial * 1000 + saves_per_trial)) ]; then
    echo "trial $trial: after level $seen the launch saw level ${level:-none}: $output"
    failures=$((failures + 1))
  fi

  [ "${level:-0}" -gt "$seen" ] && newer=$((newer + 1))
  seen=${level:-$seen}
done

echo "$trials kills by $signal: $newer found newer progress, $failures failed, damaged files: $(
  find "$save" -name '*.damaged-*' | wc -l)"
[ "$failures" -eq 0 ]
