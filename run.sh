#!/usr/bin/env bash
# Restores, builds and opens the game. Arguments go to the game (--data-dir DIR, --window WxH, --backend URL, --dev).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
exec dotnet run --project src/Desktop -c Release -- "$@"
