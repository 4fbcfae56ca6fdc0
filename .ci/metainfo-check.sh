#!/usr/bin/env bash
# The software-centre listing: appstreamcli accepts it (offline: no screenshot is fetched), and its newest
# release is the version the game is built as, so a release cannot ship notes for the one before.
set -euo pipefail
cd "$(dirname "$0")/.."
metainfo=packaging/example.carrera.carrera.metainfo.xml
appstreamcli validate --no-net --explain "$metainfo"
built=$(sed -nE 's|.*<Version>([^<]+)</Version>.*|\1|p' src/Carrera/Carrera.csproj)
listed=$(sed -nE 's|.*<release version="([^"]+)".*|\1|p' "$metainfo" | head -n 1)
if [ "$built" != "$listed" ]; then
  echo "the listing's newest release is $listed, the game is built as $built: add a <release> for $built to $metainfo" >&2
  exit 1
fi
