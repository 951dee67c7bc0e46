#!/usr/bin/env bash
# Installs what the game needs when it is missing, then opens the game's window.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$root"

if ! command -v dotnet >/dev/null && [[ -x /usr/share/dotnet/dotnet ]]; then
    export PATH="/usr/share/dotnet:$PATH"
fi
bash scripts/setup.sh run

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
exec dotnet run --project src/Wordfill.Desktop -c Release -- "$@"
