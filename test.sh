#!/usr/bin/env bash
# Checks formatting, builds, and runs every test under a virtual display. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDTERMINALLOGGER=off

# A virtual display and hands for it, the software rasteriser, and the X libraries that SDL loads.
packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
          libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)

install_missing() {
    local missing=() as_root=() package
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "== Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
    install_missing
fi

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --include src tests bench

echo "== Build"
dotnet build -c Release -v quiet -warnaserror

echo "== Tests"
under_display=(env)
if command -v xvfb-run >/dev/null; then
    under_display=(xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24')
fi
mkdir -p artifacts
status=0
"${under_display[@]}" dotnet test -c Release --no-build "$@" 2>&1 | tee artifacts/tests.txt || status=$?

echo "== Summary"
grep -E '^(Passed|Failed|Skipped|Aborted)!|Test Run Aborted' artifacts/tests.txt || true
exit "$status"
