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

# Builds the projects in the folders named, for playing, in one go, and says nothing unless that fails. When no source
# and no bundle (the client ships a copy) has changed since these projects were last built, it builds nothing: an
# up-to-date build still costs seconds.
build_release() {
    local key=${*//\//-} projects=() folder output
    key=${key// /+}
    local filter="$root/artifacts/obj/$key.slnf" stamp="$root/artifacts/obj/$key.built"
    local sources=("$root/src" "$root/sandbox" "$root/tests" "$root/bundles" "$root"/Directory.*)
    if [[ -f $stamp ]] && [[ -z $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    for folder; do
        projects+=("\"$(cd "$root" && echo "$folder"/*.csproj)\"")
    done
    mkdir -p "$root/artifacts/obj"
    local IFS=,
    echo "{\"solution\": {\"path\": \"$root/Zuvor.slnx\", \"projects\": [${projects[*]}]}}" >"$filter"
    # Stamped with the time at which it began, so that a file saved during the build is built next time.
    touch "$stamp.new"
    output=$(dotnet build "$filter" --configuration Release --verbosity quiet 2>&1) || {
        rm -f "$stamp.new"
        echo "$output" >&2
        return 1
    }
    mv "$stamp.new" "$stamp"
}
