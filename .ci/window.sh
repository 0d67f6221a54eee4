# The words that a walk is written in. Points are window pixels from the top left. Every word waits for what it needs, for up to
# PATIENCE seconds, so a slow machine only makes a walk longer. The pictures stay in artifacts/screens/window.

PATIENCE=${PATIENCE:-60}
COLOUR_TOLERANCE=28
STILL_LOOKS=3
# A ticking clock or a customer's glance changes fewer pixels than this, and still counts as standing still.
RESTLESS_PIXELS=4000

pictures=$(dirname "${BASH_SOURCE[0]}")/../artifacts/screens/window
scratch=$(mktemp -d)
data=$scratch/data
game_pid= window= manager_pid= hint= step=0

fail() {
  echo "The walk failed: $1" >&2
  [[ -z $window ]] || import -silent -window root "$pictures/failure.png" || true
  tail -n 30 "$data/game.log" >&2 || true
  exit 1
}

# wait_until WHAT COMMAND...
wait_until() {
  local what=$1 deadline=$((SECONDS + PATIENCE))
  shift
  until "$@"; do
    [[ -z $window ]] || game_is_running || fail "the game ended while waiting for $what"
    ((SECONDS < deadline)) || fail "waited $PATIENCE s in vain for $what$hint"
    sleep 0.1
  done
}

game_is_running() { kill -0 "$game_pid" 2>/dev/null; }
game_has_ended() { ! game_is_running; }
manager_is_up() { wmctrl -m &>/dev/null; }
find_window() { window=$(xdotool search --onlyvisible --pid "$game_pid" --name '^Trimora Star$'); }
window_has_focus() { [[ $(xdotool getwindowfocus 2>/dev/null) == "$window" ]]; }

# start PROGRAM [SETTING...]: every start of a walk uses the same data folder.
start() {
  rm -f "$scratch/before"
  "$1" --DataFolder "$data" --PicturesFolder "$scratch/pictures" --WindowSize 540x960 "${@:2}" &
  game_pid=$!
  wait_until "the window" find_window
  wait_until "the keyboard's focus" window_has_focus
}

# Has the window manager send WM_DELETE_WINDOW, as its close button does. The game must exit with 0 and have logged no error.
close() {
  wmctrl -i -c "$window"
  window=
  wait_until "the game to end" game_has_ended
  wait "$game_pid" || fail "the game exited with $?"
  ! grep -q ' \(Error\|Critical\): ' "$data/game.log" || fail "the game logged an error"
  grep -h 'Drawing with\|First frame' "$data/game.log"
}

look() { import -silent -window "$window" -depth 8 "ppm:$scratch/now"; }

# has_colours X,Y=RRGGBB...: whether the last look has about these colours at these points.
has_colours() {
  local probe point wanted found i
  hint=
  for probe; do
    point=${probe%=*} wanted=${probe#*=}
    found=$(stream -map rgb -storage-type char -extract "1x1+${point/,/+}" "ppm:$scratch/now" - | od -An -tx1 | tr -d ' ')
    for i in 0 2 4; do
      (((16#${found:i:2} - 16#${wanted:i:2}) ** 2 <= COLOUR_TOLERANCE ** 2)) || { hint=" ($point is $found, not $wanted)"; return 1; }
    done
  done
}

is_still() {
  local changed
  changed=$(compare -precision 9 -metric AE "ppm:$scratch/now" "ppm:$scratch/still" null: 2>&1) || true
  [[ $changed =~ ^([0-9]+) ]] && ((BASH_REMATCH[1] < RESTLESS_PIXELS))
}

rests_on() {
  local i
  look && ! cmp -s "$scratch/now" "$scratch/before" && has_colours "$@" || return 1
  cp "$scratch/now" "$scratch/still"
  for ((i = 0; i < STILL_LOOKS; i++)); do
    sleep 0.15
    look && is_still || return 1
  done
}

# see NAME [X,Y=RRGGBB...]: waits for a picture that stands still, differs from the one before the last act and has these colours.
see() {
  wait_until "the screen \"$1\"" rests_on "${@:2}"
  keep_picture "$1"
}

# glimpse NAME X,Y=RRGGBB...: like see, for a screen that never stands still, such as one with a countdown.
glimpse() {
  wait_until "the screen \"$1\"" shows "${@:2}"
  keep_picture "$1"
}

shows() { look && has_colours "$@"; }

keep_picture() {
  step=$((step + 1))
  import -silent -window "$window" "$pictures/$(printf %02d "$step")-$1.png"
  echo "Saw $1"
}

remember_picture() { look && cp "$scratch/now" "$scratch/before"; }

point_at() { xdotool mousemove --window "$window" "${1%,*}" "${1#*,}"; }

# click X,Y. The pointer then leaves the window, so that nothing in the next picture is hovered.
click() {
  remember_picture
  point_at "$1"
  xdotool mousedown 1 sleep 0.1 mouseup 1
  xdotool mousemove 0 0
}

# drag X,Y X,Y...: holds the left button along the points.
drag() {
  remember_picture
  point_at "$1"
  xdotool mousedown 1
  for point in "${@:2}"; do
    sleep 0.05
    point_at "$point"
  done
  xdotool mouseup 1
  xdotool mousemove 0 0
}

# press KEY..., such as Tab, Return, Escape or ctrl+a.
press() { remember_picture && xdotool key "$@"; }

write() { remember_picture && xdotool type "$1"; }

# resize WIDTH HEIGHT
resize() { remember_picture && xdotool windowsize --sync "$window" "$1" "$2"; }

clean_up() {
  kill "$game_pid" "$manager_pid" 2>/dev/null || true
  wait
  rm -rf "$scratch"
}

trap clean_up EXIT
rm -rf "$pictures"
mkdir -p "$pictures"
openbox --sm-disable &>/dev/null &
manager_pid=$!
wait_until "the window manager" manager_is_up
xdotool mousemove 0 0
