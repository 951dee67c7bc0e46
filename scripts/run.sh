#!/usr/bin/env bash
# Installs what the game needs when it is missing, builds it when its sources changed, then opens
# the game's window.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$root"

if ! command -v dotnet >/dev/null && [[ -x /usr/share/dotnet/dotnet ]]; then
    export PATH="/usr/share/dotnet:$PATH"
fi
bash scripts/setup.sh run

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

source scripts/sane-locale.sh

# Build only when a source, project or data file is newer than the built game.
game="src/Wordfill.Desktop/bin/Release/net10.0/wordfill.dll"
if [[ ! -f "$game" ]] || [[ -n "$(find src Directory.Build.props Directory.Packages.props global.json \
        -newer "$game" -type f ! -path '*/bin/*' ! -path '*/obj/*' -print -quit)" ]]; then
    dotnet build src/Wordfill.Desktop -c Release -nologo -v quiet >&2
    touch "$game"
fi
exec dotnet "$game" "$@"
