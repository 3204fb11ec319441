# Shared by ./run, ./test and ./tour. Expects $root to be the repository.

play_packages="libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2
  libxss1 libxfixes3 libxtst6 fonts-comfortaa fonts-noto-core fonts-noto-cjk ffmpeg espeak-ng pocketsphinx pocketsphinx-en-us xdg-utils"
test_packages="xvfb xdotool flite"

# Installs whichever of the named Debian packages are missing. Elsewhere, or without the right to, it only says so.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=() sudo=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing Debian packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "They could not be installed; whatever needs them will be missing." >&2
}

# Builds a program unless nothing has changed since its last build, and prints its path. It is compiled ahead for this
# machine, so that a scene opened first does not wait for its code to be compiled.
build() {
  local name stamp output
  name=$(basename "$1")
  stamp="$root/artifacts/$name.built"
  if [ ! -e "$stamp" ] || [ -n "$(find "$root/src" "$root/tools" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    command -v dotnet >/dev/null || { echo "Zumbly needs the .NET 10 SDK, and 'dotnet' was not found." >&2; return 1; }
    echo "Building $name..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    output=$(dotnet publish "$root/$1" --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
      -o "$root/artifacts/programs/$name" --nologo -v quiet -clp:NoSummary 2>&1) || { sort -u <<<"$output" >&2; return 1; }
    mv "$stamp.next" "$stamp"
  fi
  echo "$root/artifacts/programs/$name/$name.dll"
}
