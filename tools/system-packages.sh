# Sourced by play.sh and test.sh.

# Installs those of the named Debian packages that are missing, or prints the command that would.
# Returns non-zero if some are still missing. On other systems it does nothing.
install_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package
    for package in "$@"; do
        # Newer releases provide some libraries under a name that ends in t64.
        dpkg-query -W -f='${Status}\n' "$package" "${package}t64" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local as_root=(env)
    if [ "$(id -u)" -ne 0 ]; then
        as_root=(sudo -n env)
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
            return 1
        fi
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 &&
        "${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Without these there is no window.
WINDOW_PACKAGES=(libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
# Without these the game still runs, but silent or with no Japanese, Chinese and Korean letters.
COMFORT_PACKAGES=(libasound2 libpulse0 fonts-noto-cjk)
# The published game is compiled to native code, which the system's C compiler links.
NATIVE_BUILD_PACKAGES=(gcc libc6-dev)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2; exit 1; }
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
