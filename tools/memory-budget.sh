#!/usr/bin/env bash
# The game's memory in the window: the managed bytes a steady frame allocates in the menu and in a race, and the
# resident memory of a race against the bare replay of that race's frames, measured in the same minutes under Xvfb.
# usage: tools/memory-budget.sh [--rounds N] [--course N] [--seconds N]
#   --rounds   how many times each of the runs below is made, alternately (2 by default)
#   --course   the course of the bot race (1 to 4; 4 by default, Volcán, the busiest)
#   --seconds  how long each run is measured (20 by default)
# Each round runs:
#   menu   the main menu with a name chosen, its connection check answered by a page on loopback
#   play   a race started from the menu, as a player does, measured once it runs (as frame-budget.sh race): the connection check and the in-race watchdog probe the
#          page, the player holds forward and jumps, and each coin picked up saves the game
#   bot    a race started with --race and driven by the bot, measured from its 25th second (past the countdown),
#          whose resident memory is sampled every second of the measured stretch; its frames are dumped every few seconds and replayed by tools/Carrera.FrameReplay at
#          the same render size, whose resident memory is sampled the same way
# The resident figure is the median of the samples (the largest in brackets), from /proc/PID/status; smaps_rollup
# at the last sample says how much of it is anonymous memory (heaps, stacks, the graphics driver's buffers) and how
# much is mapped from files (code). The load average is printed with each round: the machine may be shared.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=2 course=4 seconds=20
while [ $# -gt 0 ]; do
  case "$1" in
    --rounds) rounds=$2; shift 2 ;;
    --course) course=$2; shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    *) echo "usage: $0 [--rounds N] [--course N] [--seconds N]" >&2; exit 2 ;;
  esac
done
for p in src/Carrera tools/Carrera.FrameReplay; do dotnet build -c Release -v q "$p" >/dev/null; done
game=src/Carrera/bin/Release/net10.0/carrera
bare=tools/Carrera.FrameReplay/bin/Release/net10.0/Carrera.FrameReplay
# shellcheck source=tools/loopback-page.sh
. tools/loopback-page.sh
screen=(-a -s "-screen 0 1280x720x24")
dumps=$((seconds / 4 > 0 ? seconds / 4 : 1))
# The bot's race is measured from here on, past the session search, the line-up and the countdown, whose one-off
# texts and objects are no steady frame's.
settled=25

{ echo "wait 11"; echo "click BotonNombre0"; echo "click BotonConfirmarNombre"; echo "wait 1"; echo "measure"
  echo "wait $seconds"; echo "quit"; } >"$work/menu.txt"
{ echo "wait 11"; echo "click BotonNombre0"; echo "click BotonConfirmarNombre"; echo "wait 1"
  echo "click BotonJugar"; echo "wait 20"; echo "hold W 12"; echo "measure"
  for _ in $(seq $((seconds / 2))); do echo "hold W 1.6"; echo "press Space"; echo "hold W 0.4"; done
  echo "quit"; } >"$work/play.txt"
{ echo "wait $settled"; echo "measure"
  for i in $(seq "$dumps"); do echo "wait $((seconds / dumps))"; echo "dump $work/frame-$i.dump"; done
  echo "quit"; } >"$work/bot.txt"

# Runs a command under Xvfb in the background, samples the resident memory of the program it starts (named $1)
# every second from the $2-th second on, and prints "median max anonymous file" in MB, then the program's output.
sampled() {
  local name=$1 from=$2
  shift 2
  xvfb-run "${screen[@]}" "$@" >"$work/out.txt" 2>/dev/null &
  local runner=$! pid="" t=0 samples=() rollup=""
  while kill -0 "$runner" 2>/dev/null; do
    sleep 1
    t=$((t + 1))
    [ -n "$pid" ] || pid=$(pgrep -P "$runner" -f "$name" | head -1 || true)
    if [ -n "$pid" ] && [ "$t" -ge "$from" ]; then
      local rss
      rss=$(awk '/^VmRSS/ {print $2}' "/proc/$pid/status" 2>/dev/null || true)
      if [ -n "$rss" ]; then
        samples+=("$rss")
        rollup=$(cat "/proc/$pid/smaps_rollup" 2>/dev/null || echo "$rollup")
      fi
    fi
  done
  wait "$runner" || true
  if [ ${#samples[@]} = 0 ]; then echo "0 0 0 0"; else
    local anon
    anon=$(awk '/^Anonymous:/ {print $2}' <<<"$rollup")
    printf '%s\n' "${samples[@]}" | sort -n | awk -v a="$anon" '{v[NR] = $1} END {
      m = v[int((NR + 1) / 2)]; printf "%.0f %.0f %.0f %.0f\n", m / 1024, v[NR] / 1024, a / 1024, (m - a) / 1024 }'
  fi
  cat "$work/out.txt"
}

bytes_line() { sed -nE 's/^Frame rate: [0-9.]+ fps over ([0-9]+) frames .*; ([0-9.]+) managed bytes allocated per frame \(([0-9]+) frames allocated any\).*/\2 B per frame, \3 of \1 frames allocated/p'; }

for r in $(seq "$rounds"); do
  echo "round $r (load average $(cut -d' ' -f1-3 /proc/loadavg) on $(nproc) cores)"
  for scene in menu play; do
    rm -rf "$work/data"
    out=$(XDG_CONFIG_HOME="$work/config" xvfb-run "${screen[@]}" "$game" --data-dir "$work/data" \
            --probe-url "http://127.0.0.1:$port/" --report-fps --script "$work/$scene.txt" 2>/dev/null || true)
    echo "  $scene: $(bytes_line <<<"$out")"
    grep -E '^Frame bytes' <<<"$out" | sed 's/^/    /' || true
  done
  rm -rf "$work/data"
  rm -f "$work"/frame-*.dump
  g=$(XDG_CONFIG_HOME="$work/config" sampled carrera "$settled" "$game" --data-dir "$work/data" --probe-url http://127.0.0.1:9/ \
        --race "$course" --bot --seed 1 --report-fps --script "$work/bot.txt")
  read -r gm gx ga gf <<<"$(head -1 <<<"$g")"
  echo "  bot race on course $course: $(bytes_line <<<"$g"); resident $gm MB (largest $gx; $ga anonymous, $gf from files)"
  grep -E '^(Frame bytes|Memory)' <<<"$g" | sed 's/^/    /' || true
  bm=0 bx=0 ba=0 bf=0 n=0
  for d in "$work"/frame-*.dump; do
    [ -f "$d" ] || continue
    b=$(sampled FrameReplay 5 "$bare" "$d" --frames 1800)
    read -r m x a f <<<"$(head -1 <<<"$b")"
    bm=$((bm + m)) bx=$((x > bx ? x : bx)) ba=$((ba + a)) bf=$((bf + f)) n=$((n + 1))
  done
  if [ "$n" = 0 ]; then echo "  no frame was dumped" >&2; continue; fi
  bm=$((bm / n)) ba=$((ba / n)) bf=$((bf / n))
  echo "  bare replay of $n of its frames: resident $bm MB (largest $bx; $ba anonymous, $bf from files)"
  awk -v g="$gm" -v b="$bm" 'BEGIN { printf "  resident game / bare = %.2f\n", g / b }'
done
echo "load average at the end: $(cut -d' ' -f1-3 /proc/loadavg)"
