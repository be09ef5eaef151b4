# Shared by run.sh and test.sh: finds what the machine lacks, and installs it where apt can.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

has() { command -v "$1" >/dev/null; }

need_dotnet() {
  has dotnet && [[ "$(dotnet --list-sdks)" =~ (^|$'\n')[1-9][0-9]\. ]] && return
  echo "Orvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# need_command COMMAND PACKAGE
need_command() { has "$1" || missing+=("$2"); }

# need_library LIBRARY PACKAGE
need_library() {
  local known
  known=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) || return 0
  [[ "$known" == *"$1"* ]] || missing+=("$2")
}

# Windows and macOS come with a Chinese font and a window system.
need_game() {
  need_dotnet
  [ "$(uname)" = Linux ] || return 0
  need_command fc-list fontconfig
  [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing+=(fonts-noto-cjk)
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
}

install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if has apt-get && has "${as_root[0]:-apt-get}"; then
    echo "Installing what Orvane needs: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 && return
  fi
  echo "Please install these packages, or what your system has in their place: ${missing[*]}" >&2
  exit 1
}
