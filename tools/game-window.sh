# Shared by the scripts that play the real window on a virtual display (bench-window.sh and long-play.sh), which set
# $work to a folder of their own and $data to the game's data folder, and then source this file.

# The local time that the game is told, 4 in the morning, lies outside its hours of gifts, whose window would cover the map.
off_hours() {
    behind=$((($(date -u +%-H) + 20) % 24))
    [ $behind -le 12 ] || behind=$((behind - 24))
    echo "Etc/GMT$(printf %+d $behind)"
}

# wait_for_log TEXT [LOG]: the game's log by default.
wait_for_log() {
    for _ in $(seq 300); do
        grep -q "$1" "${2:-$data/game.log}" 2>/dev/null && return
        sleep 0.1
    done
    echo "Gave up waiting for \"$1\" in the log." >&2
    exit 1
}

# start_display SIZE: a virtual display of that size, for this script alone, set as $DISPLAY.
start_display() {
    Xvfb -displayfd 3 -screen 0 "$1x24" -nolisten tcp 3>"$work/display" 2>/dev/null &
    display_pid=$!
    for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
    DISPLAY=:$(cat "$work/display")
    export DISPLAY
}
