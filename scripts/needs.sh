# What play.sh and test.sh need of the machine. They source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X11 libraries that the window loads, and fonts for all four languages.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-core)

need_dotnet() {
  if ! dotnet --version >/dev/null 2>&1; then
    echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download/dotnet/10.0" >&2
    exit 1
  fi
}

# Installs those of the named Debian packages that are missing. Where it cannot, it says what to install and fails.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not Debian or Ubuntu. If something is missing, install your system's counterparts of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Please install them yourself: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}
