#!/usr/bin/env bash
# Captures the real window on every screen and dialog and in each place. Needs the Release build of src/App.Desktop.
#
#   tools/window/capture.sh FOLDER [LEVEL...]
#
# With level numbers it captures only those levels of the normal mode. The levels are played by the clock, so a busy
# machine may miss a jump.
set -uo pipefail
export RUN_FOLDER=${1:?Name a folder for the captures}
source "$(dirname "$0")/driver.sh"
source "$(dirname "$0")/buttons.sh"

# launch_at LEVEL: starts the game with a save that has reached that level of the normal mode.
launch_at() {
  abandon_game
  mkdir -p "$RUN_FOLDER/data/Tumblelight"
  cat >"$RUN_FOLDER/data/Tumblelight/preferences.json" <<JSON
{
  "level_service": "{\"currentLevel\":{\"Normal\":$1,\"Hard\":0},\"mode\":0}",
  "store_manager": "{\"balances\":{\"coin\":1340,\"skin_default\":1,\"skin_pink\":1}}"
}
JSON
  start_game
}

enter_level() {
  launch_at "$1"
  (($1 == 0)) || { wait_for_log '^screen=menu_scene' && sleep 0.6 && click $MENU_PLAY; }
  wait_for_log '^\[conv_play_start' && sleep 1
}

# play LEVEL SECONDS: taps to start and follows the stored run for that long, with a capture every three seconds.
play() {
  local map speed=10.45 due action start
  map=$REPOSITORY/content/levels/$(printf 'normal-%02d' "$1")
  ! grep -q '"Fast"' "$map.tmx" || speed=15.5705
  click $SKY
  start=${EPOCHREALTIME/[.,]/}
  while read -r due action; do
    due=$((start + due - ${EPOCHREALTIME/[.,]/}))
    ((due < 0)) || sleep "$((due / 1000000)).$(printf %06d $((due % 1000000)))"
    if [[ $action == key* ]]; then xdotool "$action" --delay 0 Up; else capture "level-$1-$action" & fi
  done < <(
    awk -F '[:,}]' -v speed=$speed -v limit="$2" '
      function at(seconds, action) { if (seconds < limit) printf "%d %s\n", seconds * 1e6, action }
      /down/ { at(($2 - 5.5) / speed, "keydown"); at(($4 - 5.5) / speed, "keyup") }
      END { for (second = 3; second < limit; second += 3) at(second, sprintf("%02d", second)) }
    ' "$map.run.json" | sort -n
  )
  xdotool keyup Up
  sleep 0.5
}

# show NAME X Y: clicks there, and captures what has opened.
show() { click "$2" "$3" && sleep 0.9 && capture "$1"; }

dismiss() { click "$1" "$2" && sleep 0.6; }

capture_menu() {
  launch_at 1
  sleep 1.5 && capture splash
  wait_for_log '^screen=menu_scene' && sleep 1 && capture menu
  show settings $MENU_SETTINGS && dismiss $SETTINGS_CLOSE
  show coin-shop $MENU_SHOP && dismiss $SHOP_CLOSE
  show skin-shop $MENU_SKINS && show message $SKINS_DEAREST && dismiss $INFO_OK && dismiss $SKINS_CLOSE
  dismiss $MENU_RATE && show rate $RATE_TWO_STARS && show feedback $RATE_SEND

  launch_at 1
  wait_for_log '^screen=menu_scene' && sleep 1 && show ad $MENU_BONUS
  for size in 1210x681 1280x960 2560x1080; do
    launch_at 1
    resize_window "${size%x*}" "${size#*x}"
    wait_for_log '^screen=menu_scene' && sleep 1 && capture "menu-$size"
    click 0.5 0.66 && sleep 1.5 && capture "level-$size"
  done
}

capture_attempts() {
  enter_level 0 && capture tap-to-start
  dismiss $SKY && show pause $PAUSE

  enter_level 0 && play 0 12
  wait_for_log '^screen=revive_dialog' && sleep 1 && capture revive && show failed $REVIVE_CLOSE

  enter_level 0 && play 0 28
  wait_for_log '^screen=level_completed_dialog' && sleep 1.5 && capture complete
}

install_window_tools && open_display || exit
levels=("${@:2}")
if ((${#levels[@]} == 0)); then
  capture_menu
  capture_attempts
  levels=(1 4 5 6)
fi

for level in "${levels[@]}"; do
  enter_level "$level" && play "$level" 28
done
