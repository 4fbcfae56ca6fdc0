#!/usr/bin/env bash
# The game's start to its first presented frame against a raylib hello's, alternated on one Xvfb server.
# usage: tools/startup-budget.sh [--rounds N] [--game PATH]
#   --game   the executable to time (default: the Release build's carrera); a published single file works too
# Each round starts the game on a fresh data folder for five frames (and a screenshot), then the hello; the medians of both and
# their ratio are printed at the end, with the game's median stage times, the processor time each had used by its
# first frame, and the wall and processor time of a run from start to exit after one frame.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=10 game=""
while [ $# -gt 0 ]; do
  case "$1" in
    --rounds) rounds=$2; shift 2 ;;
    --game) game=$2; shift 2 ;;
    *) echo "usage: $0 [--rounds N] [--game PATH]" >&2; exit 2 ;;
  esac
done
if [ -z "$game" ]; then
  dotnet build -c Release -v q src/Carrera >/dev/null
  game=src/Carrera/bin/Release/net10.0/carrera
fi
dotnet build -c Release -v q tools/Carrera.FrameReplay >/dev/null
hello=tools/Carrera.FrameReplay/bin/Release/net10.0/Carrera.FrameReplay
work=$(mktemp -d)
display=:$((90 + RANDOM % 400))
Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
sleep 1
export DISPLAY=$display
# One frame drawn and shown (an input step ends its frame), then the game quits in the next.
printf 'up F1\nquit\n' >"$work/one-frame.txt"

median() { sort -n | awk '{a[NR] = $1} END {m = (NR % 2) ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2; printf "%.1f", m}'; }

for r in $(seq "$rounds"); do
  rm -rf "$work/data"
  "$game" --data-dir "$work/data" --probe-url http://127.0.0.1:9/ --report-fps --frames 5 --screenshot "$work/shot.png" 2>/dev/null | grep '^Start-up' >>"$work/game.txt" || true
  "$hello" --hello 2>/dev/null | grep '^Hello' >>"$work/hello-lines.txt"
  # Start to exit, wall and processor, of a run that shows one frame and quits (no picture written).
  /usr/bin/time -f '%e %U %S' -o "$work/t" "$game" --data-dir "$work/data" --probe-url http://127.0.0.1:9/ --script "$work/one-frame.txt" >/dev/null 2>&1 || true
  awk '{printf "%.0f %.0f\n", $1 * 1000, ($2 + $3) * 1000}' "$work/t" >>"$work/game-exit.txt"
  /usr/bin/time -f '%e %U %S' -o "$work/t" "$hello" --hello >/dev/null 2>&1 || true
  awk '{printf "%.0f %.0f\n", $1 * 1000, ($2 + $3) * 1000}' "$work/t" >>"$work/hello-exit.txt"
done
sed -nE 's/^Hello: first frame ([0-9]+) ms.*/\1/p' "$work/hello-lines.txt" >"$work/hello.txt"
sed -nE 's/^Hello: .*processor ([0-9]+) ms.*/\1/p' "$work/hello-lines.txt" >"$work/hello-cpu.txt"
sed -nE 's/.*processor ([0-9]+) ms by the first frame.*/\1/p' "$work/game.txt" >"$work/game-cpu.txt"

g=$(sed -nE 's/.*first frame at ([0-9]+) ms.*/\1/p' "$work/game.txt" | median)
h=$(median <"$work/hello.txt")
# The main thread's stages, each with what it took after the one before.
for stage in "runtime and command line" "window" "scene" "shaders" "first frame"; do
  took=$(sed -nE "s/.* ${stage} at [0-9]+ ms \(\+([0-9]+)\).*/\1/p" "$work/game.txt")
  [ -n "$took" ] && echo "  ${stage}: +$(median <<<"$took") ms"
done
# What the worker beside the main thread made while the window opened, and when it was done.
for stage in "sound device" "scene made"; do
  s=$(sed -nE "s/.*${stage} at ([0-9]+) ms \(worker\).*/\1/p" "$work/game.txt" | median)
  echo "  ${stage} (worker): at ${s} ms"
done
echo "Start-up over $rounds rounds: game $g ms / hello $h ms = $(awk "BEGIN{printf \"%.2f\", $g/$h}")"
gc=$(median <"$work/game-cpu.txt"); hc=$(median <"$work/hello-cpu.txt")
echo "Processor by the first frame: game $gc ms / hello $hc ms = $(awk "BEGIN{printf \"%.2f\", $gc/$hc}")"
gw=$(cut -d' ' -f1 "$work/game-exit.txt" | median); hw=$(cut -d' ' -f1 "$work/hello-exit.txt" | median)
gp=$(cut -d' ' -f2 "$work/game-exit.txt" | median); hp=$(cut -d' ' -f2 "$work/hello-exit.txt" | median)
echo "Start to exit: wall game $gw ms / hello $hw ms = $(awk "BEGIN{printf \"%.2f\", $gw/$hw}"); processor game $gp ms / hello $hp ms = $(awk "BEGIN{printf \"%.2f\", $gp/$hp}")"
