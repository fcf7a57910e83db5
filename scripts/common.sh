# Shared by play, test and tool: installs the system packages that are missing, and builds.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxrandr2 libxinerama1
  libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

# Only Debian and its relatives are provided for; other systems are expected to have GL and fonts.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "Please run as root: apt-get install ${missing[*]}"
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
    >/dev/null || fail "Could not install ${missing[*]}"
}

# Builds a project or the solution, and is silent unless that fails.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, but 'dotnet' is not on the PATH."
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --nologo 2>&1) || fail "$output"
}

# The content check plays its runs side by side, which pays only with a heap for each core, at its full size at once.
heap_for_each_core=(DOTNET_gcServer=1 DOTNET_GCDynamicAdaptationMode=0)

program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
