#!/usr/bin/env bash
# Checks that play.sh publishes the game again exactly when what it is built from has changed. It runs play.sh in a
# copy of the repository with a stand-in for dotnet that only notes what it was asked to do.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
copy=$(mktemp -d)
trap 'rm -rf "$copy"' EXIT
cp -r "$root/play.sh" "$root/src" "$root/assets" "$root"/Directory.*.props "$copy"
mkdir -p "$copy/tools" "$copy/bin"
cp "$root/tools/system-packages.sh" "$copy/tools"
# The system's packages are not what is checked here.
echo 'install_packages() { :; }' >>"$copy/tools/system-packages.sh"
cat >"$copy/bin/dotnet" <<'STAND_IN'
#!/usr/bin/env bash
echo "$1" >>"$CALLS"
if [ "$1" = publish ]; then
    while [ "$1" != -o ]; do shift; done
    mkdir -p "$2" && printf '#!/bin/sh\n' >"$2/brevanto" && chmod +x "$2/brevanto"
fi
STAND_IN
chmod +x "$copy/bin/dotnet"

failed=0
# Runs play.sh and checks whether it published.
expect() {
    local wanted=$1 why=$2
    : >"$copy/calls"
    PATH="$copy/bin:$PATH" CALLS="$copy/calls" "$copy/play.sh" >/dev/null
    local published=no
    grep -qx publish "$copy/calls" && published=yes
    if [ "$published" = "$wanted" ]; then
        echo "ok: $why"
    else
        echo "FAILED: $why (published: $published)"
        failed=1
    fi
}

expect yes "a first start publishes"
expect no "a second start with nothing changed does not"
touch "$copy/src/Brevanto.Game/BrevantoGame.cs"
expect no "a file touched but not changed does not publish"
echo "// changed" >>"$copy/src/Brevanto.Game/BrevantoGame.cs"
expect yes "a changed source publishes"
expect no "and then it is up to date"
printf 'x' >>"$(find "$copy/assets" -name '*.svg' | head -n 1)"
expect yes "a changed picture publishes"
rm "$(find "$copy/assets" -name '*.ogg' | head -n 1)"
expect yes "a removed sound publishes"
echo '<Project />' >"$copy/Directory.Build.props"
expect yes "a changed project file publishes"
rm "$copy/artifacts/game/brevanto"
expect yes "a game removed from the output publishes"
exit $failed
