#!/usr/bin/env bash
# Runs tools/Capture in the real window on a virtual screen (Xvfb), e.g.
#   tools/capture.sh --scene sprites --size 1600x900 --frames 30 --shot 20=docs/shots/sprites.png
set -euo pipefail
cd "$(dirname "$0")/.."
size=1280x720
for ((i = 1; i <= $#; i++)); do
  if [ "${!i}" = "--size" ]; then j=$((i + 1)); size=${!j}; fi
done
if ! command -v xvfb-run >/dev/null; then
  echo "xvfb-run is missing: apt-get install -y xvfb libgl1-mesa-dri" >&2
  exit 1
fi
dotnet build tools/Capture -v q -nologo >/dev/null
exec xvfb-run -a -s "-screen 0 ${size}x24" dotnet tools/Capture/bin/Debug/net10.0/Capture.dll "$@"
