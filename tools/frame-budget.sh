#!/usr/bin/env bash
# The game's frame against the same frame drawn by bare raylib calls, measured in the same minutes under Xvfb.
# usage: tools/frame-budget.sh [menu|start|race] [--rounds N] [--seconds N]
#   menu   the main menu with a name chosen
#   start  a race at the start line (session search, line-up, countdown)
#   race   a race half-way: the player holds forward and jumps now and then
# Each round runs the game uncapped with --report-fps over the measured stretch and dumps its last frame (the
# start line and a race also one every two seconds of it, for their pictures change), then replays those dumps with tools/Carrera.FrameReplay; rounds alternate so
# that both see the same load. Each dump is replayed twice, and the game is judged against both: the bare replay
# (flat shaders, the least the picture's draws can cost) and the same-shader replay (`--game-shaders`: the game's own
# shader programs and uniforms, so the same pixel work as the game's picture, without the rest of the game's frame). Each dump must show the screen asked for (the menu's "JUGAR"; the start line's
# countdown; a race running, past its countdown and before its end): a round whose game fell behind on a loaded
# machine and dumped another screen is refused and run again, at most three times over.
set -euo pipefail
cd "$(dirname "$0")/.."
scene=menu rounds=3 seconds=8
while [ $# -gt 0 ]; do
  case "$1" in
    menu|start|race) scene=$1; shift ;;
    --rounds) rounds=$2; shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    *) echo "usage: $0 [menu|start|race] [--rounds N] [--seconds N]" >&2; exit 2 ;;
  esac
done
for p in src/Carrera tools/Carrera.FrameReplay; do dotnet build -c Release -v q "$p" >/dev/null; done
game=src/Carrera/bin/Release/net10.0/carrera
bare=tools/Carrera.FrameReplay/bin/Release/net10.0/Carrera.FrameReplay
# shellcheck source=tools/loopback-page.sh
. tools/loopback-page.sh

{
  echo "wait 11"; echo "click BotonNombre0"; echo "click BotonConfirmarNombre"; echo "wait 1"
  case "$scene" in
    menu) echo "measure"; echo "wait $seconds" ;;
    start) echo "click BotonJugar"; echo "wait 14"; echo "measure"
           for i in $(seq $((seconds / 2))); do echo "wait 2"; echo "dump $work/frame-$i.dump"; done ;;
    race) echo "click BotonJugar"; echo "wait 20"; echo "hold W 12"; echo "measure"
          # The picture changes all along the run, so a frame is dumped every two seconds of it and the bare
          # replay's figure is the mean over those frames (the game leaves each frame that writes a dump out of its figures).
          for i in $(seq $((seconds / 2))); do
            echo "hold W 1.6"; echo "press Space"; echo "hold W 0.4"; echo "dump $work/frame-$i.dump"
          done ;;
  esac
  echo "dump $work/frame-0.dump"; echo "screenshot $work/game.png"; echo "quit"
} >"$work/script.txt"

# True when the dump shows the screen this run measures; otherwise says on standard error what it shows.
shows_scene() {
  local texts
  texts=$("$bare" "$1" --texts)
  local ok=1
  case "$scene" in
    menu) grep -qx 'JUGAR' <<<"$texts" || ok=0 ;;
    start) { head -1 <<<"$texts" | grep -qx 'scene' \
             && ! grep -qE '^(JUGAR|Buscando Sesion|¡Carrera Terminada!|Pausa)$' <<<"$texts"; } || ok=0 ;;
    race) { head -1 <<<"$texts" | grep -qx 'scene' \
            && ! grep -qE '^(JUGAR|Buscando Sesion|Sesion Encontrada.*|¡Preparados!|La Ronda Comienza en: [0-9]+|¡Carrera Terminada!|Pausa)$' <<<"$texts"; } || ok=0 ;;
  esac
  if [ $ok = 0 ]; then
    echo "$(basename "$1") is not the $scene screen; it shows: $(tr '\n' '|' <<<"$texts" | cut -c1-200)" >&2
    return 1
  fi
}

screen=(-a -s "-screen 0 1280x720x24")
refused=0
r=0
ratios=""
while [ $r -lt "$rounds" ]; do
  rm -rf "$work/data"
  rm -f "$work"/frame-*.dump
  g=$(xvfb-run "${screen[@]}" "$game" --data-dir "$work/data" --probe-url "http://127.0.0.1:$port/" --uncapped --report-fps \
        --script "$work/script.txt" 2>/dev/null | grep -E '^(Frame rate|Frame stages|Start-up)')
  dumps=("$work"/frame-*.dump)
  wrong=0
  for d in "${dumps[@]}"; do
    if [ ! -f "$d" ] || ! shows_scene "$d"; then wrong=1; fi
  done
  if [ $wrong = 1 ]; then
    refused=$((refused + 1))
    if [ $refused -gt $((rounds * 3)) ]; then echo "refused: too many rounds dumped another screen" >&2; exit 1; fi
    echo "$scene: a round dumped another screen; it is left out and run again" >&2
    continue
  fi
  r=$((r + 1))
  # The two replays take turns over the dumps, so that both see the same minutes.
  b="" s=""
  for d in "${dumps[@]}"; do
    b+=$(xvfb-run "${screen[@]}" "$bare" "$d" --frames $((600 / ${#dumps[@]})) 2>/dev/null | grep '^Bare replay')$'\n'
    s+=$(xvfb-run "${screen[@]}" "$bare" "$d" --game-shaders --frames $((600 / ${#dumps[@]})) 2>/dev/null | grep '^Same-shader replay')$'\n'
  done
  b=${b%$'\n'} s=${s%$'\n'}
  rm -f "${dumps[@]}"
  # The mean over a replay's lines of the figure before " ms" after these words.
  mean() { sed -nE "s/.*$1 ([0-9.]+) ms.*/\1/p" | awk '{s += $1} END {printf "%.2f", s / NR}'; }
  gm=$(mean 'mean frame' <<<"$g") gc=$(grep '^Frame rate' <<<"$g" | mean 'processor')
  bm=$(mean 'mean frame' <<<"$b") bc=$(mean 'processor' <<<"$b")
  sm=$(mean 'mean frame' <<<"$s") sc=$(mean 'processor' <<<"$s")
  ratio() { awk "BEGIN{printf \"%.2f\", $1/$2}"; }
  echo "$scene round $r (load $(cut -d' ' -f1 /proc/loadavg)): frame game $gm ms / bare $bm ms = $(ratio "$gm" "$bm"), / same-shader $sm ms = $(ratio "$gm" "$sm"); processor game $gc ms / bare $bc ms = $(ratio "$gc" "$bc"), / same-shader $sc ms = $(ratio "$gc" "$sc")"
  sed 's/^/  /' <<<"$g"; sed 's/^/  /' <<<"$b"; sed 's/^/  /' <<<"$s"
  ratios+="$(ratio "$gm" "$bm") $(ratio "$gm" "$sm") $(ratio "$gc" "$bc") $(ratio "$gc" "$sc")"$'\n'
done
awk -v scene="$scene" 'NF == 4 {for (i = 1; i <= 4; i++) s[i] += $i; n++}
  END {printf "%s mean of %d rounds: frame game/bare %.2f, game/same-shader %.2f; processor game/bare %.2f, game/same-shader %.2f\n", scene, n, s[1]/n, s[2]/n, s[3]/n, s[4]/n}' <<<"$ratios"
echo "$scene: $refused rounds refused for dumping another screen"
xvfb-run "${screen[@]}" "$bare" --hello 2>/dev/null | grep '^Hello'
