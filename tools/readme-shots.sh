#!/usr/bin/env bash
# Takes the README's screenshots (the menu, the shop, a race) in the game's real window under Xvfb.
#
#   tools/readme-shots.sh [OUT_DIR]      (default: docs/shots)
#
# Needs the .NET SDK, xvfb-run (Debian: xvfb xauth libgl1-mesa-dri) and python3. The run has progress,
# settings and a log of its own in a temporary folder, so it never touches the player's; a small page
# served on loopback answers the game's connection check, so "JUGAR" starts a race without the network.
# The run is seeded and moves the game on a fixed 1/60 s a frame, so taking the pictures again on the same machine gives the same files.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-docs/shots}")
mkdir -p "$out"
# shellcheck source=tools/loopback-page.sh
. tools/loopback-page.sh

cat > "$work/shots.txt" <<STEPS
# The intro plays first.
wait 14
click BotonNombre3
click BotonConfirmarNombre
wait 1
screenshot $out/menu.png
click BotonTienda
wait 1
screenshot $out/shop.png
click BotonCerrarTienda
wait 0.5
click BotonJugar
# The session search, the rivals joining and the countdown take up to about 25 seconds.
wait 24
hold W 4
screenshot $out/race.png
quit
STEPS

dotnet build src/Carrera -c Release -v quiet -nologo >/dev/null
XDG_CONFIG_HOME="$work/config" xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet run --no-build -c Release --project src/Carrera -- \
    --data-dir "$work/data" --seed 7 --fixed-frame-time --probe-url "http://127.0.0.1:$port/" --script "$work/shots.txt"
echo "Screenshots in $out: menu.png shop.png race.png"
