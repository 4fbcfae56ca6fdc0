#!/usr/bin/env bash
# Plays one race in the game's real window under Xvfb and takes pictures of the racers on the way: a name is
# picked, JUGAR pressed, and the player holds forward with a jump now and then until the result panel shows.
#
#   tools/race-shots.sh [OUT_DIR] [SEED]      (default: /tmp/carrera-race, seed 7)
#
# Needs the .NET SDK, xvfb-run (Debian: xvfb xauth libgl1-mesa-dri) and python3. The run has progress, settings
# and a log of its own in a temporary folder; a page served on loopback answers the game's connection check.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-/tmp/carrera-race}")
seed="${2:-7}"
mkdir -p "$out"
work=$(mktemp -d)
server=""
cleanup() {
    if [ -n "$server" ]; then kill "$server" 2>/dev/null || true; fi
    rm -rf "$work"
}
trap cleanup EXIT

port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
mkdir -p "$work/page" && echo ok > "$work/page/index.html"
python3 -m http.server "$port" --bind 127.0.0.1 --directory "$work/page" >/dev/null 2>&1 &
server=$!
for _ in $(seq 50); do
    python3 -c "import urllib.request; urllib.request.urlopen('http://127.0.0.1:$port/', timeout=1)" 2>/dev/null && break
    sleep 0.1
done

{
    cat <<STEPS
# The intro plays first.
wait 14
click BotonNombre3
click BotonConfirmarNombre
wait 1
click BotonJugar
# The session search, the rivals joining and the countdown.
wait 26
screenshot $out/start.png
hold W 1.2
screenshot $out/running.png
hold W 0.3
press Space
wait 0.25
screenshot $out/jump.png
STEPS
    # Forward, with a jump every few seconds, for as long as the longest course takes.
    for i in $(seq 1 40); do
        echo "hold W 2.6"
        echo "press Space"
        if [ $((i % 5)) -eq 0 ]; then echo "screenshot $out/race-$i.png"; fi
    done
    cat <<STEPS
wait 1
screenshot $out/result.png
quit
STEPS
} > "$work/race.txt"

dotnet build src/Carrera -c Release -v quiet -nologo >/dev/null
XDG_CONFIG_HOME="$work/config" xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet run --no-build -c Release --project src/Carrera -- \
    --data-dir "$work/data" --seed "$seed" --probe-url "http://127.0.0.1:$port/" --script "$work/race.txt" \
    --log-level info > "$out/log.txt" 2>&1 || { tail -5 "$out/log.txt"; exit 1; }
grep -c "" "$out/log.txt" >/dev/null
echo "Pictures in $out: start running jump race-N result"
