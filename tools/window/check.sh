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

# Taps to start by key, once the level has faded in: the fade, like a dialog, keeps keys from what lies beneath.
start_by_key() { wait_for_log '^\[conv_play_start_0\]' && sleep 1 && press Up; }

start_by_key_and_pause() { press Up && sleep 0.2 && click $PAUSE && sleep 0.3 && advance_log '^screen=pause_dialog'; }

has_no_errors() { ! grep -E 'Exception|cannot be' "$GAME_LOG"; }

pause_over_tap_to_start_opens_the_pause_dialog_and_the_run_waits() {
  start_game
  wait_for_log '^\[conv_play_start_0\]'
  click_until $PAUSE '^screen=pause_dialog'
  wait_for_picture paused-over-tap-to-start
  click_until $PAUSE_CONTINUE '^screen=level_scene'

  # Unheld, the lantern would meet the first wall of the first level within two seconds.
  sleep 4
  has_no_log_line '^\[track_play\] \[result=die\]'
  wait_for_picture still-waiting-for-the-tap
  press Up
  wait_for_log '^\[track_play\] \[result=die\]'
  close_window
  has_no_errors
}

escape_pauses_a_run_and_escape_again_goes_back_to_it() {
  start_game
  start_by_key
  press Escape
  wait_for_log '^screen=pause_dialog'
  sleep 4
  has_no_log_line '^\[track_play\] \[result=die\]'
  wait_for_picture paused-by-escape
  press Escape
  wait_for_log '^screen=level_scene'
  wait_for_log '^\[track_play\] \[result=die\]'
  close_window
  has_no_errors
}

enter_on_the_failed_dialog_starts_the_next_attempt() {
  start_game
  start_by_key
  wait_for_log '^screen=level_failed_dialog'
  wait_for_picture failed-before-enter
  press Return
  wait_for_log '^\[conv_play_start_0\].*attempt_count=2'
  close_window
  has_no_errors
}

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
  refuses_to_start 'already running' 'Tumblelight is already running'
  close_window
}

without_a_display_the_game_says_so() {
  DISPLAY='' refuses_to_start 'needs a display to open its window on, and found none on this computer: .+'
}

