#!/usr/bin/env bash
# Starts the client in a window. Extra arguments go to the client (--scene NAME, --screenshot PATH --frames N).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/ensure-packages.sh
exec dotnet run --project src/Client -c Release -- "$@"
