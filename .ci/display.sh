# A display of its own with a window manager, and the published game on it. Everything ends with the calling subshell.

game=${QUANDRIX_GAME:-$PWD/publish/linux-x64/Quandrix.Desktop}

open_display() {
  work=$(mktemp -d)
  trap close_display EXIT
  Xvfb -displayfd 3 -screen 0 1280x1200x24 -noreset -nolisten tcp 3>"$work/display" 2>/dev/null &
  await "the display" test -s "$work/display"
  DISPLAY=:$(<"$work/display")
  export DISPLAY SDL_VIDEO_DRIVER=x11 LC_ALL=C.UTF-8
  openbox --config-file "$PWD/.ci/openbox.xml" --startup "touch $work/managed" >/dev/null 2>&1 &
  await "the window manager" test -e "$work/managed"
}

close_display() {
  (($? == 0)) || tail -n 30 "$work/output" 2>/dev/null
  jobs -p | tac | xargs -r kill 2>/dev/null
  wait
  rm -rf "$work"
}

# The screen is 540 pixels wide, so one of them is two of the content's units.
start_game() {
  log=$work/data/quandrix.log
  : >"$work/output"
  "$game" --data "$work/data" --size 540x960 --verbose "$@" >"$work/output" 2>&1 &
  pid=$!
  logs "First frame shown"
  await "the window" find_window
  timeout 60 xdotool windowactivate --sync "$window"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Quandrix$'); }

close_game() {
  xdotool key alt+F4
  logs "Closed."
  wait "$pid" || fail "The game ended with code $?."
}

has_logged() {
  grep -qF -- "$1" "$work/output" && return
  kill -0 "$pid" 2>/dev/null || grep -qF -- "$1" "$work/output" || fail "The game ended before it logged '$1'."
  return 1
}

logs() { await "'$1' in the log" has_logged "$1"; }

# point X Y, in the content's units.
point() { xdotool mousemove --window "$window" $(((540 + $1) / 2)) $(((960 - $2) / 2)); }

click() { point "$1" "$2" && xdotool click 1; }

# drag BUTTON X Y TO_X TO_Y
drag() {
  point "$2" "$3"
  xdotool mousedown "$1"
  point $((($2 + $4) / 2)) $((($3 + $5) / 2))
  point "$4" "$5"
  xdotool mouseup "$1"
}

# picture X Y: a digest of the window around that place.
picture() { import -silent -window "$window" -crop "60x60+$(((540 + $1) / 2 - 30))+$(((960 - $2) / 2 - 30))" rgb:- | md5sum; }

differs() { [[ $(picture "$1" "$2") != "$3" ]]; }

# changes X Y COMMAND...: the command makes the window look different around that place.
changes() {
  local x=$1 y=$2 before
  shift 2
  before=$(picture "$x" "$y")
  "$@"
  await "the picture to change after '$*'" differs "$x" "$y" "$before"
}
