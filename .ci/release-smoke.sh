#!/usr/bin/env bash
# Builds the Linux release (one self-contained file) and starts it as a fresh machine would: no .NET
# variables, an empty home, under Xvfb. Checks --version and a screenshot that is not one flat colour,
# and prints the file's size and the time to the written picture.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet publish src/Carrera -c Release -r linux-x64 -o "$out/publish" -v quiet -nologo >/dev/null
exe="$out/publish/carrera"
[ "$(find "$out/publish" -type f | wc -l)" -eq 1 ] || { echo "the release is more than one file:"; ls "$out/publish"; exit 1; }
mkdir -p "$out/home"
fresh=(env -i "HOME=$out/home" "PATH=/usr/bin:/bin")
"${fresh[@]}" "$exe" --version
start=$(date +%s.%N)
timeout 300 "${fresh[@]}" xvfb-run -a -s "-screen 0 1280x720x24" \
  "$exe" --probe-url http://127.0.0.1:9/ --screenshot "$out/shot.png" --frames 120 >/dev/null
end=$(date +%s.%N)
python3 .ci/png_not_blank.py "$out/shot.png"
echo "release: $(du -m "$exe" | cut -f1) MB, 120 frames and a screenshot in $(python3 -c "print(f'{$end - $start:.1f}')") s"
