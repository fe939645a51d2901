# What the scripts share. Sourcing this moves to the repository's root.
set -euo pipefail
caller_dir=$PWD
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
root=$PWD
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs of a Debian or Ubuntu system: OpenGL, the X libraries that SDL loads, fonts, and video decoding.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  libfontconfig1 fonts-quicksand fonts-inter fonts-noto-color-emoji ffmpeg)

# Installs those of the named packages that are missing. Systems without apt are left to their owner.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${db:Status-Abbrev}\n' "$package" 2>/dev/null | grep -q '^ii' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get -o DPkg::Lock::Timeout=300 update -qq >&2 </dev/null
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=300 install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# Builds a project, or all of them, and prints only what went wrong. SKIP_BUILD=1 uses the last build.
build() {
  [ -z "${SKIP_BUILD:-}" ] || return 0
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }
  local output
  output=$(dotnet build "$@" -v quiet 2>&1 </dev/null) || { echo "$output" >&2; exit 1; }
}

# The path of a built program, by its project's name.
built() {
  echo "$root/artifacts/bin/$1/debug/$1.dll"
}

# Runs a built program in the folder that the script was called from.
run_built() {
  local name=$1
  shift
  (cd "$caller_dir" && exec dotnet "$(built "$name")" "$@")
}

# Runs a command or a function on the display, or on a virtual screen of its own where there is none.
with_display() {
  if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || [ "$(uname)" != Linux ]; then
    "$@"
  else
    on_virtual_screen "$@"
  fi
}

on_virtual_screen() (
  need_packages xvfb
  # Xvfb picks a free display and reports it once it is ready, so that any number can start at once.
  exec {report}< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
  screen=$!
  trap 'kill $screen 2>/dev/null' EXIT
  read -r -u "$report" number || { echo "The virtual screen did not start." >&2; exit 1; }
  unset WAYLAND_DISPLAY
  export DISPLAY=:$number SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
  "$@"
)
