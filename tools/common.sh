# Shared by ./play, ./serve and ./test. Everything here prints to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libx11-6 libxext6 libxfixes3 libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1
  fonts-league-spartan fonts-lato fonts-wqy-microhei)
test_packages=(xvfb xauth xdotool libegl1 libegl-mesa0)

# locked COMMAND...: runs it while no other copy of these scripts installs or builds.
locked() {
  mkdir -p "$root/artifacts"
  if command -v flock >/dev/null; then
    # The command must not inherit the lock, or a lingering compiler server would keep it.
    (flock 9 && "$@" 9>&-) 9>"$root/artifacts/lock"
  else
    "$@"
  fi
}

# install PACKAGE...: installs those that are missing.
install() {
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || [ -d "$root/artifacts/bin" ] ||
      echo "If the game does not start, install your system's equivalents of: $*" >&2
    return 0
  fi
  local present missing=() package sudo=()
  present=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $'\n'$present == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } </dev/null >&2 ||
    echo "Could not install them; going on without." >&2
}

program() { echo "$root/artifacts/bin/Orvantide.$1/release/Orvantide.$1.dll"; }

# build FOLDER NAME: builds FOLDER/Orvantide.NAME in Release if a source is newer than its last build.
build() {
  local stamp="$root/artifacts/$2.built"
  if [ -f "$stamp" ] && [ -f "$(program "$2")" ] &&
    [ -z "$(find "$root/src" "$root/$1/Orvantide.$2" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  command -v dotnet >/dev/null || { echo "Orvantide needs the .NET 10 SDK: dotnet is not on the PATH." >&2; return 1; }
  echo "Building Orvantide.$2..." >&2
  touch "$stamp.new"
  dotnet build "$root/$1/Orvantide.$2" -c Release -v quiet </dev/null >&2 && mv "$stamp.new" "$stamp"
}
