#!/usr/bin/env bash
# The game's frame against the same frame drawn by bare raylib calls, in one run, under Xvfb.
# usage: tools/frame-budget.sh [--frames N] [--rounds N] [carrera options…]   (e.g. --script race.txt)
# Each round runs the game uncapped with --report-fps and dumps its last frame, then replays that dump with
# tools/Carrera.FrameReplay; rounds alternate so that both see the same load on the machine.
set -euo pipefail
cd "$(dirname "$0")/.."
frames=600 rounds=3
while [ $# -gt 0 ]; do
  case "$1" in
    --frames) frames=$2; shift 2 ;;
    --rounds) rounds=$2; shift 2 ;;
    *) break ;;
  esac
done
for p in src/Carrera tools/Carrera.FrameReplay; do dotnet build -c Release -v q "$p" >/dev/null; done
game=src/Carrera/bin/Release/net10.0/carrera
bare=tools/Carrera.FrameReplay/bin/Release/net10.0/Carrera.FrameReplay
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
screen=(-a -s "-screen 0 1280x720x24")
for r in $(seq "$rounds"); do
  g=$(xvfb-run "${screen[@]}" "$game" --data-dir "$work/data" --uncapped --report-fps \
        --screenshot "$work/game.png" --frames "$frames" --dump-frame "$work/frame.dump" "$@" 2>/dev/null | grep '^Frame rate')
  b=$(xvfb-run "${screen[@]}" "$bare" "$work/frame.dump" --frames "$frames" 2>/dev/null | grep '^Bare replay')
  gm=$(sed -nE 's/.*mean frame ([0-9.]+) ms.*/\1/p' <<<"$g"); bm=$(sed -nE 's/.*mean frame ([0-9.]+) ms.*/\1/p' <<<"$b")
  gc=$(sed -nE 's/.*processor ([0-9.]+) ms per frame.*/\1/p' <<<"$g"); bc=$(sed -nE 's/.*processor ([0-9.]+) ms per frame.*/\1/p' <<<"$b")
  echo "round $r: game $gm ms, bare $bm ms, ratio $(awk "BEGIN{printf \"%.2f\", $gm/$bm}"); processor game $gc ms, bare $bc ms, ratio $(awk "BEGIN{printf \"%.2f\", $gc/$bc}")"
  echo "  $g"; echo "  $b"
done
hello=$(xvfb-run "${screen[@]}" "$bare" --hello 2>/dev/null | grep '^Hello')
echo "$hello"
