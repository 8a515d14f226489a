#!/usr/bin/env bash
# Plays the published game on Debian 11, whose C library is older than the one that the game's own SDL and OpenAL
# need: in a root made with debootstrap, on a virtual display of this machine. It runs as root, since debootstrap, chroot
# and the mounts in the root need it, and publishes as root too.
#
# The root is kept in artifacts/older-linux and used again while it has the packages below, so that a second run takes
# seconds; the game is published anew each run.
set -uo pipefail
source "$(dirname "$0")/../window/driver.sh"

export ROOT=${ROOT:-$REPOSITORY/artifacts/older-linux/root}
export GAME_FOLDER=$REPOSITORY/artifacts/older-linux/Tumblelight
export RUN_FOLDER
GAME=$RUN_FOLDER/game

# debootstrap, chroot and the mounts in the root need root; another user goes through sudo, keeping the tools' path.
if ((EUID != 0)); then
  command -v sudo >/dev/null || { echo "Run this as root: it makes a Debian root and mounts folders in it." >&2; exit 1; }
  exec sudo env "PATH=$PATH" "RUN_FOLDER=$RUN_FOLDER" "ROOT=$ROOT" "PATIENCE=$PATIENCE" bash "$0" "$@"
fi

# The game's own needs, and mesa's GL for the display's GLX. The root keeps their package files, so that a check can
# take one away and give it back without the network.
PACKAGES=libsdl2-2.0-0,libopenal1,libgl1,libglx-mesa0,libgl1-mesa-dri

make_root() {
  [[ $(cat "$ROOT/.packages" 2>/dev/null) == "$PACKAGES" ]] && return
  command -v debootstrap >/dev/null ||
    { apt-get update -q && DEBIAN_FRONTEND=noninteractive apt-get install -qy --no-install-recommends debootstrap; } ||
    return

  # Its own mount namespace takes away what debootstrap mounts, even if it is stopped half-way.
  rm -rf --one-file-system "$ROOT"
  mkdir -p "${ROOT%/*}"
  unshare --mount debootstrap --variant=minbase --include="$PACKAGES" bullseye "$ROOT" >"${ROOT%/*}/debootstrap.log" 2>&1 ||
    { tail -n 20 "${ROOT%/*}/debootstrap.log"; return 1; }
  echo "$PACKAGES" >"$ROOT/.packages"
}

# Publishes the game as a player gets it, and gives GAME, which starts it in the root.
publish() {
  rm -rf "$GAME_FOLDER"
  dotnet publish "$REPOSITORY/src/App.Desktop" -c Release -r linux-x64 --self-contained --disable-build-servers \
    -o "$GAME_FOLDER" >"${ROOT%/*}/publish.log" 2>&1 || { tail -n 20 "${ROOT%/*}/publish.log"; return 1; }
  mkdir -p "$RUN_FOLDER"
  printf '#!/bin/sh\nexec "%s" /opt/Tumblelight/Tumblelight\n' "$REPOSITORY/tools/older-linux/in-root.sh" >"$GAME"
  chmod +x "$GAME"
}

in_root() { "$REPOSITORY/tools/older-linux/in-root.sh" "$@"; }

has_package() { in_root dpkg-query -W -f '${Status}' "$1" 2>/dev/null | grep -q 'ok installed'; }

# with_package NAME, without_package NAME: installs it from its kept file, or removes it, as a user would.
with_package() { has_package "$1" || in_root sh -c 'dpkg -i /var/cache/apt/archives/"$1"_*.deb' sh "$1" >/dev/null; }

without_package() { ! has_package "$1" || in_root dpkg -r "$1" >/dev/null; }

without_sdl_the_game_says_in_one_line_what_to_install() {
  without_package libsdl2-2.0-0
  refuses_to_start "^Tumblelight needs the SDL 2 library, and could not load it: .*GLIBC_2\.3[3-9].* not found.*; \
libSDL2-2\.0\.so\.0: cannot open shared object file.*\. Install your system's SDL 2 package \(libsdl2-2\.0-0 on Debian"
}

# The sound goes to a file, which holds more than silence once the level's music has begun.
with_the_systems_sdl_and_openal_the_game_is_seen_and_heard() {
  with_package libsdl2-2.0-0
  with_package libopenal1
  printf '[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile=%s\n' "$RUN_FOLDER/sound.wav" >"$RUN_FOLDER/sound.conf"
  rm -f "$RUN_FOLDER/sound.wav"
  ALSOFT_DRIVERS=wave ALSOFT_CONF=$RUN_FOLDER/sound.conf start_game
  wait_for_log '^\[conv_play_start_0\]'
  sleep 1
  wait_for_picture debian-11
  lacks 'Exception|No sound device|sound library'
  close_window
  is_heard "$RUN_FOLDER/sound.wav"
}

# is_heard FILE: whether a 16-bit wave file has a sample louder than a hundredth of the loudest, past its header.
is_heard() {
  local start
  start=$(grep -obUa -m 1 data "$1" | head -n 1 | cut -d: -f1) || { echo "$1 is missing, or no wave file." >&2; return 1; }
  od -An -v -t d2 -j $((start + 8)) "$1" | awk '{ for (i = 1; i <= NF; i++) if ($i > 327 || $i < -327) loud = 1 }
    END { exit !loud }' || { echo "$1 is silent." >&2; return 1; }
}

without_openal_the_game_plays_in_silence_and_says_what_brings_sound() {
  with_package libsdl2-2.0-0
  without_package libopenal1
  start_game
  wait_for_log "^The sound library could not be loaded .*GLIBCXX.*: the game plays in silence\. Sound needs your system's \
OpenAL package \(libopenal1 on Debian"
  wait_for_log '^\[conv_play_start_0\]'
  wait_for_picture silent
  close_window
}

# The data folder is mounted read-only, and the lock goes to the runtime folder, which is the user's own.
a_read_only_data_folder_is_locked_in_the_users_runtime_folder() {
  local runtime=$RUN_FOLDER/runtime lock
  with_package libsdl2-2.0-0
  with_package libopenal1
  rm -rf "$runtime" && mkdir -m 0700 "$runtime" && mkdir -p "$RUN_FOLDER/data/Tumblelight"
  READ_ONLY=$RUN_FOLDER/data/Tumblelight XDG_RUNTIME_DIR=$runtime start_game
  wait_for_log 'preferences.json cannot be written'
  wait_for_log '^\[conv_play_start_0\]'
  lock=$(find "$runtime" -maxdepth 1 -name 'tolvenmar-*.lock' -print -quit)
  [[ -n $lock ]] || { echo "No lock in $runtime: $(ls -A "$runtime")"; return 1; }
  is_held "$lock"
  lacks 'no folder of their own'
  abandon_game
}

# lacks REGEX: whether no line of the game's log matches; shows those that do.
lacks() { ! grep -E -- "$1" "$GAME_LOG"; }

is_held() { ! flock --nonblock "$1" true; }

{ install_window_tools && make_root && publish && open_display; } || exit
checks=(
  without_sdl_the_game_says_in_one_line_what_to_install
  with_the_systems_sdl_and_openal_the_game_is_seen_and_heard
  without_openal_the_game_plays_in_silence_and_says_what_brings_sound
  a_read_only_data_folder_is_locked_in_the_users_runtime_folder
)

# Named checks run alone, in the order given: check.sh a_read_only_data_folder_is_locked_in_the_users_runtime_folder.
(($#)) && checks=("$@")
run_checks "Debian 11 checks" "${checks[@]}"
