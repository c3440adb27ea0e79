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
    local folder="$1"
    shift
    build "$folder"
    run "$folder" "$@"
}

# As build_and_run, but builds only when a file that the program is made from has changed since its last build here.
# Even a build with nothing to do takes seconds, which a player would wait for at every start.
build_if_changed_and_run() {
    local folder="$1" name obj sources stamp
    name="$(basename "$folder")"
    obj="$root/artifacts/obj/$name"
    stamp="$obj/built-from.txt"
    shift
    sources="$(sources_of_the_build)"
    if [[ ! -f "$stamp" || "$(<"$stamp")" != "$sources $(made "$name")" ]]; then
        # A restore is needed only when a project or the package versions have changed since the last build here. The
        # restore's own files are no guide: a restore that finds nothing to do leaves them as they were.
        if [[ -f "$obj/project.assets.json" && -f "$stamp" && -z "$(find "$root/src" "$root"/Directory.*.props \
            \( -name '*.csproj' -o -name '*.props' \) -newer "$stamp" -print -quit)" ]]; then
            build "$folder" --no-restore
        else
            build "$folder"
        fi
        echo "$sources $(made "$name")" >"$stamp"
    fi
    run "$folder" "$@"
}

# A digest of the name, size and time of every file that a build of the game reads.
sources_of_the_build() {
    find "$root/src" "$root/assets" "$root"/Directory.*.props "$root/.editorconfig" -type f -printf '%p %s %T@\n' |
        LC_ALL=C sort | md5sum | cut -d' ' -f1
}

# The size and time of the program that the last build made, so that a build by other means is noticed too.
made() {
    find "$root/artifacts/bin/$1/debug/$1.dll" -printf '%s-%T@' 2>/dev/null || true
}

build() {
    local folder="$1" output
    shift
    if ! output="$(dotnet build "$root/$folder" --verbosity quiet "$@" 2>&1)"; then
        echo "$output" >&2
        exit 1
    fi
}

run() {
    local name
    name="$(basename "$1")"
    shift
    exec dotnet "$root/artifacts/bin/$name/debug/$name.dll" "$@"
}
