#!/usr/bin/env bash
# Checks what only the real window can show. Needs the Release build of src/App.Desktop.
set -uo pipefail
source "$(dirname "$0")/driver.sh"
source "$(dirname "$0")/buttons.sh"

a_player_dies_replays_quits_shops_and_finds_the_save_again() {
  start_game
  wait_for_picture splash
  wait_for_log '^\[conv_play_start_0\]'
  click_until $SKY '^\[track_play\] \[result=die\]'
  wait_for_picture failed
  click_until $FAILED_REPLAY '^\[conv_play_start_0\].*attempt_count=2'

  # The pause button answers only once the key has taken the tap-to-start layer away.
  wait_until "the pause dialog" start_by_key_and_pause
  click_until $PAUSE_QUIT '^screen=menu_scene'
  wait_for_picture menu
  click_until $MENU_HARD '^\[conv_play_start_0\].*mode=1'
  wait_until "the pause dialog" start_by_key_and_pause
  click_until $PAUSE_QUIT '^screen=menu_scene'
  click_until $MENU_SHOP '^screen=shop_dialog'
  wait_for_picture shop
  close_window
  has_no_errors

  # Only the save can tell this launch that the hard mode was chosen.
  start_game
  wait_for_log '^\[conv_play_start_0\].*mode=1'
  wait_for_picture hard
  close_window
  has_no_errors
}

start_by_key_and_pause() { press Up && sleep 0.2 && click $PAUSE && sleep 0.3 && advance_log '^screen=pause_dialog'; }

has_no_errors() { ! grep -E 'Exception|cannot be' "$GAME_LOG"; }

the_game_rests_while_minimised_and_comes_back() {
  start_game
  wait_for_picture before-pause
  minimize_window
  wait_until "the game to rest" is_resting
  restore_window
  wait_until "the game to wake" is_busy
  close_window
}

a_signal_ends_the_game_cleanly() {
  for signal in TERM INT; do
    start_game
    signal_game "$signal"
  done
}

the_game_runs_without_a_sound_device() {
  ALSOFT_DRIVERS=none start_game
  wait_for_log 'No sound device'
  wait_for_picture silent
  close_window
}

a_second_copy_is_turned_away() {
  start_game
  refuses_to_start 'already running' in_a_box
  close_window
}

without_a_display_the_game_says_so() {
  DISPLAY='' refuses_to_start 'needs a display to open its window on, and found none on this computer: .+'
}

# refuses_to_start REGEX [in_a_box]: another launch prints one line, matching that, and fails. Asked to, it answers the
# message box; unasked, a box would hold the launch up until it timed out.
refuses_to_start() {
  local said code=0 refusal
  XDG_DATA_HOME=$RUN_FOLDER/data timeout "$PATIENCE" "$GAME" >"$RUN_FOLDER/refusal.log" 2>&1 &
  refusal=$!
  if [[ ${2:-} == in_a_box ]]; then
    dismiss_message_box || return
  fi
  wait "$refusal" || code=$?
  said=$(<"$RUN_FOLDER/refusal.log")
  [[ $code == 1 && $said =~ $1 && $said != *$'\n'* ]] || { echo "Exit code $code after: $said"; return 1; }
}

f11_fills_the_screen_gives_the_window_back_and_the_choice_is_kept() {
  local windowed
  start_game
  wait_for_picture windowed
  windowed=$(window_size)
  press F11
  wait_until "full screen" has_size "$(xdotool getdisplaygeometry)"
  wait_for_picture full-screen
  press F11
  wait_until "the window back" has_size "$windowed"
  press F11
  wait_until "full screen" has_size "$(xdotool getdisplaygeometry)"
  close_window

  start_game
  has_size "$(xdotool getdisplaygeometry)"
  press F11
  wait_until "the window back" has_size "$windowed"
  close_window

  start_game
  has_size "$windowed"
  close_window
}

the_window_shrinks_to_960_by_540_and_no_further() {
  start_game
  resize_window 480 270
  wait_until "the smallest window" has_size '960 540'
  wait_for_picture smallest
  close_window
}

# The size of the game's window, as WIDTH HEIGHT.
window_size() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$game_window")"
  echo "$WIDTH $HEIGHT"
}

