#!/usr/bin/env bash
# Prints the speed and memory figures that the README quotes.
# Usage: tools/figures.sh [race] [window] [endurance]     The last two need a display.
set -euo pipefail
cd "$(dirname "$0")/.."

playtest=${PLAYTEST:-artifacts/bin/KerbRush.Playtest/release/playtest}
[ -n "${PLAYTEST:-}" ] || dotnet build tools/playtest -c Release --nologo --verbosity quiet >/dev/null

themes=(Bridge Sunset Night Fog)

# Plays the script on standard input, with the options given.
play() {
  "$playtest" /dev/stdin "$@" 2> >(grep -v '^Warning' >&2)
}

start_endless_run() {
  cat <<SCRIPT
set GameData.SelectedMode 2
set GameData.SelectedTheme $1
until KR_GamePlayManager.gameStarted == true within 30
set KR_Player.isImmortal true
autopilot careful
SCRIPT
}

race() {
  echo "A minute of an endless run, without a window:"
  { start_endless_run 1; echo "wait 10"; echo "measure 60"; } | play
}

window() {
  for theme in "${!themes[@]}"; do
    for quality in Low Medium; do
      printf '%s, %s: ' "${themes[theme]}" $quality
      # The measured stretch takes in the first shift of the origin.
      { echo "set Quality.Level $quality"; start_endless_run "$theme"; echo "wait 15"; echo "measure 20"; } |
        play --window
    done
  done
}

endurance() {
  echo "Fifty races in one launch, counted at every tenth:"
  save=$(mktemp -d)
  trap 'rm -rf "$save"' EXIT
  echo '{ "ad_inters_time_play_to_show": 99999 }' >"$save/remote-config.json"

  for race in $(seq 50); do
    echo "until KR_GamePlayManager.gameStarted == true within 30"
    echo "set KR_Player.isImmortal true"
    echo "autopilot reckless"
    echo "wait 5"
    [ $((race % 10)) -ne 0 ] || echo "print Census.All"
    echo "set KR_Player.isBonus false"
    echo "set KR_GamePlayManager.requireDistance 0"
    echo "until WinUI._nextButton.IsUsable == true within 10"
    echo "wait 1"
    echo "set GameData.SelectedTheme $((race % 5 % 4))"
    echo "tap WinUI._nextButton"
    echo "wait 2"
  done | play --window --size 640x360 --data-dir "$save"
}

[ $# -gt 0 ] || set -- race window endurance
for figures in "$@"; do
  case $figures in
    race | window | endurance) "$figures" ;;
    *) echo "There are no figures called $figures." >&2; exit 1 ;;
  esac
done