f11_fills_the_screen_gives_the_window_back_and_the_choice_is_kept() {
  local windowed
  start_game
  wait_for_picture windowed
  windowed=$(window_size)
  to_full_screen
  wait_for_picture full-screen
  press F11
  wait_until "the window back" has_size "$windowed"
  to_full_screen
  close_window

  start_game
  is_full_screen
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

# On a display of its own, smaller than the window that the game first asks for.
the_first_window_lies_wholly_on_a_small_screen_and_again_after_full_screen() {
  SCREEN=1024x600 open_display
  start_game
  wait_until_on_screen
  wait_for_picture small-screen
  capture_screen small-screen-whole
  to_full_screen
  press F11
  wait_until_on_screen
  wait_for_picture small-screen-after-full-screen
  capture_screen small-screen-after-full-screen-whole
  to_full_screen
  close_window

  # Opened full screen, the window has no size of its own to go back to but the one that the game asks for.
  start_game
  is_full_screen
  press F11
  wait_until_on_screen
  close_window
}

# Waits for the game's window to be framed, with a title bar, and to lie on the screen with all of its frame, filling
# it across or from top to bottom but for a pixel that the window's shape may round away, and no smaller than the
# smallest window; if it does not, says where it lies. A full-screen window has no frame, and does not count.
wait_until_on_screen() { wait_until "the whole window on the screen" fits_the_screen || { fits_the_screen; return 1; }; }

fits_the_screen() {
  local x y width height top bottom left right screen_width screen_height
  read -r x y width height < <(xwininfo -id "$game_window" |
    awk '/Absolute upper-left [XY]:|Width:|Height:/ { printf "%s ", $NF } END { print "" }')
  read -r left right top bottom < <(xprop -id "$game_window" _NET_FRAME_EXTENTS | grep -oE '[0-9]+' | xargs)
  read -r screen_width screen_height < <(xdotool getdisplaygeometry)
  [[ -n $bottom ]] && ((top > 0)) &&
    ((x >= left && y >= top && x + width + right <= screen_width && y + height + bottom <= screen_height)) &&
    ((left + width + right >= screen_width - 1 || top + height + bottom >= screen_height - 1)) &&
    ((width >= 960 && height >= 540)) ||
    { echo "The window's inside is ${width}x$height at $x,$y, in a frame of ${left:-?} ${right:-?} ${top:-?}" \
      "${bottom:-?} (left, right, top, bottom), on a screen of ${screen_width}x$screen_height." >&2; return 1; }
}

to_full_screen() { press F11 && wait_until "full screen" is_full_screen; }

is_full_screen() { has_size "$(xdotool getdisplaygeometry)"; }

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

a_damaged_item_file_is_named_in_a_message_box() {
  local copy=$RUN_FOLDER/damaged
  rm -rf "$copy" && cp -r "$(dirname "$GAME")" "$copy"
  # Two gains of coins that together are more than a balance can hold.
  perl -0pi -e 's/"id": "free_coin",\n    "gains": \K\[[^]]*\]/[{ "item": "coin", "amount": 2000000000 }, { "item": "coin", "amount": 2000000000 }]/' \
    "$copy/content/config/items.json"
  GAME=$copy/$(basename "$GAME") launch_game
  wait_for_log '^config/items\.json: the gains of the item free_coin add up to more than 2147483647$'
  has_no_errors
  dismiss_message_box
  local code=0
  wait_for_exit || code=$?
  ((code == 1))
}

# Both play the first two levels of a copy of the game, drawn anew: the first has a check point and then a trap, the
# second a row of coins up to the gate.
a_tap_while_the_character_falls_apart_is_not_kept_for_the_next_life() {
  with_drawn_levels
  start_game
  wait_for_log '^\[conv_play_start_0\]'
  wait_for_picture first-life
  sleep 1
  click $SKY

  # The character meets the trap about 0.7 s after the tap, and the revive is offered 0.5 s later.
  sleep 0.85
  for _ in 1 2 3; do press space && press Up && sleep 0.08; done
  capture falling-apart
  wait_for_log '^\[track_play\] \[result=die\]'
  click_until $REVIVE_BUY '^\[track_play\] \[result=revive\]'
  wait_for_picture revived
  click $SKY

  # A shield or a jump taken from those taps would carry the character over the trap.
  sleep 0.2
  capture second-life
  PATIENCE=4 wait_for_log '^\[track_play\] \[result=die\]'
  close_window
  has_no_errors
}

quitting_banks_no_coin_that_the_world_collects_in_the_fade() {
  local file=$RUN_FOLDER/data/Tumblelight/preferences.json banked
  with_drawn_levels
  mkdir -p "${file%/*}"
  printf '%s\n' '{
    "level_service": "{\"currentLevel\":{\"Normal\":1,\"Hard\":0},\"mode\":0}",
    "store_manager": "{\"balances\":{\"coin\":7,\"skin_default\":1}}"
  }' >"$file"
  start_game
  click_until $MENU_PLAY '^\[conv_play_start_1\]'
  wait_until "the pause dialog among the coins" start_by_tap_and_pause
  wait_for_picture paused-among-coins
  click_until $PAUSE_QUIT '^\[track_play\] \[result=quit\]'
  wait_for_log '^\[track_store\]'
  banked=$(tail -n "+$log_lines_seen" "$GAME_LOG" | head -n 1 | grep -oE 'store_item_amount=[0-9]+' | cut -d= -f2)

  # The world runs on, and the character through more coins, until the fade has covered it and the ad stops time.
  wait_for_picture quit-behind-the-ad
  click_until $AD_CLOSE '^screen=menu_scene'
  wait_for_picture menu-after-quit
  close_window
  has_no_errors
  holds "$file" "\\\"coin\\\":$((7 + banked))" '\"Normal\":1'
  (($(awk '/^\[track_play\] \[result=quit\]/ { quit = 1 } quit && /^\[track_store\]/' "$GAME_LOG" | wc -l) == 1))
}

