# The published game on a small disk of its own, which stops taking saves in the middle of a game.

can_mount() { unshare --user --map-root-user --mount mount -t tmpfs none /mnt 2>/dev/null; }

# in_own_mounts FUNCTION...: what it mounts is seen by nobody else, and goes when it ends.
in_own_mounts() { unshare --user --map-root-user --mount bash -c 'source .ci/checks.sh; source .ci/window.sh; source .ci/disk.sh; "$@"' - "$@"; }

fill_disk() { ! cat /dev/zero >"$work/data/ballast" 2>/dev/null; }

free_disk() { rm "$work/data/ballast"; }

# A disk cannot be made read-only under a program that is writing its log there, so a read-only view is laid over it.
protect_disk() { mount --bind -o ro "$work/data" "$work/data"; }

unprotect_disk() { umount "$work/data"; }

saves() { cat "$work"/data/*.dat | md5sum; }

# refuse_saves BREAK MEND
refuse_saves() {
  local before
  open_display
  trap 'umount --quiet --lazy --all-targets "$work/data"; close_display' EXIT
  mkdir "$work/data"
  mount -t tmpfs -o size=16m quandrix "$work/data"
  start_game --software
  started_up "newState: Playing"

  before=$(saves)
  "$1" || fail "The disk could not be made to refuse."
  click 70 -570
  logs "Notice: Could not save."
  logs "newState: LevelUp"
  [[ $(saves) == "$before" ]] || fail "A refused save changed the files."

  "$2"
  close_game
  grep -aqF '"OpenedLevel":2,' "$work/data/UserProfileFile.dat" || fail "The win was not saved once the disk took it."
}
