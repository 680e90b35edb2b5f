#!/usr/bin/env bash
# Builds the game when its sources changed, then opens it. Arguments go to the game (--data-dir DIR, --window WxH, --backend URL, --dev).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

ARTIFACTS=${QUORVANE_ARTIFACTS:-$PWD/artifacts}
GAME=$ARTIFACTS/bin/Desktop/release/Quorvane.dll

# Built output newer than every source, project and asset file: open it at once, without asking the build.
is_current() {
    [ -f "$GAME" ] || return 1
    [ -z "$(find src assets Directory.Build.props -newer "$GAME" -type f -print -quit 2>/dev/null)" ]
}

if ! is_current; then
    dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null || dotnet build src/Desktop -c Release
    touch "$GAME"
fi
exec dotnet "$GAME" "$@"
