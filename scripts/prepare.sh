# Shared by ./play, ./playtest and ./run-tests, which source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The X server's core fonts are what the message box that says why the game cannot start is written in.
GAME_PACKAGES="libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 libxinerama1 fontconfig fonts-lxgw-wenkai
  xfonts-base"
DISPLAY_PACKAGES="xvfb xauth"

# Installs those of the named Debian packages that are missing; does nothing on other systems.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release, and shows the compiler's output only when that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# Publishes a project in Release for this machine, compiled ahead of time like the shipped game, into a folder.
compile_ahead() {
  local output
  output=$(dotnet publish "$1" --configuration Release --use-current-runtime --self-contained \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true --output "$2" --verbosity quiet 2>&1) ||
    { echo "$output" >&2; return 1; }
}
