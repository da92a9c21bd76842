#!/bin/sh
# Long play in the real window, on a virtual display, to tell memory that grows without bound from memory that levels off.
# Round after round, the script changes the language (through the options), drags the map about, opens the first stage,
# swaps pieces in it and leaves it through the pause window, and presses Escape on the map and back; a probe loaded into
# the program writes its resident and managed memory every second. Every five minutes it prints the lowest and highest of
# each, and at the end the figures at 5 and 30 minutes, the peaks, and the growth per hour of the memory and of its low
# points.
# Usage: long-play.sh [--minutes N] [--without languages|stages] [--samples FILE] [CHECKOUT]
#        long-play.sh --figures FILE
#   --minutes N      how long to play, 30 by default
#   --without WHAT   leaves out the language changes or the stages, to see which of them grows the memory
#   --samples FILE   keeps the probe's samples, a line a second
#   --figures FILE   prints the figures of samples kept from an earlier run, even one that is still going, and plays nothing
#   CHECKOUT         the root of another checkout whose Release build of src/Desktop is played; this one's by default
# Expects a Release build of src/Desktop and of tools/MemoryProbe in this checkout.
set -eu
root=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
minutes=30
without=
samples=
figures=
while [ $# -gt 0 ]; do
    case "$1" in
        --minutes) minutes=$2; shift 2 ;;
        --without) without=$2; shift 2 ;;
        --samples) samples=$2; shift 2 ;;
        --figures) figures=$2; shift 2 ;;
        -*) echo "Unknown option $1." >&2; exit 2 ;;
        *) break ;;
    esac
done
case "$without" in "" | languages | stages) ;; *) echo "--without takes languages or stages." >&2; exit 2 ;; esac
checkout=$(CDPATH= cd -- "${1:-$root}" && pwd)
program="$checkout/artifacts/bin/Desktop/release/Vudozadude.Desktop.dll"
probe="$root/artifacts/bin/MemoryProbe/release/Vudozadude.MemoryProbe.dll"
work=$(mktemp -d)
data="$work/data"
display_pid=
game_pid=

# The first minutes fill the caches that any play fills; growth is measured from here on.
settled_minute=5
# The span of a window of low and high points, in minutes.
window_minutes=5
# Each round lasts about a minute; the language changes every other round.
rounds_a_language=2

clean_up() {
    for pid in $game_pid $display_pid; do
        kill "$pid" 2>/dev/null || true
    done
    wait
    rm -rf "$work"
}
trap clean_up EXIT
trap 'exit 1' INT TERM

. "$root/tools/game-window.sh"

# start_game [PROBE_FILE]
start_game() {
    : >"$data/game.log"
    DOTNET_STARTUP_HOOKS=${1:+$probe} MEMORY_PROBE_FILE=${1-} TZ=$(off_hours) \
        dotnet "$program" --data-dir "$data" --size 540x960 --seed 1 >/dev/null 2>&1 &
    game_pid=$!
    wait_for_log "Started up"
}

close_game() {
    kill -TERM "$game_pid"
    wait "$game_pid" || true
    game_pid=
}

game_is_running() {
    kill -0 "$game_pid" 2>/dev/null
}

# The same play every run: a small generator of its own, seeded alike.
seed=9
random_below() {
    seed=$(((seed * 1103515245 + 12345) % 2147483648))
    echo $((seed / 65536 % $1))
}

drags=0 presses=0 escapes=0 stages=0 languages=0

press() {
    xdotool mousemove "$1" "$2" click 1
    presses=$((presses + 1))
    sleep "${3:-1.5}"
}

escape() {
    xdotool key Escape
    escapes=$((escapes + 1))
    sleep "${1:-1.5}"
}

# The languages in the order of their window's grid, two to a row, and their number.
language_count=22
next_language=2

change_language() {
    press 48 900
    press 46 495
    press 270 208
    row=$((next_language / 2)) column=$((next_language % 2))
    press $((156 + column * 227)) $((185 + row * 625 / 10))
    # The language window, then the options.
    escape
    escape
    next_language=$(((next_language + 1) % language_count))
    languages=$((languages + 1))
}

# Drags the map up and down a third of the screen, the given number of times.
drag_map() {
    for _ in $(seq "$1"); do
        xdotool mousemove 270 $((300 + $(random_below 200))) mousedown 1
        for step in 1 2 3 4 5 6 7 8; do
            xdotool mousemove 270 $((300 + step * 40))
            sleep 0.03
        done
        xdotool mouseup 1
        drags=$((drags + 1))
        sleep 0.5
    done
}

# Opens the next stage, passes its goals, swaps a few pieces (fewer than its moves), and leaves through the pause window.
play_stage() {
    press 270 900 4
    escape 2
    for _ in $(seq 8); do
        x=$((130 + $(random_below 280))) y=$((360 + $(random_below 360)))
        # A cell's width to the right, left, down or up.
        case $(random_below 4) in
            0) to="$((x + 59)) $y" ;;
            1) to="$((x - 59)) $y" ;;
            2) to="$x $((y + 59))" ;;
            *) to="$x $((y - 59))" ;;
        esac
        xdotool mousemove $x $y mousedown 1 mousemove $to mouseup 1
        drags=$((drags + 1))
        sleep 1.5
    done
    sleep 2
    press 50 900 2
    press 270 672 3
    stages=$((stages + 1))
}

# Escape on the map asks whether to leave the game; a second Escape stays.
escape_and_stay() {
    escape
    escape
}

