#!/bin/sh
# The real window's part of ./dev bench: the start-up to the map, frame times while the map is dragged about and while a
# stage is played, the memory that the program holds, and what a hidden window costs, on a virtual display without a
# graphics card.
# Expects a Release build of src/Desktop.
set -eu
root=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
program="$root/artifacts/bin/Desktop/release/Vudozadude.Desktop.dll"
work=$(mktemp -d)
data="$work/data"
display_pid=
game_pid=

# The editor plays the busiest cascade from a stage file of its own, in a data set that no shipped stage uses.
cascade_set=Z
cascade_folder="$root/Assets/Data/Stage/$cascade_set"

clean_up() {
    for pid in $game_pid $display_pid; do
        kill "$pid" 2>/dev/null || true
    done
    wait
    rm -rf "$work" "$cascade_folder"
}
trap clean_up EXIT
trap 'exit 1' INT TERM

for tool in Xvfb xdotool; do
    command -v $tool >/dev/null || { echo "The window's figures need $tool." >&2; exit 1; }
done

# wait_for_log TEXT [LOG]: the game's log by default.
wait_for_log() {
    for _ in $(seq 300); do
        grep -q "$1" "${2:-$data/game.log}" 2>/dev/null && return
        sleep 0.1
    done
    echo "Gave up waiting for \"$1\" in the log." >&2
    exit 1
}

start_game() {
    : >"$data/game.log"
    dotnet "$program" --data-dir "$data" --size 540x960 --seed 1 >/dev/null 2>&1 &
    game_pid=$!
    wait_for_log "Started up"
    find_window
}

# Sets X, Y, WIDTH and HEIGHT to the game's window, where the display has put it.
find_window() {
    window=$(xdotool search --pid "$game_pid" | tail -n 1)
    eval "$(xdotool getwindowgeometry --shell "$window")"
}

# point X Y: a point of the window, as xdotool's mousemove takes it.
point() {
    echo $((X + $1)) $((Y + $2))
}

resident_memory() {
    awk '/VmRSS/ { printf "%.0f MB", $2 / 1024 }' "/proc/$game_pid/status"
}

close_game() {
    kill -TERM "$game_pid"
    wait "$game_pid" || true
    game_pid=
}

mkdir -p "$data"
echo '{ "Network": { "Offline": true }, "Display": { "Renderer": "Software" } }' >"$data/settings.json"
Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
display_pid=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
DISPLAY=:$(cat "$work/display")
export DISPLAY

# The first run goes straight into the first stage; from the second on the game opens on the map.
start_game
close_game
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

# Then the stage that the map's button opens: past its goals and tutorial, drag pieces about for ten seconds.
xdotool mousemove $(point 270 900) click 1
sleep 4
xdotool key Escape
sleep 2
xdotool key Escape
sleep 1
for _ in $(seq 40); do
    x=$((100 + $(od -An -N1 -tu1 /dev/urandom) % 340)) y=$((330 + $(od -An -N1 -tu1 /dev/urandom) % 420))
    xdotool mousemove $(point $x $y) mousedown 1 mousemove $(point $((x + 59)) $y) mouseup 1
    sleep 0.25
done
echo "Resident memory in a stage: $(resident_memory)"

# A hidden window, as a minimised one, should cost nothing: count the processor's ticks over three seconds each way.
processor_ticks() {
    awk '{ print $14 + $15 }' "/proc/$game_pid/stat"
}
ticks_in_three_seconds() {
    before=$(processor_ticks)
    sleep 3
    echo $(($(processor_ticks) - before))
}
shown=$(ticks_in_three_seconds)
xdotool windowunmap "$window"
sleep 1
hidden=$(ticks_in_three_seconds)
xdotool windowmap "$window"
echo "Processor time in three seconds: $shown ticks shown, $hidden hidden (a tick is 1/$(getconf CLK_TCK) s)"
close_game
grep -o "On the map: .*" "$data/game.log"

# The busiest cascade: the editor saves the stage and plays it at keypad Enter; once its goal window has gone, the two
# rainbows in the middle of the board are swapped, and the cascade and the bonus time run to the result.
[ ! -e "$cascade_folder" ] || { echo "$cascade_folder is in the way." >&2; exit 1; }
mkdir -p "$cascade_folder"
dotnet "$root/artifacts/bin/Dev/release/Vudozadude.Dev.dll" bench --write-cascade "$cascade_folder/1.txt"
mkdir -p "$data/editor"
cp "$data/settings.json" "$data/editor/"
dotnet "$program" --editor --stage 1 --set $cascade_set --data-dir "$data/editor" --size 540x960 --seed 1 >/dev/null 2>&1 &
game_pid=$!
sleep 4
xdotool key KP_Enter
wait_for_log "Started up" "$data/editor/game.log"
sleep 4
find_window
# The game's screen fills the window's height; the rainbows stand in the fourth and fifth columns of the middle row.
x=$((X + WIDTH / 2)) y=$((Y + HEIGHT * 552 / 1000)) cell=$((HEIGHT * 61 / 1000))
xdotool mousemove $((x - cell)) $y mousedown 1 mousemove $((x - cell / 2)) $y mousemove $x $y mouseup 1
sleep 20
close_game
echo "The busiest cascade, from its goal window to its result, at ${WIDTH} x ${HEIGHT}:"
sed -n 's/.*\(In stages: [^I]*\).*/\1/p' "$data/editor/game.log"
