#!/usr/bin/env bash
# Runs every test of the project: installs the display and GL packages the window suite needs
# when they are missing, builds the solution once, runs the headless suites, then the window
# suite under a virtual display. Exits non-zero on any failure and prints the totals.
set -uo pipefail
cd "$(dirname "$0")"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

SOLUTION=Quorvane.slnx
WINDOW_SUITE=tests/Desktop.Tests/Desktop.Tests.csproj
# xvfb-run and its X authority, Mesa's software GL, and the X libraries the window layer loads.
# (libxtst6: the window suite presses mouse buttons through the X test extension.)
SYSTEM_PACKAGES=(xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libx11-xcb1 libxext6
    libxrender1 libxrandr2 libxi6 libxcursor1 libxinerama1 libxtst6)

is_installed() {
    dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "install ok installed"
}

install_missing_packages() {
    local missing=()
    for package in "${SYSTEM_PACKAGES[@]}"; do
        is_installed "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0

    echo "Installing ${missing[*]}"
    local sudo=()
    [ "$(id -u)" -ne 0 ] && sudo=(sudo)
    "${sudo[@]}" apt-get update -qq &&
        DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# The headless test projects are the solution's tests/*.Tests projects other than the window suite;
# other projects under tests/ are helpers the suites start.
headless_suites() {
    grep -o 'Path="tests/[^"]*\.Tests\.csproj"' "$SOLUTION" | sed 's/^Path="//; s/"$//' | grep -v -x "$WINDOW_SUITE"
}

LOG=$(mktemp)
trap 'rm -f "$LOG"' EXIT
failures=0

run_suite() {
    echo "== $*"
    "$@" 2>&1 | tee -a "$LOG"
    [ "${PIPESTATUS[0]}" -eq 0 ] || failures=$((failures + 1))
}

install_missing_packages || { echo "Could not install ${SYSTEM_PACKAGES[*]}" >&2; exit 1; }

echo "== dotnet build $SOLUTION"
dotnet build "$SOLUTION" || { echo "Build failed" >&2; exit 1; }

for suite in $(headless_suites); do
    run_suite dotnet test "$suite" --no-build
done
run_suite xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test "$WINDOW_SUITE" --no-build

sum() { grep -o "$1:[[:space:]]*[0-9]*" "$LOG" | grep -o '[0-9]*$' | awk '{ s += $1 } END { print s + 0 }'; }
passed=$(sum Passed)
failed=$(sum Failed)
skipped=$(sum Skipped)

echo
echo "Tests: $passed passed, $failed failed, $skipped skipped"
if [ "$failures" -ne 0 ]; then
    echo "$failures test run(s) failed" >&2
    exit 1
fi