round() {
    if [ "$without" != languages ] && [ $(($1 % rounds_a_language)) -eq 0 ]; then
        change_language
    fi
    drag_map 10
    if [ "$without" != stages ]; then
        play_stage
    else
        sleep 30
    fi
    escape_and_stay
    drag_map 10
}

# window_report FROM TO: the low and high points of the samples in minutes [FROM, TO).
window_report() {
    awk -v from=$(($1 * 60)) -v to=$(($2 * 60)) -v label="minutes $1 to $2" '
        NR > 1 && $1 >= from && $1 < to {
            if (n++ == 0) { rl = rh = $2; ml = mh = $3 }
            if ($2 < rl) rl = $2; if ($2 > rh) rh = $2; if ($3 < ml) ml = $3; if ($3 > mh) mh = $3
        }
        END { if (n) printf "  %s: resident %.0f to %.0f MB, managed %.0f to %.0f MB\n", label, rl, rh, ml, mh }' "$probe_file"
}

# The figures of the whole run: memory at 5 and 30 minutes and at the end, the peaks, the low point of each whole window, and
# the slopes per hour (least squares) of all samples and of the low points, from the settled minute on.
summary() {
    awk -v settled=$((settled_minute * 60)) -v span=$((window_minutes * 60)) '
        NR == 1 { next }
        {
            t = $1; r = $2; m = $3; last_t = t
            if (t <= 300) { r5 = r; m5 = m }
            if (t <= 1800) { r30 = r; m30 = m }
            r_end = r; m_end = m
            if (r > rpeak) rpeak = r; if (m > mpeak) mpeak = m
            if ($4 > cpeak) cpeak = $4
            if (t < settled) next
            n++; st += t; sr += r; sm += m; stt += t * t; str += t * r; stm += t * m
            w = int(t / span)
            if (!(w in rlow) || r < rlow[w]) { rlow[w] = r; nlow[w] = r - $4 }
            if (!(w in mlow) || m < mlow[w]) mlow[w] = m
            if (w > wmax) wmax = w
            if (wmin == "" || w < wmin) wmin = w
        }
        function slope(n, sx, sy, sxx, sxy) { return (n * sxy - sx * sy) / (n * sxx - sx * sx) * 3600 }
        END {
            if (n < 2) { print "Too short a run for its figures: growth is measured from minute " settled / 60 "."; exit }
            at30 = last_t >= 1800
            printf "Resident memory: %.0f MB at 5 minutes, %s at 30, %.0f MB at the end (%.0f minutes), peak %.0f MB\n", r5, at30 ? sprintf("%.0f MB", r30) : "-", r_end, last_t / 60, rpeak
            printf "Managed memory: %.0f MB at 5 minutes, %s at 30, %.0f MB at the end, peak %.0f MB (committed, peak %.0f MB)\n", m5, at30 ? sprintf("%.0f MB", m30) : "-", m_end, mpeak, cpeak
            rl = ml = nl = ""
            for (w = wmin; w <= wmax; w++) {
                # Only whole windows: the low point of a part of one would be higher than it.
                if (!(w in rlow) || (w + 1) * span > last_t + 1) continue
                rl = rl sprintf(" %.0f", rlow[w]); ml = ml sprintf(" %.0f", mlow[w]); nl = nl sprintf(" %.0f", nlow[w])
                k++; wt = (w + 0.5) * span; lt += wt; ltt += wt * wt; lr += rlow[w]; lm += mlow[w]; lrt += wt * rlow[w]; lmt += wt * mlow[w]
            }
            printf "Low points, a %d-minute window each, resident (MB):%s\n", span / 60, rl
            printf "Low points, managed (MB):%s\n", ml
            printf "At the resident low points, all but the managed heap'"'"'s committed memory (MB):%s\n", nl
            printf "Growth per hour from minute %d: resident %+.1f MB, managed %+.1f MB", settled / 60, slope(n, st, sr, stt, str), slope(n, st, sm, stt, stm)
            if (k > 1) printf "; of the low points, resident %+.1f MB, managed %+.1f MB", slope(k, lt, lr, ltt, lrt), slope(k, lt, lm, ltt, lmt)
            printf "\n"
        }' "$probe_file"
}

if [ -n "$figures" ]; then
    probe_file=$figures
    summary
    exit
fi

for tool in Xvfb xdotool; do
    command -v $tool >/dev/null || { echo "Long play needs $tool." >&2; exit 1; }
done
for file in "$program" "$probe"; do
    [ -f "$file" ] || { echo "Build $file in Release first." >&2; exit 1; }
done

mkdir -p "$data"
echo '{ "Network": { "Offline": true }, "Display": { "Renderer": "Software" } }' >"$data/settings.json"
start_display 540x960

# The first run goes straight into the first stage; from the second on the game opens on the map.
start_game
close_game
probe_file=${samples:-$work/samples}
start_game "$probe_file"
sleep 3
echo "Playing $program for $minutes minutes${without:+, without $without}"

began=$(date +%s)
finish=$((began + minutes * 60))
reported=0
n=0
while [ "$(date +%s)" -lt $finish ]; do
    round $n
    n=$((n + 1))
    game_is_running || { echo "The game ended by itself." >&2; exit 1; }
    elapsed=$((($(date +%s) - began) / 60))
    while [ $((reported + window_minutes)) -le "$elapsed" ]; do
        window_report $reported $((reported + window_minutes))
        reported=$((reported + window_minutes))
    done
done
import -window root "$work/last.png" 2>/dev/null && [ "$(import -silent -window root -format %k info:)" -gt 20000 ] ||
    echo "The last picture was blank." >&2
close_game
echo "Played $n rounds: $drags drags, $presses button presses, $escapes Escapes, $stages stage starts, $languages language changes"
summary
