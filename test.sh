#!/usr/bin/env bash
# Sets up, checks the format, builds, and runs every test, the real window under Xvfb included.
# Arguments go to 'dotnet test': for example --filter Menus.
set -eu
cd "$(dirname "$0")"
. tools/system-packages.sh

install_packages "${WINDOW_PACKAGES[@]}" "${COMFORT_PACKAGES[@]}" xvfb xdotool
dotnet restore -v quiet
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore -v quiet

results=artifacts/test-results
rm -rf "$results"
status=0
tools/check-play-rebuild.sh || status=$?
dotnet test -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=all.trx' "$@" || status=$?
sed -n 's/.*<Counters .* passed="\([0-9]*\)" failed="\([0-9]*\)".*/\1 passed, \2 failed/p' "$results/all.trx"
exit $status
