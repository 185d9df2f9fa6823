# Sourced by the other scripts: the Debian packages they need, and how to get the missing ones.

PLAY_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6
  libxfixes3 libxrandr2 libxss1 libxtst6)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xdotool imagemagick openbox)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Pelloran needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named packages that are missing. Does nothing on other systems than Debian's.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] ||
      missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Run this, then try again:" >&2
      echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo "${as_root[@]}")
  fi

  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project as it is shipped, compiled ahead of time, into a folder. Silent unless it fails.
publish() {
  local log
  log=$(dotnet publish "$1" -c Release -o "$2" -v quiet 2>&1) && return
  echo "$log" >&2
  exit 1
}
