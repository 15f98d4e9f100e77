# Shared by ./play, ./test and ./dev, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs to open under X and to draw, with or without a graphics card.
window_packages="libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3"

if ! command -v dotnet > /dev/null; then
    echo "Plowtown is built with the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 2
fi

# Installs those of the named packages that a Debian lacks. On other systems it does nothing.
install_missing() {
    command -v apt-get > /dev/null || return 0
    missing=
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2> /dev/null | grep -q 'ok installed' || missing="$missing $package"
    done
    [ -n "$missing" ] || return 0

    echo "Installing$missing" >&2
    as_root=$([ "$(id -u)" = 0 ] || echo sudo)
    $as_root apt-get update -qq || true
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends $missing >&2
}

# Shows a command's output only if it fails.
quietly() {
    output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

# Builds the game as one native executable, which runs without .NET installed, into the given folder.
publish_to() {
    folder=$1
    shift
    # The C compiler and the C library's headers link the executable.
    install_missing gcc libc6-dev
    quietly dotnet publish "$root/src/Desktop" -c Release -o "$folder" "$@"
}
