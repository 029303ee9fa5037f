# Shared by run.sh, test.sh and workbench.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# The window, software OpenGL, sound, and the fonts of every language.
play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2
    libfontconfig1 fonts-mplus fonts-noto-core fonts-noto-cjk)
virtual_screen_packages=(xvfb xdotool strace)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    # The installed packages, with the names that they stand in for: newer systems renamed some, such as libasound2.
    local package missing=() as_root=() installed
    installed=" $(dpkg-query -W -f='${db:Status-Status} ${Package} ${Provides}\n' 2>/dev/null |
        awk '$1 == "installed" { $1 = ""; gsub(/\([^)]*\)|,|:[a-z0-9]+/, " "); print }' | tr -s ' \n' '  ') "
    for package in "$@"; do
        [[ $installed == *" $package "* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages that Korvallo needs: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution in Release, and says nothing unless that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --nologo --verbosity quiet "${@:2}" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
