#!/bin/sh
# The real window's part of ./dev bench, on a virtual display without a graphics card: the start-up to the map, frame
# times while the map is dragged about and while a stage is played, the memory that the program holds, and what a hidden
# window costs; the start-up, five times over; then, at 540 x 960 and at 720 x 1280, the share of a core that still
# screens take and the frame times of the busiest cascade.
# Usage: bench-window.sh [OTHER]: OTHER is the root of another checkout, built in Release, whose program is measured beside
# this one's in the start-up and those last figures, by turns, so that a busy machine weighs on both alike.
# Expects a Release build of src/Desktop.
set -eu
root=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
other=${1:+$(CDPATH= cd -- "$1" && pwd)}
work=$(mktemp -d)
data="$work/data"
display_pid=
game_pid=

# Seconds over which a screen's processor time is counted.
span=10

# The editor plays the busiest cascade from a stage file of its own, in a data set that no shipped stage uses.
cascade_set=Z

clean_up() {
    for pid in $game_pid $display_pid; do
        kill "$pid" 2>/dev/null || true
    done
    wait
    for checkout in "$root" $other; do
        rm -rf "$checkout/Assets/Data/Stage/$cascade_set"
    done
    rm -rf "$work"
}
trap clean_up EXIT
trap 'exit 1' INT TERM

for tool in Xvfb xdotool; do
    command -v $tool >/dev/null || { echo "The window's figures need $tool." >&2; exit 1; }
done
program_of() {
    echo "$1/artifacts/bin/Desktop/release/Vudozadude.Desktop.dll"
}

for checkout in "$root" $other; do
    [ -f "$(program_of "$checkout")" ] || { echo "Build $checkout/src/Desktop in Release first." >&2; exit 1; }
    [ ! -e "$checkout/Assets/Data/Stage/$cascade_set" ] || { echo "$checkout/Assets/Data/Stage/$cascade_set is in the way." >&2; exit 1; }
done

. "$root/tools/game-window.sh"

# start_game [CHECKOUT [SIZE]]
start_game() {
    : >"$data/game.log"
    TZ=$(off_hours) dotnet "$(program_of "${1:-$root}")" --data-dir "$data" --size "${2:-540x960}" --seed 1 >/dev/null 2>&1 &
    game_pid=$!
    wait_for_log "Started up"
    find_window
}

# timed_start ARGUMENTS...: starts the program with the arguments, and sets game_pid and, in milliseconds, first_picture:
# the time until the display shows its first picture, as seen from outside, which any build allows.
timed_start() {
    TZ=$(off_hours) dotnet "$root/artifacts/bin/Dev/release/Vudozadude.Dev.dll" bench --time-first-picture -- dotnet "$@" >"$work/timed"
    read -r game_pid first_picture <"$work/timed"
}

# Sets X, Y, WIDTH and HEIGHT to the game's window, where the display has put it.
find_window() {
    window=$(xdotool search --pid "$game_pid" | tail -n 1)
    eval "$(xdotool getwindowgeometry --shell "$window")"
}

# point X Y: a point given at 540 x 960, in a window of any size, as xdotool's mousemove takes it.
point() {
    echo $((X + $1 * WIDTH / 540)) $((Y + $2 * HEIGHT / 960))
}

resident_memory() {
    awk '/VmRSS/ { printf "%.0f MB", $2 / 1024 }' "/proc/$game_pid/status"
}

# The frame times that the game logged for each screen, a line each.
screen_times() {
    grep "drew [0-9]* pictures" "$1" | sed 's/^.* Info: //; s/\. \(On\|In\) /.\n\1 /g'
}

# A window or a tutorial page darkens everything, down to the wafer of the bottom bar.
is_dimmed() {
    [ "$(import -silent -window root -crop 1x1+$((X + 430 * WIDTH / 540))+$((Y + 945 * HEIGHT / 960)) -format '%[fx:max(r,g)<0.5]' info:)" = 1 ]
}

close_game() {
    kill -TERM "$game_pid"
    wait "$game_pid" || true
    game_pid=
}

processor_ticks() {
    awk '{ print $14 + $15 }' "/proc/$game_pid/stat"
}

# ticks_in SECONDS: the processor time that the game takes meanwhile, in ticks of the system's clock.
ticks_in() {
    before=$(processor_ticks)
    sleep "$1"
    echo $(($(processor_ticks) - before))
}

