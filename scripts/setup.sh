# What run.sh and test.sh share: installing what this machine lacks. Source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window with OpenGL needs. A desktop has them all already.
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)

fail() {
    echo "$*" >&2
    exit 1
}

is_debian() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null
}

as_root() {
    if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

install_packages() {
    is_debian || fail "Please install these, or your system's packages for them, and try again: $*"
    echo "Installing $*" >&2
    { as_root apt-get update -qq && as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "$@"; } >&2 ||
        fail "Please run this, and try again: sudo apt-get install $*"
}

# need COMMAND:PACKAGE... installs the package of each missing command and, on Debian, the window's missing libraries.
need() {
    command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK: https://dotnet.microsoft.com/download"
    local missing=() wanted

    # The build fetches the fonts and icons with npm, once.
    [ -f assets/node_modules/@iconify-json/ph/icons.json ] || set -- "$@" npm:npm
    for wanted in "$@"; do
        command -v "${wanted%:*}" >/dev/null || missing+=("${wanted#*:}")
    done

    if is_debian; then
        for wanted in "${window_packages[@]}"; do
            [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$wanted" 2>/dev/null) == *ii* ]] || missing+=("$wanted")
        done
    fi

    [ ${#missing[@]} = 0 ] || install_packages "${missing[@]}"
}
