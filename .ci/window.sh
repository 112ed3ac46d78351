# The checks of the published game in a real window.
source .ci/display.sh

# refuses WORDS COMMAND...: it fails with one line that holds the words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 60 "$@" 2>&1) && fail "'$*' did not fail."
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "'$*' said: $said"
}

refusals() {
  open_display
  refuses "--nonsense" "$game" --nonsense
  refuses "cannot be created" "$game" --data /dev/null/saves
  refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER "$game" --data "$work/data"
  start_game --software
  refuses "already running" "$game" --data "$work/data"
  close_game
}

is_audible() { (($(tr -d '\0' <"$work/sound.raw" | wc -c) > 1000)); }

has_clipboard() { xclip -selection clipboard -out >/dev/null 2>&1; }

# play_fixture SURFACE OPTION...: plays tests/Fixtures/window/Garden.yaml by mouse and keyboard.
play_fixture() {
  local surface=$1
  shift
  open_display
  export QUANDRIX_OPENGL=any QUANDRIX_CONTENT=$PWD/build/fixture QUANDRIX_SCENE=Garden SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$work/sound.raw
  start_game "$@"
  logs "drawn by $surface"

  changes 0 -180 drag 1 -330 -440 0 -390
  logs "seed sprouted"
  await "a sound" is_audible

  point 0 -200
  xdotool click --repeat 12 --delay 20 4
  logs "flower opened"

  drag 3 400 380 330 420
  logs "sun turned"

  xdotool keydown ctrl
  drag 1 130 270 -200 270
  xdotool keyup ctrl
  logs "cloud swept"

  changes 230 -520 xdotool key Right
  logs "ball rolled"

  # The bar's button for laying the phone face up tips the little phone beside it.
  changes -456 -1044 click -97 -1040

  # The prompt goes when the field has the focus. Part of the word is typed and the rest pasted.
  printf ee | xclip -selection clipboard -quiet >/dev/null 2>&1 &
  await "the clipboard" has_clipboard
  changes -110 -770 click 0 -770
  xdotool key b x BackSpace ctrl+v Return
  logs "bee came"

  xdotool windowminimize "$window"
  logs "Paused."
  xdotool windowactivate "$window"
  logs "Resumed."

  close_game
  ! grep " error: " "$log" || fail "Errors were logged."
}

fall_back() {
  open_display
  export QUANDRIX_OPENGL=any SDL_OPENGL_LIBRARY=/nowhere SDL_EGL_LIBRARY=/nowhere
  start_game
  logs "drawn by the CPU"
  close_game
}

logged_in_order() {
  local line at=0 found
  for line in "$@"; do
    found=$(tail -n "+$((at + 1))" "$work/output" | grep -nF -m 1 -- "$line" | cut -d: -f1)
    [[ -n $found ]] || fail "'$line' is missing from the log or out of order."
    at=$((at + found))
  done
}

started_up() {
  logs "$1"
  logged_in_order "Application manager initialized" "Initializing ads" "1. Game configs initialized!" "Force Offer Phase Completed!" \
    "Att Check Phase Completed!" "3. User Data initialized!" "Store Data initialized!" "Entering Game" "$1"
}

# A first start opens level 1, where the snail is the answer. The second start finds that win and opens the map.
win_first_level() {
  open_display
  [[ -n $(ls "$(dirname "$game")/licences") ]] || fail "The licences are missing."
  start_game
  started_up "newState: Playing"
  click 70 -570
  logs "newState: LevelUp"
  close_game
  grep -aqF '"OpenedLevel":2,"PassedLevels":[{"LN":1,' "$work/data/UserProfileFile.dat" || fail "The win is not in the saved profile."

  start_game
  started_up "newState: Map"
  close_game
}