# The share of one core, in per cent, that the game takes over the span.
share_of_a_core() {
    awk -v ticks="$(ticks_in $span)" -v second="$(getconf CLK_TCK)" -v span=$span 'BEGIN { printf "%.1f\n", ticks * 100 / (second * span) }'
}

# The "95% within" figure of a line of frame times.
most_within() {
    echo "$1" | sed -n 's/.*95% within \([0-9.]*\) ms.*/\1/p'
}

ratio() {
    awk -v new="$1" -v old="$2" 'BEGIN { if (old > 0) printf "%.2f", new / old; else print "-" }'
}

mkdir -p "$data"
echo '{ "Network": { "Offline": true }, "Display": { "Renderer": "Software" } }' >"$data/settings.json"
start_display 1600x1400

# The first run goes straight into the first stage; from the second on the game opens on the map. Every later run starts
# from the saved game as it is now.
start_game
close_game
cp -r "$data" "$work/pristine"
start_game
grep -o "Started up.*" "$data/game.log"
sleep 3

# Drag the map up and down, a third of the screen each way, for ten seconds.
xdotool mousemove $(point 270 480) mousedown 1
for _ in $(seq 10); do
    for y in 440 400 360 320 280 240 200 240 280 320 360 400 440 480 520 560 600 640 680 720 760 720 680 640 600 560 520 480; do
        xdotool mousemove $(point 270 $y)
        sleep 0.02
    done
done
xdotool mouseup 1
echo "Resident memory on the map: $(resident_memory)"

# Then the stage that the map's button opens: past its goals and tutorial, which go at the back key, drag pieces about
# for ten seconds.
xdotool mousemove $(point 270 900) click 1
sleep 4
for _ in 1 2; do
    is_dimmed || break
    xdotool key Escape
    sleep 2
done
is_dimmed && { echo "The stage's goals or tutorial did not go." >&2; exit 1; }
for _ in $(seq 40); do
    x=$((100 + $(od -An -N1 -tu1 /dev/urandom) % 340)) y=$((330 + $(od -An -N1 -tu1 /dev/urandom) % 420))
    xdotool mousemove $(point $x $y) mousedown 1 mousemove $(point $((x + 59)) $y) mouseup 1
    sleep 0.25
done
echo "Resident memory in a stage: $(resident_memory)"

# A hidden window, as a minimised one, should cost nothing: count the processor's ticks over three seconds each way.
shown=$(ticks_in 3)
xdotool windowunmap "$window"
sleep 1
hidden=$(ticks_in 3)
xdotool windowmap "$window"
echo "Processor time in three seconds: $shown ticks shown, $hidden hidden (a tick is 1/$(getconf CLK_TCK) s)"
close_game
echo "The frame times of that run, with the longest picture and the longest gap between two:"
screen_times "$data/game.log" | sed 's/^/  /'

# start_up CHECKOUT: the milliseconds from the program's start to its first picture and to its "Started up" on the map,
# and the editor's to its first picture, as "first started editor".
start_up() {
    rm -rf "$data"
    cp -r "$work/pristine" "$data"
    mkdir "$data/editor"
    cp "$data/settings.json" "$data/editor/"
    : >"$data/game.log"
    timed_start "$(program_of "$1")" --data-dir "$data" --size 540x960 --seed 1
    first=$first_picture
    wait_for_log "Started up"
    close_game
    timed_start "$(program_of "$1")" --editor --stage 1 --data-dir "$data/editor" --size 1280x720 --seed 1
    close_game
    echo "$first $(sed -n 's/.*Started up \([0-9.]*\) s.*/\1/p' "$data/game.log" | awk '{ printf "%.0f", $1 * 1000 }') $first_picture"
}

# figure FILE N: the median of the Nth figure of the runs' lines, and their least and most, as "MEDIAN (LEAST to MOST)".
figure() {
    cut -d' ' -f"$2" "$1" | sort -n | awk '{ all[NR] = $1 } END { printf "%d (%d to %d)", all[int((NR + 1) / 2)], all[1], all[NR] }'
}

echo "Start-up, five times, in milliseconds: the median (the least to the most)"
: >"$work/start-up"
: >"$work/other-start-up"
for _ in 1 2 3 4 5; do
    [ -z "$other" ] || start_up "$other" >>"$work/other-start-up"
    start_up "$root" >>"$work/start-up"
