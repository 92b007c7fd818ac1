# Shared by ./play, ./test and ./tool.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

drawing_packages=(libfontconfig1 fontconfig fonts-quicksand fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri)

if ! command -v dotnet >/dev/null; then
    echo "Zoveth needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Installs those of the named Debian packages that are missing, or prints the line that would. The caller goes on either
# way, since the game can do without most of them. Other systems are left alone.
ensure_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >/dev/null 2>&1 || true
        quietly "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}" && return 0
    fi
    echo "Some packages are missing. To install them, run:" >&2
    echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
}

# Runs a command and shows its output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1 </dev/null) || {
        echo "$output" >&2
        return 1
    }
}

build() {
    quietly dotnet build "$root/$1" -c Release -v quiet
}
