# Drives the real game window on a private display. Source this from a bash script, then call open_display.
#
# GAME names the executable (the Release build by default). Everything that a run leaves (log, save, captures) is in
# RUN_FOLDER, a new temporary folder by default. A function that fails says why and returns non-zero.

REPOSITORY=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
GAME=${GAME:-$REPOSITORY/artifacts/bin/App.Desktop/release/Tumblelight}
RUN_FOLDER=${RUN_FOLDER:-$(mktemp -d)}
GAME_LOG=$RUN_FOLDER/game.log
PATIENCE=${PATIENCE:-30}

# The size of the private display, WIDTHxHEIGHT. A check that needs another size opens a display of its own, which
# ends with the check: SCREEN=1024x600 open_display.
SCREEN=${SCREEN:-2560x1440}

# The title of the box in which the game says why it ended, unless a box is asked for by another.
FAILURE_TITLE='Tumblelight cannot go on'

# Installs those of the Debian packages used here that are missing.
install_window_tools() {
  local package missing=() sudo=()
  for package in xvfb xdotool wmctrl openbox imagemagick libgl1 libglx-mesa0 libgl1-mesa-dri; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -q &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qy --no-install-recommends "${missing[@]}"
}

# wait_until WHAT COMMAND...: repeats the command until it succeeds, for at most PATIENCE seconds.
wait_until() {
  local what=$1 deadline=$((SECONDS + PATIENCE))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || { echo "Timed out waiting for $what." >&2; return 1; }
    sleep 0.05
  done
}

# Starts a display with a window manager. Both, and the game, end with the calling script.
open_display() {
  mkdir -p "$RUN_FOLDER"
  trap close_display EXIT
  : >"$RUN_FOLDER/display"
  Xvfb -displayfd 3 -screen 0 "${SCREEN}x24" -nolisten tcp -noreset 3>"$RUN_FOLDER/display" >/dev/null 2>&1 &
  display_pid=$!
  wait_until "the display" test -s "$RUN_FOLDER/display" || return
  export DISPLAY=":$(<"$RUN_FOLDER/display")"
  unset WAYLAND_DISPLAY
  openbox --sm-disable >/dev/null 2>&1 &
  wait_until "the window manager" wmctrl -m
}

close_display() {
  abandon_game
  kill "$display_pid" 2>/dev/null
  wait
}

# Launches the game with a new log and the save of the launch before, and waits for its window to have the focus.
start_game() {
  launch_game
  wait_until "the game's window" find_window && restore_window
}

# Launches the game as start_game does, without waiting for a window that it may close at once.
launch_game() {
  abandon_game
  : >"$GAME_LOG"
  log_lines_seen=0
  # A command started in the background would otherwise inherit an ignored SIGINT.
  XDG_DATA_HOME=$RUN_FOLDER/data ALSOFT_DRIVERS=${ALSOFT_DRIVERS:-null} \
    env --default-signal=INT "$GAME" </dev/null >>"$GAME_LOG" 2>&1 &
  game_pid=$!
}

find_window() {
  game_window=$(xdotool search --all --onlyvisible --pid "$game_pid" --name '^Tumblelight$')
}

abandon_game() {
  if [[ -n ${game_pid:-} ]]; then
    kill -KILL "$game_pid" 2>/dev/null || true
    wait "$game_pid" 2>/dev/null || true
    game_pid=
  fi
}

# point X Y: moves the mouse to these fractions of the window, from its top-left corner.
point() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$game_window")"
  xdotool mousemove --window "$game_window" $(awk "BEGIN { print int($1 * $WIDTH), int($2 * $HEIGHT) }")
}

# click X Y: presses and releases the left button there, faster than a frame.
click() { point "$1" "$2" && xdotool mousedown 1 mouseup 1; }

# click_until X Y REGEX: clicks there until the log answers, since a button takes no click while it zooms or fades in.
click_until() { wait_until "a click to bring a log line matching '$3'" click_and_read "$@"; }

click_and_read() { advance_log "$3" || { click "$1" "$2" && sleep 0.4 && advance_log "$3"; }; }

# press KEY: taps a key, named as X names it (space, Escape, Up).
press() { xdotool key "$1"; }

type_text() { xdotool type -- "$1"; }

# resize_window WIDTH HEIGHT
resize_window() { xdotool windowmove "$game_window" 0 0 windowsize --sync "$game_window" "$1" "$2"; }

minimize_window() { xdotool windowminimize --sync "$game_window"; }

restore_window() { wmctrl -i -a "$game_window" && wait_until "the focus" has_focus; }

