#!/usr/bin/env bash
# Tries every save point of a scripted play (by hand; CI tries a sample): the play is killed (SIGKILL) right after
# each save in turn, restarted on the same store file, finished, and its end state compared with the uninterrupted
# play's. Usage: tools/savepoints.sh [last level, default 14] [processes at once, default 4]
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$root"
if ! command -v dotnet >/dev/null && [[ -x /usr/share/dotnet/dotnet ]]; then
    export PATH="/usr/share/dotnet:$PATH"
fi
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

dotnet build tests/Wordfill.SavePoints -nologo -v quiet -c Release
exec dotnet tests/Wordfill.SavePoints/bin/Release/net10.0/Wordfill.SavePoints.dll sweep "${1:-14}" all parallel "${2:-4}"