# Taps to start once the level has faded in, as a tap before that is lost, and pauses among the coins.
start_by_tap_and_pause() {
  sleep 1 && click $SKY && sleep 0.8 && click $PAUSE && sleep 0.3 && advance_log '^screen=pause_dialog'
}

# Puts a copy of the game, with the first two levels drawn anew, in place of GAME.
with_drawn_levels() {
  local copy=$RUN_FOLDER/drawn
  rm -rf "$copy" && cp -r "$(dirname "$GAME")" "$copy"
  draw_level "$copy/content/levels/normal-00.tmx" '  S  C    ^' "$(printf '#%.0s' {1..60})"
  draw_level "$copy/content/levels/normal-01.tmx" '                             G' '' '' \
    "  S $(printf '$%.0s' {1..36})" "$(printf '#%.0s' {1..40})"
  GAME=$copy/$(basename "$GAME")
}

# draw_level FILE ROW...: writes a level of the red tiles, its top row first: # wall, S start, C check point, ^ trap,
# $ coin and G gate.
draw_level() {
  local file=$1 width=0 row cells=()
  shift
  for row in "$@"; do width=$((${#row} > width ? ${#row} : width)); done
  for row in "$@"; do
    cells+=("$(printf "%-${width}s" "$row" |
      sed 's/./&,/g; s/#/2/g; s/S/16/g; s/C/32/g; s/\^/209/g; s/\$/26/g; s/G/27/g; s/ /0/g')")
  done
  cat >"$file" <<EOT
<map orientation="orthogonal">
  <properties>
    <property name="backgrounds" value="red-1, red-2, red-3, red-4"/>
    <property name="music" value="BackgroundMusic1"/>
    <property name="speed" value="Normal"/>
  </properties>
  <tileset firstgid="1" source="tilesets/red.tsx"/>
  <layer name="all" width="$width" height="$#">
    <data encoding="csv">$(printf '%s' "${cells[@]}" | sed 's/,$//')</data>
  </layer>
</map>
EOT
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

# Mounts the data folder read-only for the game alone, which stops root too, where a folder's mode would not. The folder
# is about 330 letters long, six long names deep under a removable drive, so that the notice has to shorten it.
a_save_that_cannot_be_written_is_told_on_screen_and_once_more_at_quit() {
  local data=$RUN_FOLDER/data/media/someone-with-a-rather-long-name/Removable-Drive-2TB number unshare=(unshare --mount)
  for number in 2 3 4 5 6; do data+=/a-folder-with-a-rather-long-and-telling-name-$number; done
  data+=/games
  local folder=$data/Tumblelight
  ((EUID == 0)) || unshare+=(--map-root-user)
  mkdir -p "$folder"
  printf '%s\n' "$SAVE" >"$folder/preferences.json"
  printf '#!/bin/sh\nexec env XDG_DATA_HOME="%s" %s sh -c %s sh "%s" "%s"\n' "$data" "${unshare[*]}" \
    "'mount --bind \"\$1\" \"\$1\" && mount -o remount,bind,ro \"\$1\" && exec \"\$2\"'" "$folder" "$GAME" \
    >"$RUN_FOLDER/read-only"
  chmod +x "$RUN_FOLDER/read-only"

  GAME=$RUN_FOLDER/read-only start_game
  wait_for_log 'preferences.json cannot be written .*It will be tried again'
  wait_for_log '^screen=menu_scene'
  sleep 1
  wait_for_picture cannot-be-written
  has_play_button_at 0.42 0.645
  has_play_button_at 0.6 0.645

  # Into a level, where the notice waits for the tap in a corner, and then leaves the run and its dialogs alone.
  click_until $MENU_PLAY '^\[conv_play_start_'
  sleep 1.5
  capture told-while-waiting-for-the-tap
  click_until $SKY '^\[track_play\] \[result=die\]'
  wait_for_log '^screen=(revive|level_failed)_dialog'
  if sed -n "${log_lines_seen}p" "$GAME_LOG" | grep -q revive; then
    click_until $REVIVE_CLOSE '^screen=level_failed_dialog'
  fi
  sleep 1
  wait_for_picture failed-while-a-notice-waits
  has_failed_ribbon_at 0.37 0.15
  has_failed_ribbon_at 0.63 0.15

  local code=0
  wmctrl -i -c "$game_window"
  wait_until "the message box" find_message_box_titled 'Tumblelight could not save'
  import -silent -window root "$RUN_FOLDER/last-changes-lost.png"
  dismiss_message_box 'Tumblelight could not save'
  wait_for_exit || code=$?
  ((code == 1))
  grep -q 'The last changes could not be saved' "$GAME_LOG"
  holds "$folder/preferences.json" '\"coin\":4321'

  # A signal asks for an exit now, which no box may hold up.
  GAME=$RUN_FOLDER/read-only start_game
  wait_for_log '^screen=menu_scene'
  code=0
  signal_game TERM || code=$?
  ((code == 1))
  grep -q 'The last changes could not be saved' "$GAME_LOG"
}

# has_failed_ribbon_at X Y: whether the last capture of the failed dialog shows its purple ribbon there, uncovered.
has_failed_ribbon_at() {
  local red green blue
  read -r red green blue < <(colour_at failed-while-a-notice-waits "$1" "$2")
  ((blue > red + 40 && blue > green + 40)) || { echo "At $1 $2 the failed dialog shows $red $green $blue." >&2; return 1; }
}

# has_play_button_at X Y: whether the capture of the menu with the notice shows the jade Play button there, uncovered.
has_play_button_at() {
  local red green blue
  read -r red green blue < <(colour_at cannot-be-written "$1" "$2")
  ((green > red + 40 && green > 100)) || { echo "At $1 $2 the menu shows $red $green $blue, not Play." >&2; return 1; }
}

# colour_at NAME X Y: the red, green and blue, from 0 to 255, of that capture at these fractions of it.
colour_at() {
  convert "$RUN_FOLDER/$1.png" -format \
    "%[fx:int(255*p{$2*w,$3*h}.r)] %[fx:int(255*p{$2*w,$3*h}.g)] %[fx:int(255*p{$2*w,$3*h}.b)]\n" info:
}

find_message_box_titled() { box_title=$1 find_message_box; }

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
  pause_over_tap_to_start_opens_the_pause_dialog_and_the_run_waits
  escape_pauses_a_run_and_escape_again_goes_back_to_it
  enter_on_the_failed_dialog_starts_the_next_attempt
  the_game_rests_while_minimised_and_comes_back
  a_signal_ends_the_game_cleanly
  the_game_runs_without_a_sound_device
  f11_fills_the_screen_gives_the_window_back_and_the_choice_is_kept
  the_window_shrinks_to_960_by_540_and_no_further
  the_first_window_lies_wholly_on_a_small_screen_and_again_after_full_screen
  a_second_copy_is_turned_away
  without_a_display_the_game_says_so
  a_damaged_level_is_named_in_a_message_box
  a_damaged_item_file_is_named_in_a_message_box
  a_save_without_its_file_or_cut_short_keeps_its_records
  a_save_that_cannot_be_written_is_told_on_screen_and_once_more_at_quit
  a_tap_while_the_character_falls_apart_is_not_kept_for_the_next_life
  quitting_banks_no_coin_that_the_world_collects_in_the_fade
)

# Named checks run alone, in the order given: check.sh a_signal_ends_the_game_cleanly.
(($#)) && checks=("$@")
run_checks "Window checks" "${checks[@]}"
