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
  export QUANDRIX_CONTENT=$PWD/build/fixture QUANDRIX_SCENE=Garden SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$work/sound.raw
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

  xdotool keydown alt
  drag 1 130 270 -200 270
  xdotool keyup alt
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
  export SDL_OPENGL_LIBRARY=/nowhere SDL_EGL_LIBRARY=/nowhere
  start_game
  logs "drawn by the CPU"
  close_game
}

start_published_game() {
  open_display
  [[ -n $(ls "$(dirname "$game")/licences") ]] || fail "The licences are missing."
  start_game
  logs "Scene: Quandrix"
  close_game
}
