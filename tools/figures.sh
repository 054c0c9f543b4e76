#!/usr/bin/env bash
# Prints the speed and memory figures that the README quotes.
# Usage: tools/figures.sh [race] [window] [small] [machine] [session] [first] [endurance]
# All but race and machine need a display.
# "small", "machine", "session" and "first" run on four cores, as a small machine without a graphics card would:
# the first four, or those that SMALL_CORES names (as taskset does), so that two people can measure side by side.
set -euo pipefail
cd "$(dirname "$0")/.."

playtest=${PLAYTEST:-artifacts/bin/KerbRush.Playtest/release/playtest}
[ -n "${PLAYTEST:-}" ] || dotnet build tools/playtest -c Release --nologo --verbosity quiet >/dev/null

# As dotnet run starts the game and the tool, from their Properties/launchSettings.json.
export DOTNET_GCgen0size=${DOTNET_GCgen0size:-0x800000}

themes=(Bridge Sunset Night Fog)
small_machine=(taskset -c "${SMALL_CORES:-0-3}")

# Plays the script on standard input, with the options given.
play() {
  ${cores:+"${cores[@]}"} "$playtest" /dev/stdin "$@" 2> >(grep -v '^Warning' >&2)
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
      # Drawn every frame, as for a player, so that the scale of the 3D picture has settled before the measurement.
      { echo "set Quality.Level $quality"; start_endless_run "$theme"; echo "wait 15"; echo "measure 20"; } |
        play --every-frame
    done
  done
}

small() {
  echo "The same on four cores:"
  local cores=("${small_machine[@]}")
  window
}

# What the machine alone adds: the frame times of a fixed sum on the same four cores, to read the others against.
machine() {
  echo "A fixed sum on each of the four cores, frame by frame:"
  local cores=("${small_machine[@]}")
  echo "measure machine 20" | play
}

# Goes through every screen and plays a race of each mode, measuring each stretch between taps.
session_script() {
  cat <<'SCRIPT'
until PopupAgeConsent._buttonNext.IsUsable == true within 20
tap PopupAgeConsent._buttonNext
until PopupAgeConsent._buttonSubmit.IsUsable == true within 5
wait 1
tap PopupAgeConsent._buttonSubmit
until GlobalManager.IsSplashEnded == true within 20
until DailyRewardsUI.IsShowing == true within 10
measure 1
tap DailyRewardsUI.closeBtn
measure 1
tap MenuMainUI._customizeButton
measure 1
tap GarageUI._customTypeButtons[4]
measure 1
tap GarageUI._closeButton
measure 1
tap MenuMainUI._upgradeButton
measure 1
tap UpgradeUI._backButton
measure 1
tap MenuMainUI._luckWheelButton
measure 1
tap SpinUI.closeBtn
measure 1
tap MenuMainUI._bestOffersBtn
measure 1
tap ShopUI._closeButton
measure 1
tap TopbarUI.settingsButton
measure 1
tap SettingsUI.tabCtrl.tabBtns[1]
measure 1
tap SettingsUI.tabCtrl.tabBtns[2]
measure 1
tap SettingsUI.backButton
measure 1
tap TopbarUI.infoUI.inputNameBtn
measure 1
hold Enter
release Enter
measure 1
set GameData.Level 4
SCRIPT
  for mode in 0 1 2 3; do
    cat <<SCRIPT
tap MenuMainUI._driveButton
measure 3
tap SelectModeUI.selectModeBtns[$mode]
measure 1
tap SelectModeUI._selectModeButtons[$mode]
until SelectThemeUI.IsShowing == true within 2
measure 1
tap SelectThemeUI._themeButtons[$mode].button
tap SelectThemeUI._playButton
measure 3
until KR_GamePlayManager.gameStarted == true within 20
set KR_Player.isImmortal true
autopilot careful
measure 8
tap GameplayUI.pauseButton
measure 1
autopilot off
tap PausedUI._mainMenuButton
until MenuMainUI.IsShowing == true within 20
measure 2
SCRIPT
  done
}

