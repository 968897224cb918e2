# What play, check and dev share.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Tavro Boxing needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# Builds a project, silently unless that fails, and becomes its program.
build_and_run() {
  local name output
  name=$(basename "$1")
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "${@:2}"
}

# Installs those of the packages that are missing. Does nothing on other systems.
install_debian_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
