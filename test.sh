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

# The server's tests also run on PostgreSQL: a throwaway cluster on loopback for this run, made with Debian's
# postgresql package (installed when missing), and stopped at exit.
PG_DIR=""
stop_postgres() {
    [ -n "$PG_DIR" ] || return 0
    as_postgres_user "$PG_BIN/pg_ctl" -D "$PG_DIR/data" -m immediate stop >/dev/null 2>&1
    rm -rf "$PG_DIR"
}

# initdb refuses to run as root; root runs the cluster as Debian's postgres user.
as_postgres_user() {
    if [ "$(id -u)" -eq 0 ]; then runuser -u postgres -- "$@"; else "$@"; fi
}

start_postgres() {
    local SYSTEM_PACKAGES=(postgresql)
    install_missing_packages || return 1
    PG_BIN=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -1)
    [ -x "$PG_BIN/initdb" ] || return 1
    PG_DIR=$(mktemp -d)
    [ "$(id -u)" -eq 0 ] && chown postgres "$PG_DIR"
    local port=$((20000 + RANDOM % 30000))
    while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
    as_postgres_user "$PG_BIN/initdb" -D "$PG_DIR/data" -U postgres --auth=trust >"$PG_DIR/initdb.log" 2>&1 &&
        as_postgres_user "$PG_BIN/pg_ctl" -D "$PG_DIR/data" -l "$PG_DIR/server.log" -w \
            -o "-c listen_addresses=127.0.0.1 -c port=$port -c unix_socket_directories=$PG_DIR -c max_connections=300" start >/dev/null ||
        return 1
    export QUORVANE_TEST_POSTGRES="Host=127.0.0.1;Port=$port;Username=postgres;Database=postgres"
    echo "PostgreSQL for the server tests on 127.0.0.1:$port"
}

# The headless test projects are the solution's tests/*.Tests projects other than the window suite;
# other projects under tests/ are helpers the suites start.
headless_suites() {
    grep -o 'Path="tests/[^"]*\.Tests\.csproj"' "$SOLUTION" | sed 's/^Path="//; s/"$//' | grep -v -x "$WINDOW_SUITE"
}

LOG=$(mktemp)
trap 'rm -f "$LOG"; stop_postgres' EXIT
failures=0

run_suite() {
    echo "== $*"
    "$@" 2>&1 | tee -a "$LOG"
    [ "${PIPESTATUS[0]}" -eq 0 ] || failures=$((failures + 1))
}

install_missing_packages || { echo "Could not install ${SYSTEM_PACKAGES[*]}" >&2; exit 1; }
start_postgres || echo "No PostgreSQL cluster could be started: the server's PostgreSQL tests will be skipped" >&2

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
