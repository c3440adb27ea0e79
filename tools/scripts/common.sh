# Shared by play.sh, test.sh and workbench.sh.

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_screen_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# On Debian and its relatives, installs whichever of the named packages are missing, or prints the command that does.
require_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in "$@"; do
        [[ "$(dpkg-query -W -f '${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local install="apt-get update && DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends ${missing[*]}"
    if ((EUID == 0)); then
        sh -c "$install" >&2
    elif sudo -n true 2>/dev/null; then
        sudo sh -c "$install" >&2
    else
        printf 'Some system packages are missing. Install them with:\n\n    sudo sh -c "%s"\n' "$install" >&2
        exit 1
    fi
}

# Builds the project in the given folder, silently unless that fails, and becomes it.
build_and_run() {
    local folder="$1" name output
    name="$(basename "$folder")"
    shift
    if ! output="$(dotnet build "$root/$folder" --verbosity quiet 2>&1)"; then
        echo "$output" >&2
        exit 1
    fi
    exec dotnet "$root/artifacts/bin/$name/debug/$name.dll" "$@"
}
