#!/usr/bin/env bash
# One race in the game's real window under Xvfb, played as a person who holds forward and presses jump at random
# moments (every 0.3 to 1.6 s) without looking: `--race COURSE` with a script, no `--bot`. Prints the race time the
# game kept as the course's best, or "out of time" when the winner's countdown ended the race first.
#
#   tools/random-jumper.sh COURSE [SEED] [OUT_DIR]     (COURSE 1 to 4; seed 1; pictures every 6 s in OUT_DIR)
#
# The seed sets both the game's draws and the moments of the presses. Needs the .NET SDK, xvfb-run and python3.
set -euo pipefail
cd "$(dirname "$0")/.."
course="${1:?usage: tools/random-jumper.sh COURSE [SEED] [OUT_DIR]}"
seed="${2:-1}"
out=$(realpath -m "${3:-/tmp/carrera-jumper-$course-$seed}")
case "$course" in [1-4]) ;; *) echo "COURSE is 1 to 4" >&2; exit 2 ;; esac
case "$seed" in ''|*[!0-9]*) echo "SEED is a whole number" >&2; exit 2 ;; esac
mkdir -p "$out"
dotnet build -c Release -v q src/Carrera >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Forward held from the start (the session search and the countdown take about 25 s), a press at random moments,
# a picture every 6 s of the race, for 200 s in all: past 150 s after the release.
python3 - "$seed" "$out" > "$work/script.txt" <<'PY'
import random, sys
seed, out = int(sys.argv[1]), sys.argv[2]
r = random.Random(seed * 7919 + 13)
print("down W")
t, shots = 0.0, list(range(30, 200, 6))
while t < 200:
    w = r.uniform(0.3, 1.6)
    while shots and shots[0] <= t + w:
        print(f"wait {shots[0] - t:.3f}"); w -= shots[0] - t; t = shots[0]
        print(f"screenshot {out}/t{int(t):03d}.png"); shots.pop(0)
    print(f"wait {w:.3f}"); t += w
    print("press Space")
print("up W")
print(f"screenshot {out}/end.png")
print("quit")
PY
# A race started from the command line makes no connection check; the probe still points at a closed loopback
# port, so a run never reaches past this machine.
XDG_CONFIG_HOME="$work/config" xvfb-run -a -s "-screen 0 1280x720x24" src/Carrera/bin/Release/net10.0/carrera \
    --probe-url http://127.0.0.1:9/ --race "$course" --seed "$seed" --data-dir "$work/data" --script "$work/script.txt" > "$out/log.txt" 2>&1
best=$(src/Carrera/bin/Release/net10.0/carrera save show --data-dir "$work/data" | sed -n 's/^  Plataforma [^:]*: //p')
echo "course $course, seed $seed: ${best:-out of time} (pictures in $out)"
