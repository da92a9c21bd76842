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

clean_up() {
    for pid in $game_pid $display_pid; do
        kill "$pid" 2>/dev/null || true
    done
    wait
    rm -rf "$work"
}
trap clean_up EXIT
trap 'exit 1' INT TERM

for tool in Xvfb xdotool; do
    command -v $tool >/dev/null || { echo "The window's figures need $tool." >&2; exit 1; }
done

wait_for_log() {
    for _ in $(seq 300); do
        grep -q "$1" "$data/game.log" 2>/dev/null && return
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
}

close_game() {
    kill -TERM "$game_pid"
    wait "$game_pid" || true
    game_pid=
}

mkdir -p "$data"
echo '{ "Network": { "Offline": true }, "Display": { "Renderer": "Software" } }' >"$data/settings.json"
Xvfb -displayfd 3 -screen 0 540x960x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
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
xdotool mousemove 270 480 mousedown 1
for _ in $(seq 10); do
    for y in 440 400 360 320 280 240 200 240 280 320 360 400 440 480 520 560 600 640 680 720 760 720 680 640 600 560 520 480; do
        xdotool mousemove 270 $y
        sleep 0.02
    done
done
xdotool mouseup 1
echo "Resident memory on the map: $(awk '/VmRSS/ { printf "%.0f MB", $2 / 1024 }' /proc/$game_pid/status)"

# Then the stage that the map's button opens: past its goals and tutorial, drag pieces about for ten seconds.
xdotool mousemove 270 900 click 1
sleep 4
xdotool key Escape
sleep 2
xdotool key Escape
sleep 1
for _ in $(seq 40); do
    x=$((100 + $(od -An -N1 -tu1 /dev/urandom) % 340)) y=$((330 + $(od -An -N1 -tu1 /dev/urandom) % 420))
    xdotool mousemove $x $y mousedown 1 mousemove $((x + 59)) $y mouseup 1
    sleep 0.25
done
echo "Resident memory in a stage: $(awk '/VmRSS/ { printf "%.0f MB", $2 / 1024 }' /proc/$game_pid/status)"

# A hidden window, as a minimised one, should cost nothing: count the processor's ticks over three seconds each way.
processor_ticks() {
    awk '{ print $14 + $15 }' "/proc/$game_pid/stat"
}
ticks_in_three_seconds() {
    before=$(processor_ticks)
    sleep 3
    echo $(($(processor_ticks) - before))
}
window=$(xdotool search --pid "$game_pid" | tail -n 1)
shown=$(ticks_in_three_seconds)
xdotool windowunmap "$window"
sleep 1
hidden=$(ticks_in_three_seconds)
xdotool windowmap "$window"
echo "Processor time in three seconds: $shown ticks shown, $hidden hidden (a tick is 1/$(getconf CLK_TCK) s)"
close_game
grep -o "On the map: .*" "$data/game.log"