done
i=1
for what in "the first picture, after the program's start" "\"Started up\", the map's first picture" \
    "the level editor's first picture, after its start"; do
    if [ -n "$other" ]; then
        new=$(figure "$work/start-up" $i) old=$(figure "$work/other-start-up" $i)
        echo "  $what: $new (the other build $old, a ratio of $(ratio "${new%% *}" "${old%% *}"))"
    else
        echo "  $what: $(figure "$work/start-up" $i)"
    fi
    i=$((i + 1))
done

# still_screens CHECKOUT SIZE: the shares of a core that the map, a stage waiting for a move and a paused stage take, each
# left alone for the span, as "map stage paused".
still_screens() {
    rm -rf "$data"
    cp -r "$work/pristine" "$data"
    start_game "$1" "$2"
    sleep 3
    map=$(share_of_a_core)
    # The map's button opens the next stage, whose tutorial was seen in the first run; its goals go at the back key, and
    # the next press of it pauses the stage.
    xdotool mousemove $(point 270 900) click 1
    sleep 4
    xdotool key Escape
    sleep 3
    stage=$(share_of_a_core)
    xdotool key Escape
    sleep 2
    paused=$(share_of_a_core)
    close_game
    echo "$map $stage $paused"
}

# cascade CHECKOUT SIZE: the share of a core that the editor takes, where nothing moves, over the span; then the editor
# saves the stage and plays it at keypad Enter; once its goal window has gone, the two rainbows in the middle of the board
# are swapped, and the cascade and the bonus time run to the result. Prints the share, the frame times that the game
# logs for its stages and those for the editor, on a line each.
cascade() {
    folder="$1/Assets/Data/Stage/$cascade_set"
    mkdir -p "$folder" "$data/editor"
    dotnet "$root/artifacts/bin/Dev/release/Vudozadude.Dev.dll" bench --write-cascade "$folder/1.txt"
    cp "$data/settings.json" "$data/editor/"
    : >"$data/editor/game.log"
    TZ=$(off_hours) dotnet "$(program_of "$1")" --editor --stage 1 --set $cascade_set --data-dir "$data/editor" --size "$2" --seed 1 >/dev/null 2>&1 &
    game_pid=$!
    sleep 7
    share_of_a_core
    xdotool key KP_Enter
    wait_for_log "Started up" "$data/editor/game.log"
    sleep 4
    find_window
    # The game's screen fills the window's height; the rainbows stand in the fourth and fifth columns of the middle row.
    x=$((X + WIDTH / 2)) y=$((Y + HEIGHT * 552 / 1000)) cell=$((HEIGHT * 61 / 1000))
    xdotool mousemove $((x - cell)) $y mousedown 1 mousemove $((x - cell / 2)) $y mousemove $x $y mouseup 1
    sleep 20
    close_game
    screen_times "$data/editor/game.log" >"$work/cascade-times"
    for screen in "In stages" "In the editor"; do
        sed -n "s/^$screen: //p" "$work/cascade-times"
    done
    rm -rf "$folder" "$data/editor"
}

for size in 540x960 720x1280; do
    echo "At ${size%x*} x ${size#*x}, the share of a core over $span s, and the busiest cascade:"
    if [ -n "$other" ]; then
        before=$(still_screens "$other" $size)
    fi
    after=$(still_screens "$root" $size)
    if [ -n "$other" ]; then
        old_cascade=$(cascade "$other" $size)
    fi
    new_cascade=$(cascade "$root" $size)
    new_frames=$(echo "$new_cascade" | sed -n 2p)
    after="$after $(echo "$new_cascade" | head -n 1)"
    if [ -n "$other" ]; then
        old_frames=$(echo "$old_cascade" | sed -n 2p)
        before="$before $(echo "$old_cascade" | head -n 1)"
    fi

    i=1
    for screen in "the map, no window open" "a stage waiting for a move" "a stage paused (its window over a still board)" \
        "the level editor, where nothing moves"; do
        new=$(echo "$after" | cut -d' ' -f$i)
        if [ -n "$other" ]; then
            old=$(echo "$before" | cut -d' ' -f$i)
            echo "  $screen: $new% (the other build $old%, a ratio of $(ratio "$new" "$old"))"
        else
            echo "  $screen: $new%"
        fi
        i=$((i + 1))
    done

    echo "  the level editor's frame times, before its Play: $(echo "$new_cascade" | sed -n 3p)"
    echo "  the busiest cascade, from its goal window to its result: $new_frames"
    if [ -n "$other" ]; then
        echo "    the other build: $old_frames"
        echo "    95% of pictures: a ratio of $(ratio "$(most_within "$new_frames")" "$(most_within "$old_frames")") to the other build"
    fi
done
