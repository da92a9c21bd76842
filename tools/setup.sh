# Shared by ./play, ./dev and ./test, which set $root to the repository and then source this file.
# Everything here writes to standard error, so that standard output is the program's alone.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages="libfontconfig1 fonts-quicksand fonts-comfortaa fonts-nanum fonts-noto-cjk fonts-noto-core"
window_packages="libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6"
# The Wayland libraries are there as on most desktops, which SDL tries when there is no X display.
test_packages="xvfb xdotool imagemagick unzip libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0"

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# need PACKAGE...: on Debian, installs those that are missing. Failing to is not fatal: the game runs without a font.
need() {
    [ -f /etc/debian_version ] || return 0
    missing=
    for package; do
        [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | head -n 1)" = installed ] ||
            missing="$missing $package"
    done
    [ -n "$missing" ] || return 0

    echo "Installing$missing" >&2
    apt_get update && apt_get install --yes --no-install-recommends $missing ||
        echo "Could not install them. As root, run: apt-get update && apt-get install$missing" >&2
}

apt_get() {
    set -- env DEBIAN_FRONTEND=noninteractive apt-get -qq "$@"
    if [ "$(id -u)" = 0 ]; then
        "$@"
    elif ! command -v sudo >/dev/null; then
        false
    elif [ -t 0 ]; then
        sudo "$@"
    else
        sudo --non-interactive "$@"
    fi
} >&2

# build PROJECT: builds a project or the solution in Release.
build() {
    dotnet build "$root/$1" --configuration Release --verbosity quiet >&2
}

# launch PROJECT SOURCES ARGUMENT...: becomes the project's program, building it first if anything in the SOURCES folders
# has changed. Even a build with nothing to do takes seconds.
launch() {
    project=$1 sources=$2
    shift 2
    output="$root/artifacts/bin/${project##*/}/release"
    program="$output/Vudozadude.${project##*/}.dll"
    stamp="$output/.built"
    if [ ! -f "$program" ] || [ ! -f "$stamp" ] || [ -n "$(cd "$root" && find Directory.* $sources -newer "$stamp")" ]; then
        # The stamp dates from before the build, so that a file saved during the build counts as changed.
        mkdir -p "$output"
        touch "$stamp.$$"
        build "$project" || { rm "$stamp.$$"; exit 1; }
        mv "$stamp.$$" "$stamp"
    fi
    exec dotnet "$program" "$@"
}
