# Sourced by the scripts at the top of the repository: finds the system packages that are missing and installs them.

missing_packages=()

need_command() { command -v "$1" >/dev/null || missing_packages+=("$2"); }

need_library() { grep -qF "$1 " <<<"$(PATH=$PATH:/sbin ldconfig -p)" || missing_packages+=("$2"); }

need_chinese_font() { [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing_packages+=(fontconfig fonts-noto-cjk); }

# What drawing and the window cannot do without. GL and sound are optional to the game, but a player wants them.
need_game_packages() {
  need_chinese_font
  need_library libfontconfig.so.1 libfontconfig1
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXfixes.so.3 libxfixes3
  need_library libXi.so.6 libxi6
  need_library libXrandr.so.2 libxrandr2
  need_library libGL.so.1 libgl1
  need_library libpulse.so.0 libpulse0
}

install_missing_packages() {
  [ ${#missing_packages[@]} -gt 0 ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Please install your system's counterparts of these Debian packages: ${missing_packages[*]}" >&2
    return 0
  fi

  echo "Installing missing system packages: ${missing_packages[*]}"
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing_packages[@]}"
}

# Usage: prepare_machine NEED...  where each NEED is a function that names packages.
prepare_machine() {
  if ! command -v dotnet >/dev/null; then
    echo "Wumble needs the .NET 10 SDK: install it, then run this again." >&2
    exit 1
  fi

  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  [ "$(uname)" = Linux ] || return 0

  # The SDK refuses to start without ICU, which a bare system lacks and this build has no use for.
  export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
  local need
  for need in "$@"; do "$need"; done
  install_missing_packages
}
