# shellcheck shell=bash
# What ./play, ./check and ./dev share.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's and Ubuntu's names for what the window needs, and for a screen without a monitor.
game_packages=(
  libx11-6 libx11-xcb1 libxcursor1 libxi6 libxinerama1 libxrandr2 libxrender1 libxext6 libxxf86vm1
  libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 fontconfig fonts-lato
)
screen_packages=(xvfb xauth)

command -v dotnet >/dev/null || {
  echo "DeepTime needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
  exit 1
}

# Installs those of the packages that are missing or, where that is not allowed, names them.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  echo "Installing ${missing[*]}" >&2
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Some system packages are missing. To add them: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, or with no argument all of them, and speaks only of a failure.
build() {
  local output
  output=$(dotnet build "$root/${1:-DeepTime.slnx}" -c Release -v quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Prints the path of a built project's program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}

on_virtual_screen() {
  xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' "$@"
}
