# Sourced by the commands in the root: gives a new machine what it lacks, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDTERMINALLOGGER=off

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(fonts-noto-core fonts-noto-color-emoji libfontconfig1
    libgl1 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: \"dotnet\" is not on the PATH." >&2
    exit 1
fi

# Installs the Debian packages that are missing. Where it cannot, it names them and lets the command try without.
need_packages() {
    if ! command -v dpkg-query >/dev/null; then
        echo "Not a Debian system. If something is missing, it is among: $*" >&2
        return
    fi

    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if ! command -v sudo >/dev/null; then
            echo "Missing: ${missing[*]}. As root, run: apt-get install ${missing[*]}" >&2
            return 0
        fi
        as_root=(sudo)
        [[ -t 0 ]] || as_root+=(--non-interactive)
    fi

    echo "Installing ${missing[*]}" >&2
    # One unreachable source fails the update, yet the others may have all that is needed.
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

# Builds a project for playing, and says nothing unless that fails.
build_release() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
