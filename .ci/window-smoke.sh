#!/usr/bin/env bash
# Opens the game in a real window under Xvfb, lets it run 120 frames, and checks that the
# screenshot it wrote exists and is not one flat colour. The connectivity probe points at a closed
# loopback port, so the run sends nothing off the machine.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet build src/Carrera -c Release -v quiet -nologo >/dev/null
timeout 300 xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet src/Carrera/bin/Release/net10.0/carrera.dll --data-dir "$out/data" --probe-url http://127.0.0.1:9/ --screenshot "$out/shot.png" --frames 120
python3 .ci/png_not_blank.py "$out/shot.png"