has_focus() { [[ $(xdotool getwindowfocus) == "$game_window" ]]; }

# wait_for_log REGEX: waits for a matching line after the one that the last wait found.
wait_for_log() { wait_until "a log line matching '$1'" advance_log "$1"; }

# has_no_log_line REGEX: whether no line after the last one found matches. A negation written in a check would not do,
# since bash's set -e lets a negated command fail unseen.
has_no_log_line() { ! advance_log "$1"; }

advance_log() {
  local found
  found=$(tail -n "+$((log_lines_seen + 1))" "$GAME_LOG" | grep -nE -m 1 -- "$1" | cut -d: -f1) || true
  [[ -n $found ]] && log_lines_seen=$((log_lines_seen + found))
}

# capture NAME: saves the window's contents as RUN_FOLDER/NAME.png.
capture() { import -silent -window "$game_window" "$RUN_FOLDER/$1.png"; }

# capture_screen NAME: saves the whole screen, the window's frame and all, as RUN_FOLDER/NAME.png.
capture_screen() { import -silent -window root "$RUN_FOLDER/$1.png"; }

# is_not_blank NAME: whether that capture holds a picture, and not a flat colour or two.
is_not_blank() { (($(identify -format %k "$RUN_FOLDER/$1.png") > 200)); }

# wait_for_picture NAME: captures the window as soon as it is not blank.
wait_for_picture() { wait_until "a picture in the window" capture_picture "$1"; }

capture_picture() { capture "$1" && is_not_blank "$1"; }

# Closes the window as its close button would, and returns the game's exit code.
close_window() { wmctrl -i -c "$game_window" && wait_for_exit; }

# signal_game SIGNAL: sends it, and returns the game's exit code.
signal_game() { kill "-$1" "$game_pid" && wait_for_exit; }

# SDL names its message box in UTF-8 only, which xdotool does not search, and gives it no process id.
find_message_box() {
  message_box=$(wmctrl -l |
    awk -v title="${box_title:-$FAILURE_TITLE}" 'substr($0, length($0) - length(title)) == " " title { print $1 }')
  [[ -n $message_box ]]
}

# dismiss_message_box [TITLE]: waits for the game's message box and answers it with the Return key, as a player would.
dismiss_message_box() {
  box_title=${1:-}
  wait_until "the message box" find_message_box &&
    wmctrl -i -a "$message_box" && wait_until "the message box's focus" box_has_focus && xdotool key Return
}

box_has_focus() { (($(xdotool getwindowfocus) == message_box)); }

wait_for_exit() {
  local pid=$game_pid
  wait_until "the game to exit" has_exited || return
  game_pid=
  wait "$pid"
}

has_exited() { ! kill -0 "$game_pid"; }

# refuses_to_start REGEX [TITLE]: another launch prints one line, matching that, and fails. Given a title, it answers
# the message box of that title; unasked, a box would hold the launch up until it timed out.
refuses_to_start() {
  local said code=0 refusal
  XDG_DATA_HOME=$RUN_FOLDER/data timeout "$PATIENCE" "$GAME" >"$RUN_FOLDER/refusal.log" 2>&1 &
  refusal=$!
  if [[ -n ${2:-} ]]; then
    dismiss_message_box "$2" || return
  fi
  wait "$refusal" || code=$?
  said=$(<"$RUN_FOLDER/refusal.log")
  [[ $code == 1 && $said =~ $1 && $said != *$'\n'* ]] || { echo "Exit code $code after: $said"; return 1; }
}

# run_checks TITLE CHECK...: runs each check with a new data folder, and says how many failed and passed; fails if any
# failed.
run_checks() {
  local title=$1 check
  passed=0 failed=0
  for check in "${@:2}"; do
    rm -rf "$RUN_FOLDER/data"
    run_check 40 "$check"
  done

  echo "$title - Failed: $failed, Passed: $passed"
  ((failed == 0))
}

# run_check LINES COMMAND...: runs a check in a shell of its own, says whether it passed, with that many of the game's
# last log lines if not, and counts it in passed or failed.
run_check() {
  local lines=$1
  shift

  # Not part of a condition, where bash would ignore set -e.
  (
    set -e
    trap abandon_game EXIT
    "$@"
  )
  if (($? == 0)); then
    echo "ok     ${*//_/ }"
    passed=$((passed + 1))
  else
    echo "FAILED ${*//_/ }"
    tail -n "$lines" "$GAME_LOG"
    failed=$((failed + 1))
  fi
}
