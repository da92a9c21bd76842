#!/bin/sh
# Starts the real program on a virtual display and checks that it draws, that it can be played with the mouse, and that it
# saves when closed.
# Starts a Release build of src/Desktop, or the published program named: tests/window.sh [PROGRAM]
set -eu
root=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
if [ $# -gt 0 ]; then
    # env, given no settings, just runs the program.
    runner=env program=$(realpath "$1")
else
    runner=dotnet program="$root/artifacts/bin/Desktop/release/Vudozadude.Desktop.dll"
fi
work=$(mktemp -d)
# The game finds what it ships beside itself, wherever it is started from.
cd "$work"
data="$work/data"
saved_game="$data/preferences.json"
display_pid=
game_pid=
pair=0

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

# Repeats a command until it succeeds, up to 150 times.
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
    "$runner" "$program" --data-dir "$data" --size 540x960 --seed 1 >"$work/output" 2>&1 &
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

# A window or a tutorial page darkens everything, down to the wafer of the bottom bar.
is_dimmed() {
    [ "$(import -silent -window root -crop 1x1+430+945 -format '%[fx:max(r,g)<0.5]' info:)" = 1 ]
}

# The back key closes the goal window and skips the tutorial, which takes a moment to come up after it.
shows_the_bare_board() {
    is_dimmed || { sleep 1.5 && ! is_dimmed && return; }
    xdotool key Escape
    sleep 1
    false
}

moves_shown() {
    import -silent -window root -crop 60x40+36+58 -format %# info:
}

# Drags the next pair of neighbours in the middle of the board, and tells whether a move has been spent.
a_swap_is_taken() {
    pair=$((pair + 7))
    x=$((153 + pair % 4 * 59)) y=$((412 + pair / 4 % 4 * 59)) across=$((pair / 16 % 2))
    xdotool mousemove $x $y mousedown 1 mousemove $((x + 59 * across)) $((y + 59 - 59 * across)) mouseup 1
    sleep 0.4
    [ "$(moves_shown)" != "$moves_before" ]
}

play_a_move() {
    sleep 2
    moves_before=$(moves_shown)
    sleep 0.5
    [ "$(moves_shown)" = "$moves_before" ] || fail "the number of moves changes by itself"
    wait_until "a swap is taken" a_swap_is_taken
}

# Two changes of size within one frame bring the window back to its size in memory that the system has made anew, which
# must be drawn whole again: the picture after three such pairs is held to the one after a change of size in two frames.
# The board's twinkles and hints move meanwhile, so a few pixels may differ; a window left dark differs almost everywhere.
keeps_its_picture_through_changes_of_size() {
    window=$(xdotool search --pid "$game_pid" | tail -n 1)
    for _ in 1 2 3; do
        xdotool windowsize "$window" 400 700 windowsize "$window" 540 960
        sleep 0.5
    done
    import -silent -window root "$work/resized.png"
    xdotool windowsize "$window" 400 700
    sleep 0.5
    xdotool windowsize "$window" 540 960
    sleep 0.5
    import -silent -window root "$work/redrawn.png"
    differing=$(compare -metric AE -fuzz 5% "$work/resized.png" "$work/redrawn.png" null: 2>&1 || true)
    [ "$differing" -lt 20000 ] || fail "the picture after changes of size differs from the one drawn whole in $differing pixels"
}

# The game plays through SDL's disk driver, which writes what the sound device would be given to a file: 32-bit floats in
# two channels at 44,100 frames a second.
sound="$work/sound.raw"
bytes_a_second=352800

record_the_sound() {
    SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$sound"
    export SDL_AUDIO_DRIVER SDL_AUDIO_DISK_OUTPUT_FILE
}

seconds_recorded() {
    awk -v bytes="$(stat -c %s "$sound")" -v rate=$bytes_a_second 'BEGIN { printf "%.2f", bytes / rate }'
}

hear() {
    dotnet "$root/artifacts/bin/Dev/release/Vudozadude.Dev.dll" hear "$sound" "$@"
}

# The match's tune plays while the board waits. Every move that matches is followed by the drop of the pieces that fill the
# gaps, told from the rest by its shape: it matches the recording at 0.75 and more, where the music of a waiting board
# comes to about 0.55 at its closest.
check_the_sound() {
    [ -s "$sound" ] || fail "the game wrote no sound"
    sleep 2
    now=$(seconds_recorded)
    music=$(hear --from "$(awk -v now="$now" 'BEGIN { print now - 1.5 }')" --to "$now")
    echo "$music" | awk '{ exit !($2 > -45) }' || fail "no music is heard while the board waits ($music)"
    before=$(seconds_recorded)
    for _ in 1 2 3; do
        play_a_move
    done
    sleep 1
    drop=$(hear --from "$before" --clip drop)
    echo "$drop" | awk '{ exit !($2 >= 0.6) }' || fail "the moves that matched are not heard ($drop)"
    echo "Heard the music at${music#level} while the board waited, and the pieces' drop (match $drop)."
}

check_without_display() {
    if env -u DISPLAY -u SDL_VIDEO_DRIVER -u SDL_VIDEODRIVER WAYLAND_DISPLAY=none \
        timeout 30 "$runner" "$program" --data-dir "$data" >"$work/output" 2>&1; then
        fail "the game reported success without a display"
    fi
    [ "$(wc -l <"$work/output")" -eq 1 ] && grep -q "no display" "$work/output" || fail "no single clear line without a display"
}

mkdir "$data"
echo '{ "Network": { "Offline": true } }' >"$data/settings.json"

check_without_display
start_display
record_the_sound
start_game
wait_until "the start-up has stored a new game" test -s "$saved_game"
wait_until "the game shows a painted screen" shows_a_painted_screen
wait_until "the goal window has opened" is_dimmed
wait_until "the board is free to play" shows_the_bare_board
for _ in 1 2 3; do
    play_a_move
done
keeps_its_picture_through_changes_of_size
check_the_sound

# Ending a first run always has something new to store, so closing must write the file again.
rm "$saved_game"
close_game
[ -s "$saved_game" ] || fail "closing saved nothing"
! grep " Error: " "$data/game.log" >&2 || fail "the log holds errors"
echo "The window drew, was played, closed cleanly and saved."
