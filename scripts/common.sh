# Shared by play.sh, dev.sh and test.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
    libpulse0 libfontconfig1 fonts-inter fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
install_missing() {
    command -v apt-get >/dev/null || return 0

    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -n 1) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    if ((EUID != 0)) && ! command -v sudo >/dev/null; then
        echo "That needs root, and there is no sudo. Install them as root, and run this again." >&2
        return 1
    fi
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project in Release, silently unless it fails. The projects form a chain, so more build processes only cost time.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet -maxcpucount:1 2>&1) || { echo "$output"; return 1; }
}
