#!/usr/bin/env bash
# Builds the solution and runs every test project. The window tests need a display: without
# one they run under Xvfb. Sound goes to a null ALSA device for this run only.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
cd "$root"

if ! command -v dotnet >/dev/null && [[ -x /usr/share/dotnet/dotnet ]]; then
    export PATH="/usr/share/dotnet:$PATH"
fi
bash scripts/setup.sh test

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
export ALSA_CONFIG_PATH="$root/scripts/alsa-null.conf"

dotnet build Wordfill.slnx -nologo -v quiet

command=(dotnet test Wordfill.slnx --no-build -nologo)
if [[ -z "${DISPLAY:-}" ]]; then
    command=(xvfb-run -a -s "-screen 0 1280x1024x24 -nolisten tcp" "${command[@]}")
fi

output="$(mktemp)"
trap 'rm -f "$output"' EXIT
set +e
"${command[@]}" 2>&1 | tee "$output"
status=${PIPESTATUS[0]}
set -e

# One closing line over all test assemblies, summed from the per-assembly summaries.
awk '
    /(Passed|Failed)! +- +Failed:/ {
        for (i = 1; i <= NF; i++) {
            gsub(",", "", $(i + 1))
            if ($i == "Failed:") failed += $(i + 1)
            if ($i == "Passed:") passed += $(i + 1)
            if ($i == "Skipped:") skipped += $(i + 1)
        }
    }
    END { printf "tests: %d passed, %d failed, %d skipped\n", passed, failed, skipped }
' "$output"
exit "$status"
