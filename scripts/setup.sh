#!/usr/bin/env bash
# Installs the Debian packages the game needs ("run") or its tests need as well ("test").
# A machine that already has them is left alone: apt is used only for what is missing.
set -euo pipefail

mode="${1:-run}"

# Each entry is a package, or alternatives separated by "|" where Debian releases differ.
needed=(
    "libicu72|libicu74|libicu76|libicu-dev"   # culture data: Turkish and Azerbaijani casing
    fontconfig
    fonts-dejavu-core
    libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libx11-xcb1 libxcursor1 libxrandr2 libxinerama1 libxi6 libxext6 libxrender1
    "libasound2|libasound2t64"
)
if [[ "$mode" == "test" ]]; then
    needed+=(xvfb xauth xdotool)
fi

installed() {
    dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "ok installed"
}

missing=()
for entry in "${needed[@]}"; do
    IFS='|' read -r -a choices <<<"$entry"
    found=""
    for choice in "${choices[@]}"; do
        if installed "$choice"; then
            found="$choice"
            break
        fi
    done
    [[ -n "$found" ]] || missing+=("$entry")
done

if ((${#missing[@]} > 0)); then
    sudo=()
    if [[ "$(id -u)" -ne 0 ]]; then
        if ! command -v sudo >/dev/null; then
            echo "setup: missing Debian packages (${missing[*]}); install them as root" >&2
            exit 1
        fi
        sudo=(sudo)
    fi
    export DEBIAN_FRONTEND=noninteractive
    apt_options=(-o DPkg::Lock::Timeout=600 -o Acquire::Retries=3)
    echo "setup: installing ${missing[*]}" >&2
    "${sudo[@]}" apt-get "${apt_options[@]}" update -qq
    packages=()
    for entry in "${missing[@]}"; do
        IFS='|' read -r -a choices <<<"$entry"
        chosen=""
        for choice in "${choices[@]}"; do
            candidate="$(apt-cache policy "$choice" 2>/dev/null | awk '/Candidate:/ { print $2 }')"
            if [[ -n "$candidate" && "$candidate" != "(none)" ]]; then
                chosen="$choice"
                break
            fi
        done
        if [[ -z "$chosen" ]]; then
            echo "setup: no Debian package found for $entry" >&2
            exit 1
        fi
        packages+=("$chosen")
    done
    "${sudo[@]}" apt-get "${apt_options[@]}" install -y -qq --no-install-recommends "${packages[@]}" >&2
fi

if ! command -v dotnet >/dev/null; then
    if [[ -x /usr/share/dotnet/dotnet ]]; then
        echo "setup: dotnet is at /usr/share/dotnet but not on PATH" >&2
    else
        echo "setup: the .NET 10 SDK is missing (see global.json)" >&2
    fi
    exit 1
fi
