#!/usr/bin/env bash
# Sets up, builds and starts the game. Arguments are passed on: try --help.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/system-packages.sh"

install_packages "${WINDOW_PACKAGES[@]}"
install_packages "${COMFORT_PACKAGES[@]}" || true
install_packages "${NATIVE_BUILD_PACKAGES[@]}"

# The game is published again only when what it is built from has changed. The names, sizes and times of the files
# are compared first, since that is quick; if they differ, their contents decide.
game=$root/artifacts/game
inputs=(src assets Directory.Build.props Directory.Packages.props)
listing() { (cd "$root" && find "${inputs[@]}" -type f -printf '%p %s %T@\n' | LC_ALL=C sort | sha256sum); }
contents() { (cd "$root" && find "${inputs[@]}" -type f -print0 | LC_ALL=C sort -z | xargs -0 sha256sum | sha256sum); }
stamp=$root/artifacts/game.stamp
now=$(listing)
if [ ! -x "$game/brevanto" ] || [ ! -f "$stamp" ] || [ "$(sed -n 1p "$stamp")" != "$now" ]; then
    content=$(contents)
    if [ ! -x "$game/brevanto" ] || [ ! -f "$stamp" ] || [ "$(sed -n 2p "$stamp")" != "$content" ]; then
        rm -f "$stamp"
        dotnet publish "$root/src/Brevanto.Desktop" -c Release -o "$game" -v quiet >&2
    fi
    printf '%s\n%s\n' "$now" "$content" >"$stamp"
fi
exec "$game/brevanto" "$@"
