# Shared by ./play, ./test and ./playtest: finds what is missing, installs it, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk
)
virtual_screen_packages=(xvfb)
window_test_packages=(xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own OpenGL and fonts.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null ||
      fail "Some system packages are missing. Run: sudo apt-get update && sudo apt-get install -y ${missing[*]}"
    as_root=(sudo "${as_root[@]}")
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || fail "Tall Order needs the .NET 10 SDK, and 'dotnet' was not found."

  local output
  output=$(cd "$root" && dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Prints the path of a built project's assembly.
assembly_of() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
