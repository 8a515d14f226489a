#!/usr/bin/env bash
# The faults that only the real window can show; tools/FaultHunter hunts the rest. Needs the Release build of
# src/App.Desktop, and works on a copy of it.
set -uo pipefail
source "$(dirname "$0")/driver.sh"
source "$(dirname "$0")/buttons.sh"

BUILD=$(dirname "$GAME")
COPY="$RUN_FOLDER/Zoë 灯籠/game"
GAME=$COPY/$(basename "$GAME")

removed() { rm "$1"; }
emptied() { : >"$1"; }
cut_short() { truncate -s 100 "$1"; }
cut_in_half() { truncate -s $(($(stat -c %s "$1") / 2)) "$1"; }
overwritten() { head -c 4096 /dev/zero | tr '\0' y | dd of="$1" bs=64 seek=1 conv=notrunc status=none; }

launch() {
  : >"$GAME_LOG"
  log_lines_seen=0
  ALSOFT_DRIVERS=null "$@" "$GAME" </dev/null >>"$GAME_LOG" 2>&1 &
  game_pid=$!
}

# the_game_names_files DAMAGE FILES: and then it has either ended with an error in a message box, or still closes when
# asked.
the_game_names_files() {
  local file code=0
  for file in "$COPY"/content/$2; do "$1" "$file"; done
  launch env XDG_DATA_HOME="$RUN_FOLDER/data"
  wait_until "the file's name" play_and_read "${2//\*/.*}"
  sleep 1
  if find_message_box; then
    dismiss_message_box
    wait_for_exit || code=$?
    ((code == 1))
  else
    find_window
    close_window
  fi
}

play_and_read() { advance_log "$1" || { find_window && click_and_read $SKY "$1"; }; }

a_decimal_comma_a_foreign_home_and_another_working_folder_change_nothing() {
  local home=${COPY%/*}
  launch env -C / -u XDG_DATA_HOME HOME="$home" LC_ALL=de_DE.UTF-8
  wait_until "the game's window" find_window
  click_until $SKY '^\[track_play\] \[result=die\]'
  wait_for_picture foreign
  close_window
  grep -qE 'result=die.*=[0-9]+\.[0-9]+\]' "$GAME_LOG"
  test -s "$home/.local/share/Tumblelight/preferences.json"
  ! grep -E 'Exception|cannot be|=[0-9]+,[0-9]' "$GAME_LOG"
}

try() {
  rm -rf "$RUN_FOLDER/data" "$COPY"
  mkdir -p "$COPY" && cp -r "$BUILD/." "$COPY"
  run_check 5 "$@"
}

install_window_tools && open_display || exit
passed=0 failed=0
try a_decimal_comma_a_foreign_home_and_another_working_folder_change_nothing
for how in removed emptied cut_short cut_in_half overwritten; do
  for files in 'baked/brand-*.png' 'baked/tiles-*.png' 'baked/fonts/*.ttf' 'audio/music/*.ogg' 'audio/sounds/*.ogg'; do
    try the_game_names_files "$how" "$files"
  done
done

echo "Window faults - Failed: $failed, Passed: $passed"
((failed == 0))
