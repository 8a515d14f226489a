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

# The window sizes in which every screen and dialog is captured, each into a folder of its name; the first is the one
# that the game opens at, and the levels are played in it.
SIZES=(1280x720 960x540 1920x1080)

# Other shapes, in which the menu and a level are captured.
SHAPES=(1280x960 2560x1080)

say() { echo "$*"; }

# launch_at LEVEL [SIZE]: starts the game with a save that has reached that level of the normal mode, in a window of
# that size.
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
  size=${2:-${SIZES[0]}}
  resize_window "${size%x*}" "${size#*x}"
}

# enter_level LEVEL [SIZE]
enter_level() {
  launch_at "$@"
  (($1 == 0)) || { wait_for_log '^screen=menu_scene' && sleep 0.6 && click $MENU_PLAY; }
  wait_for_log '^\[conv_play_start' && sleep 1
}

# play LEVEL SECONDS [PREFIX]: taps to start and follows the stored run for that long, with a capture every three
# seconds, named after the prefix.
play() {
  local map speed=10.45 due action start captures=()
  map=$REPOSITORY/content/levels/$(printf 'normal-%02d' "$1")
  ! grep -q '"Fast"' "$map.tmx" || speed=15.5705
  click $SKY
  start=${EPOCHREALTIME/[.,]/}
  while read -r due action; do
    due=$((start + due - ${EPOCHREALTIME/[.,]/}))
    ((due < 0)) || sleep "$((due / 1000000)).$(printf %06d $((due % 1000000)))"
    if [[ $action == key* ]]; then
      xdotool "$action" --delay 0 Up
    else
      capture "${3:-}level-$1-$action" &
      captures+=($!)
    fi
  done < <(
    awk -F '[:,}]' -v speed=$speed -v limit="$2" '
      function at(seconds, action) { if (seconds < limit) printf "%d %s\n", seconds * 1e6, action }
      /down/ { at(($2 - 5.5) / speed, "keydown"); at(($4 - 5.5) / speed, "keyup") }
      END { for (second = 3; second < limit; second += 3) at(second, sprintf("%02d", second)) }
    ' "$map.run.json" | sort -n
  )
  xdotool keyup Up

  # A capture still reading the window when the game is closed would end in an X error.
  ((${#captures[@]} == 0)) || wait "${captures[@]}"
  sleep 0.5
}

# show NAME X Y: clicks there, and captures what has opened.
show() { click "$2" "$3" && sleep 0.9 && capture "$1"; }

dismiss() { click "$1" "$2" && sleep 0.6; }

# capture_menu SIZE: the menu and its dialogs, in a window of that size.
capture_menu() {
  say "$1: the splash and the menu"
  launch_at 1 "$1"
  sleep 1.5 && capture "$1/splash"
  wait_for_log '^screen=menu_scene' && sleep 1 && capture "$1/menu"
  say "$1: the settings, the coin shop, the skin shop and its refusal"
  show "$1/settings" $MENU_SETTINGS && dismiss $SETTINGS_CLOSE
  show "$1/coin-shop" $MENU_SHOP && dismiss $SHOP_CLOSE
  show "$1/skin-shop" $MENU_SKINS && show "$1/message" $SKINS_DEAREST && dismiss $INFO_OK && dismiss $SKINS_CLOSE
  say "$1: the rating and the feedback"
  dismiss $MENU_RATE && show "$1/rate" $RATE_TWO_STARS && show "$1/feedback" $RATE_SEND

  say "$1: five stars, with or without a program to open the store page"
  launch_at 1 "$1"
  wait_for_log '^screen=menu_scene' && sleep 1 && dismiss $MENU_RATE && dismiss $RATE_FIVE_STARS
  show "$1/store-page" $RATE_SEND

  say "$1: the bonus ad"
  launch_at 1 "$1"
  wait_for_log '^screen=menu_scene' && sleep 1 && show "$1/ad" $MENU_BONUS
}

# capture_attempts SIZE: the first level's dialogs, in a window of that size.
capture_attempts() {
  say "$1: the call to start and the pause dialog"
  enter_level 0 "$1" && capture "$1/tap-to-start"
  dismiss $SKY && show "$1/pause" $PAUSE

  say "$1: a death, the revive and the failed dialog"
  enter_level 0 "$1" && play 0 12 "$1/"
  wait_for_log '^screen=revive_dialog' && sleep 1 && capture "$1/revive" && show "$1/failed" $REVIVE_CLOSE

  say "$1: a completion"
  enter_level 0 "$1" && play 0 28 "$1/"
  wait_for_log '^screen=level_completed_dialog' && sleep 1.5 && capture "$1/complete"
}

# capture_shape SIZE: the menu and the start of a level, in a window of that size.
capture_shape() {
  say "$1: the menu and a level"
  launch_at 1 "$1"
  wait_for_log '^screen=menu_scene' && sleep 1 && capture "$1/menu"
  click 0.5 0.66 && sleep 1.5 && capture "$1/level"
}

install_window_tools && open_display || exit
levels=("${@:2}")
if ((${#levels[@]} == 0)); then
  for size in "${SIZES[@]}" "${SHAPES[@]}"; do
    mkdir -p "$RUN_FOLDER/$size"
  done
  for size in "${SIZES[@]}"; do
    capture_menu "$size"
    capture_attempts "$size"
  done
  for size in "${SHAPES[@]}"; do
    capture_shape "$size"
  done
  levels=(1 4 5 6)
fi

for level in "${levels[@]}"; do
  say "level $level, played for 28 seconds"
  enter_level "$level" && play "$level" 28
done
say "The captures are in $RUN_FOLDER."
