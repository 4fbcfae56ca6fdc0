#!/usr/bin/env bash
# Plays one race in the game's real window under Xvfb and takes pictures of the racers on the way: a name is
# picked, JUGAR pressed, and the player holds forward with a jump now and then until the result panel shows.
#
#   tools/race-shots.sh [OUT_DIR] [SEED] [fixture|game]      (default: /tmp/carrera-race, seed 7, fixture)
#
# "fixture" races the short course of tools/Carrera.RaceCheck (a coin row, a spike strip, the finish), which such
# a blind player gets through; "game" races the game's own courses, where it mostly dies on the first hazards.
#
# Needs the .NET SDK, xvfb-run (Debian: xvfb xauth libgl1-mesa-dri) and python3. The run has progress, settings
# and a log of its own in a temporary folder; a page served on loopback answers the game's connection check.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-/tmp/carrera-race}")
seed="${2:-7}"
case "${3:-fixture}" in
    fixture) project=tools/Carrera.RaceCheck ;;
    game) project=src/Carrera ;;
    *) echo "the third argument is fixture or game" >&2; exit 2 ;;
esac
mkdir -p "$out"
# shellcheck source=tools/loopback-page.sh
. tools/loopback-page.sh

{
    cat <<STEPS
# The intro plays first.
wait 14
click BotonNombre3
click BotonConfirmarNombre
wait 1
click BotonJugar
# The session search, the rivals joining and the countdown: up to about 26 seconds.
wait 26
down W
wait 1.2
screenshot $out/running.png
press Space
wait 0.3
screenshot $out/jump.png
wait 1.5
# The camera swung round to the side for a look at the run cycle, then back behind.
drag 1300 350 1900 350 0.5
wait 0.3
screenshot $out/running-side.png
drag 1900 350 1300 350 0.5
wait 1
screenshot $out/behind.png
STEPS
    # On down the course with a jump every 1.3 s, for as long as a course takes.
    for i in $(seq 1 60); do
        echo "wait 1.3"
        echo "press Space"
        if [ $((i % 4)) -eq 0 ]; then echo "screenshot $out/race-$i.png"; fi
    done
    cat <<STEPS
up W
wait 1
screenshot $out/result.png
quit
STEPS
} > "$work/race.txt"

dotnet build "$project" -c Release -v quiet -nologo >/dev/null
XDG_CONFIG_HOME="$work/config" xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet run --no-build -c Release --project "$project" -- \
    --data-dir "$work/data" --seed "$seed" --probe-url "http://127.0.0.1:$port/" --script "$work/race.txt" \
    --log-level info > "$out/log.txt" 2>&1 || { tail -5 "$out/log.txt"; exit 1; }
echo "Pictures in $out: running, jump, running-side, behind, race-N (every 5 s), result"