has_size() { [[ $(window_size) == "$1" ]]; }

a_damaged_level_is_named_in_a_message_box() {
  local copy=$RUN_FOLDER/damaged
  rm -rf "$copy" && cp -r "$(dirname "$GAME")" "$copy"
  # A tile of no tile set, in the first cell of the first level.
  sed -i '0,/<data encoding="csv">/{n;s/^0,/9999,/}' "$copy/content/levels/normal-00.tmx"
  GAME=$copy/$(basename "$GAME") start_game
  wait_for_log '^levels/normal-00\.tmx: cell \(0, 0\) of layer "decoration"'
  dismiss_message_box
  local code=0
  wait_for_exit || code=$?
  ((code == 1))
}

# The processor time that the game takes in half a second, in hundredths of a second.
load() {
  local ticks='{ print $14 + $15 }' before
  before=$(awk "$ticks" "/proc/$game_pid/stat")
  sleep 0.5
  echo $(($(awk "$ticks" "/proc/$game_pid/stat") - before))
}

is_resting() { (($(load) <= 2)); }

is_busy() { (($(load) > 5)); }

# Three records as the game writes them; the last one is where a cut falls.
SAVE='{
  "audio": "{\"music_enabled\":false,\"sound_enabled\":true,\"music_volume\":1,\"sound_volume\":1}",
  "level_service": "{\"currentLevel\":{\"Normal\":3,\"Hard\":1},\"mode\":0}",
  "store_manager": "{\"balances\":{\"coin\":4321,\"skin_default\":1}}"
}'

a_save_without_its_file_or_cut_short_keeps_its_records() {
  local file=$RUN_FOLDER/data/Tumblelight/preferences.json
  mkdir -p "${file%/*}"

  # Only the spare is left, as a user or a program that syncs folders may leave it.
  printf '%s\n' "$SAVE" >"$file.bak"
  start_game
  wait_for_log 'preferences.json is missing, so its spare copy'
  wait_for_log '^screen=menu_scene'
  wait_for_picture from-the-spare
  close_window
  has_no_errors
  holds "$file" '\"coin\":4321' '\"Normal\":3' '\"music_enabled\":false'

  # The file is cut inside its last record, and there is no spare.
  rm -f "$file"*
  printf '%s' "$SAVE" | head -c -20 >"$file"
  start_game
  wait_for_log 'preferences.json cannot be read .* which gives 2 whole records; there is no good copy'
  wait_for_log '^screen=menu_scene'
  wait_for_picture from-the-cut-file
  close_window
  holds "$file" '\"Normal\":3' '\"music_enabled\":false'
}

# holds FILE TEXT...: whether the file holds each of the texts.
holds() {
  local text
  for text in "${@:2}"; do
    grep -qF -- "$text" "$1" || { echo "$1 lacks $text: $(<"$1")"; return 1; }
  done
}

install_window_tools && open_display || exit
checks=(
  a_player_dies_replays_quits_shops_and_finds_the_save_again
  the_game_rests_while_minimised_and_comes_back
  a_signal_ends_the_game_cleanly
  the_game_runs_without_a_sound_device
  f11_fills_the_screen_gives_the_window_back_and_the_choice_is_kept
  the_window_shrinks_to_960_by_540_and_no_further
  a_second_copy_is_turned_away
  without_a_display_the_game_says_so
  a_damaged_level_is_named_in_a_message_box
  a_save_without_its_file_or_cut_short_keeps_its_records
)

# Named checks run alone, in the order given: check.sh a_signal_ends_the_game_cleanly.
(($#)) && checks=("$@")
passed=0 failed=0
for check in "${checks[@]}"; do
  rm -rf "$RUN_FOLDER/data"

  # Not part of a condition, where bash would ignore set -e.
  (
    set -e
    trap abandon_game EXIT
    "$check"
  )
  if (($? == 0)); then
    echo "ok     ${check//_/ }"
    passed=$((passed + 1))
  else
    echo "FAILED ${check//_/ }"
    tail -n 40 "$GAME_LOG"
    failed=$((failed + 1))
  fi
done

echo "Window checks - Failed: $failed, Passed: $passed"
((failed == 0))
