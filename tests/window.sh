#!/bin/sh
# Starts the real program on a virtual display and checks that it draws, and that it saves when closed.
# Expects a Release build of src/Desktop.
set -eu
root=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
program="$root/artifacts/bin/Desktop/release/Vudozadude.Desktop.dll"
work=$(mktemp -d)
data="$work/data"
saved_game="$data/preferences.json"
display_pid=
game_pid=

clean_up() {
    for pid in $game_pid $display_pid; do
        kill "$pid" 2>/dev/null || true
    done
    wait
    rm -rf "$work"
}
trap clean_up EXIT
trap 'exit 1' INT TERM

fail() {
    echo "Window check failed: $1" >&2
    cat "$work/output" >&2
    exit 1
}

# Repeats a command until it succeeds, for up to half a minute.
wait_until() {
    what=$1
    shift
    for _ in $(seq 150); do
        "$@" && return
        sleep 0.2
    done
    fail "gave up waiting until $what"
}

start_display() {
    Xvfb -displayfd 3 -screen 0 540x960x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
    display_pid=$!
    wait_until "the display is up" test -s "$work/display"
    DISPLAY=:$(cat "$work/display")
    export DISPLAY
}

start_game() {
    dotnet "$program" --data-dir "$data" --size 540x960 --seed 1 >"$work/output" 2>&1 &
    game_pid=$!
}

game_has_ended() {
    ! kill -0 "$game_pid" 2>/dev/null
}

# The termination signal takes the same road through the program as the window's close button.
close_game() {
    kill -TERM "$game_pid"
    wait_until "the game has ended" game_has_ended
    wait "$game_pid" || fail "the game exited with code $?"
    game_pid=
}

# A blank window has one colour; a painted screen has tens of thousands.
shows_a_painted_screen() {
    game_has_ended && fail "the game ended by itself"
    [ "$(import -silent -window root -format %k info:)" -gt 20000 ]
}

check_without_display() {
    if env -u DISPLAY -u SDL_VIDEO_DRIVER -u SDL_VIDEODRIVER WAYLAND_DISPLAY=none \
        timeout 30 dotnet "$program" --data-dir "$data" >"$work/output" 2>&1; then
        fail "the game reported success without a display"
    fi
    [ "$(wc -l <"$work/output")" -eq 1 ] && grep -q "no display" "$work/output" || fail "no single clear line without a display"
}

mkdir "$data"
echo '{ "Network": { "Offline": true } }' >"$data/settings.json"

check_without_display
start_display
start_game
wait_until "the start-up has stored a new game" test -s "$saved_game"
wait_until "the game shows a painted screen" shows_a_painted_screen

# Ending a first run always has something new to store, so closing must write the file again.
rm "$saved_game"
close_game
[ -s "$saved_game" ] || fail "closing saved nothing"
! grep " Error: " "$data/game.log" >&2 || fail "the log holds errors"
echo "The window drew, closed cleanly and saved."
