#!/usr/bin/env bash
# Sets up, builds and starts the game. Arguments are passed on: try --help.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/system-packages.sh"

install_packages "${WINDOW_PACKAGES[@]}"
install_packages "${COMFORT_PACKAGES[@]}" || true
dotnet publish "$root/src/Brevanto.Desktop" -c Release -o "$root/artifacts/game" -v quiet >&2
exec dotnet "$root/artifacts/game/brevanto.dll" "$@"
