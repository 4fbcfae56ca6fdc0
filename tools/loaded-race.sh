#!/usr/bin/env bash
# A whole bot race in the game's real window at its 60 frames-per-second cap while every core of the machine also
# runs a busy loop of other work, as on a player's machine that is busy with something else; prints the share of
# frames that ran over 20 ms.
# usage: tools/loaded-race.sh [--course N] [--loops N] [--seconds N] [--seed N] [--scale auto|50..100] [--quiet]
#                             [--same-session]
#   --course   the course raced (1 to 4; 4 by default, Volcán, whose race frame costs the most of the four)
#   --loops    busy loops started beside the game (one per core by default)
#   --seconds  how long the race is measured, from the session search on (110 by default: the search, the
#              countdown and a whole race, whose bot finishes Volcán in 65 to 95 s)
#   --scale    the renderScale setting for the run (auto by default)
#   --quiet    start no busy loops: the same race on the machine as it is, to compare with
#   --same-session  run the loops in this script's own session, beside the game (see below)
# The load average before the loops start is printed first: the machine may be shared with other work already,
# which the figure then carries too. The loops run at the game's own priority. By default they run in a session
# of their own, as another program's work on the machine would: where the kernel groups the scheduling by session
# (autogroup, as desktop kernels do), the game and the loops then get a fair share of the processors each, group
# against group. With --same-session they share the game's group, and the processors go thread by thread: a
# harsher case than a player's machine, where the game's main thread gets one core's share among them all. The
# loops are stopped when the run ends, however it ends.
set -euo pipefail
cd "$(dirname "$0")/.."
course=4 loops=$(nproc) seconds=110 seed=1 scale=auto quiet=0 apart=1
while [ $# -gt 0 ]; do
  case "$1" in
    --course) course=$2; shift 2 ;;
    --loops) loops=$2; shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    --seed) seed=$2; shift 2 ;;
    --scale) scale=$2; shift 2 ;;
    --quiet) quiet=1; shift ;;
    --same-session) apart=0; shift ;;
    *) echo "usage: $0 [--course N] [--loops N] [--seconds N] [--seed N] [--scale auto|50..100] [--quiet] [--same-session]" >&2; exit 2 ;;
  esac
done
case "$scale" in
  auto) setting=0 ;;
  *[!0-9]*|'') echo "--scale is auto or a percent from 50 to 100" >&2; exit 2 ;;
  *) setting=$scale ;;
esac
dotnet build -c Release -v q src/Carrera >/dev/null
game=src/Carrera/bin/Release/net10.0/carrera

work=$(mktemp -d)
busy=() group=""
stop_loops() {
  if [ -n "$group" ]; then kill -- "-$group" 2>/dev/null || true; wait "$group" 2>/dev/null || true; group=""; fi
  for p in "${busy[@]}"; do kill "$p" 2>/dev/null || true; done
  for p in "${busy[@]}"; do wait "$p" 2>/dev/null || true; done
  busy=()
}
cleanup() { stop_loops; rm -rf "$work"; }
trap cleanup EXIT

mkdir -p "$work/config/carrera"
echo "{ \"renderScale\": $setting }" >"$work/config/carrera/settings.json"
# A race started from the command line makes no connection check; the probe still points at a closed loopback
# port, so that the run never reaches for the network. The first two seconds load the course and warm the shaders; the measure covers the rest of the run.
printf 'wait 2\nmeasure\nwait %s\nquit\n' "$seconds" >"$work/script.txt"

echo "load average before the run: $(cut -d' ' -f1-3 /proc/loadavg) on $(nproc) cores"
if [ "$quiet" = 0 ]; then
  if [ "$apart" = 1 ]; then
    # One session holds every loop, so that they are one group of work, as one other program's would be.
    setsid bash -c 'for _ in $(seq "$1"); do (while :; do :; done) & done; wait' loops "$loops" &
    group=$!
  else
    for _ in $(seq "$loops"); do
      bash -c 'while :; do :; done' &
      busy+=($!)
    done
  fi
  if [ "$apart" = 1 ]; then where="in a session of their own"; else where="in the game's session"; fi
  echo "busy loops: $loops, $where (autogroup $(cat /proc/sys/kernel/sched_autogroup_enabled 2>/dev/null || echo unknown))"
fi

report=$(XDG_CONFIG_HOME="$work/config" xvfb-run -a -s "-screen 0 1280x720x24" "$game" --data-dir "$work/data" \
           --probe-url http://127.0.0.1:9/ --race "$course" --bot --seed "$seed" --report-fps --script "$work/script.txt" 2>/dev/null \
         | grep -E '^(Frame rate|Frame stages)' || true)
stop_loops
if [ -z "$report" ]; then echo "the game printed no frame report" >&2; exit 1; fi
sed 's/^/  /' <<<"$report"
frames=$(sed -nE 's/.* over ([0-9]+) frames .*/\1/p' <<<"$report")
late=$(sed -nE 's/.*; ([0-9]+) frames over 20 ms;.*/\1/p' <<<"$report")
awk -v l="$late" -v f="$frames" -v c="$course" 'BEGIN {
  printf "course %s: %d of %d frames over 20 ms = %.2f %%\n", c, l, f, 100 * l / f }'
echo "load average after the run: $(cut -d' ' -f1-3 /proc/loadavg)"
