#!/usr/bin/env bash
# in-root.sh COMMAND...: runs a command in the Debian root ROOT, in a mount namespace of its own, with a clean
# environment but for the display, the data and runtime folders and the sound settings.
#
# There the published game is at /opt/Tumblelight, RUN_FOLDER at its own path, and READ_ONLY, if set, a folder of the
# root that cannot be written, which stops root too. The mounts end with the namespace when the command ends, however
# it ends, so that nothing is left mounted in the root.
set -euo pipefail

environment=(HOME=/root PATH=/usr/sbin:/usr/bin:/sbin:/bin)
for name in DISPLAY XDG_DATA_HOME XDG_RUNTIME_DIR ALSOFT_DRIVERS ALSOFT_CONF; do
  [[ -v $name ]] && environment+=("$name=${!name}")
done

# Each step execs the next, so that the game keeps the process id that started it, by which its window is found.
exec unshare --mount --propagation private bash -euc '
  mount -t proc proc "$ROOT/proc"
  mount --rbind /dev "$ROOT/dev"
  mount --rbind /sys "$ROOT/sys"
  mkdir -p "$ROOT/tmp/.X11-unix" "$ROOT/opt/Tumblelight" "$ROOT$RUN_FOLDER"
  mount --bind /tmp/.X11-unix "$ROOT/tmp/.X11-unix"
  mount --bind "$GAME_FOLDER" "$ROOT/opt/Tumblelight"
  mount -o remount,bind,ro "$ROOT/opt/Tumblelight"
  mount --bind "$RUN_FOLDER" "$ROOT$RUN_FOLDER"
  if [[ -n ${READ_ONLY:-} ]]; then
    mount --bind "$ROOT$READ_ONLY" "$ROOT$READ_ONLY"
    mount -o remount,bind,ro "$ROOT$READ_ONLY"
  fi
  exec chroot "$ROOT" env -i "$@"' in-root "${environment[@]}" "$@"
