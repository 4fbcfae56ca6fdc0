#!/usr/bin/env bash
# Opens the game in a real window under Xvfb, lets it run 120 frames, and checks that the
# screenshot it wrote exists and is not one flat colour. Then two seeded runs with a fixed frame time
# (straight into a race, as fast as the machine draws) must write the same picture, byte for byte.
# The connectivity probe points at a closed loopback port, so the runs send nothing off the machine.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet build src/Carrera -c Release -v quiet -nologo >/dev/null
timeout 300 xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet src/Carrera/bin/Release/net10.0/carrera.dll --data-dir "$out/data" --probe-url http://127.0.0.1:9/ --screenshot "$out/shot.png" --frames 120
python3 .ci/png_not_blank.py "$out/shot.png"

for run in 1 2; do
  XDG_CONFIG_HOME="$out/config$run" timeout 300 xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet src/Carrera/bin/Release/net10.0/carrera.dll --data-dir "$out/data$run" --probe-url http://127.0.0.1:9/ \
    --seed 1 --fixed-frame-time --uncapped --race 1 --screenshot "$out/race$run.png" --frames 600
done
python3 .ci/png_not_blank.py "$out/race1.png"
cmp "$out/race1.png" "$out/race2.png" || { echo "two seeded runs with a fixed frame time drew different pictures at frame 600"; exit 1; }