session() {
  echo "The largest frame after the splash, of a session through every screen and a race of each mode, on four cores:"
  save=$(mktemp -d)
  trap 'rm -rf "$save"' EXIT
  echo '{ "app_play_in_first_open": false, "ad_inters_time_play_to_show": 99999 }' >"$save/remote-config.json"
  local cores=("${small_machine[@]}")
  # Played as the game itself runs: from code compiled ahead of time, which the runtime recompiles as it runs.
  # Built in folders of its own, or it would leave the tool's own build recompiling too.
  local playtest=artifacts/publish/playtest-as-game/playtest
  dotnet publish tools/playtest -c Release --use-current-runtime --self-contained false -p:ArtifactsPivots=as-game \
    -p:PublishReadyToRun=true -p:TieredCompilation=true -o "$(dirname "$playtest")" --nologo --verbosity quiet >/dev/null
  local stretches
  stretches=$(session_script | play --every-frame --data-dir "$save" | grep '^{')
  field() { sed -n "s/.*\"$1\":\([0-9.]*\).*/\1/p" <<<"$stretches"; }
  field frameMsMax | sort -g | tail -1
  echo "Each stretch's median frame in ms, in the order played, and the scale of its 3D picture:"
  field frameMsP50 | tr '\n' ' '
  echo
  field renderScaleP50 | tr '\n' ' '
  echo
  echo "And each stretch's largest frame in ms:"
  field frameMsMax | tr '\n' ' '
  echo
}

# Whether the window shows anything but black: a launch's first frame has come.
shows_picture() {
  local shot width height row_bytes
  shot=$(mktemp)
  xwd -id "$1" -silent >"$shot" 2>/dev/null || { rm -f "$shot"; return 1; }
  read -r width height < <(od -An -tu4 --endian=big -j16 -N8 "$shot")
  row_bytes=$(od -An -tu4 --endian=big -j48 -N4 "$shot")
  # The pixels end the file, after a header and a colour table.
  local lit
  lit=$(tail -c $((row_bytes * height)) "$shot" | tr -d '\000' | head -c 1 | wc -c)
  rm -f "$shot"
  [ "$width" -gt 0 ] && [ "$lit" -gt 0 ]
}

# Milliseconds from starting the game, as a player does, to its first frame in the window.
launch_to_first_frame() {
  local save start game window=""
  save=$(mktemp -d)
  start=$(date +%s%N)
  "${small_machine[@]}" "$app" --data-dir "$save" 2>/dev/null &
  game=$!
  # Looking costs a few milliseconds a time, and pauses between looks keep it off the game's cores.
  until [ -n "$window" ]; do window=$(xdotool search --pid "$game" --name . 2>/dev/null | head -1 || true); done
  until shows_picture "$window"; do sleep 0.01; done
  echo $((($(date +%s%N) - start) / 1000000))
  kill -TERM "$game"
  wait "$game" || true
  rm -rf "$save"
}

first() {
  echo "Milliseconds from launch to the first frame, on four cores, over five launches:"
  # Without them it would wait for the first frame for ever.
  for tool in xdotool xwd; do
    command -v "$tool" >/dev/null || { echo "first needs $tool (Debian's xdotool and x11-apps)" >&2; return 1; }
  done
  app=artifacts/bin/KerbRush.App/release/KerbRush
  dotnet build src/app -c Release --nologo --verbosity quiet >/dev/null
  for launch in 1 2 3 4 5; do launch_to_first_frame; done | sort -n | tr '\n' ' '
  echo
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

[ $# -gt 0 ] || set -- race window small machine session first endurance
for figures in "$@"; do
  case $figures in
    race | window | small | machine | session | first | endurance) "$figures" ;;
    *) echo "There are no figures called $figures." >&2; exit 1 ;;
  esac
done
