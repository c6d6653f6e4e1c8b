# Shared by ./play and ./test: finds what this machine lacks, and installs it where it knows how.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is "kind:what:Debian package".
runtime_needs=(
  library:libssl.so:openssl
  library:libicuuc.so:libicu
  # The first build fetches the project's packages over HTTPS, and a bare system trusts no one.
  file:/etc/ssl/certs/ca-certificates.crt:ca-certificates
)
window_needs=(
  library:libGL.so.1:libgl1
  library:libEGL.so.1:libegl1
  library:libX11.so.6:libx11-6
  library:libXext.so.6:libxext6
  library:libXcursor.so.1:libxcursor1
  library:libXfixes.so.3:libxfixes3
  library:libXi.so.6:libxi6
  library:libXrandr.so.2:libxrandr2
  library:libXss.so.1:libxss1
  command:fc-list:fontconfig
  font:NanumGothic:fonts-nanum
  "font:Noto Sans CJK:fonts-noto-cjk"
  "font:Noto Sans Thai:fonts-noto-core"
)
test_needs=(
  command:Xvfb:xvfb
  command:xdotool:xdotool
  # Pictures of the whole screen, for what the game does not draw itself.
  command:import:imagemagick
)

has() {
  case $1 in
    command) command -v "$2" >/dev/null ;;
    library) [[ $libraries == *"$2"* ]] ;;
    font) [[ $fonts == *"$2"* ]] ;;
    file) [[ -e $2 ]] ;;
  esac
}

as_root() {
  if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

# Another installation may hold apt's lock for a while: wait for it, rather than give up at once.
apt_lock_wait=(-o DPkg::Lock::Timeout=180)

install_packages() {
  as_root apt-get "${apt_lock_wait[@]}" update -qq || true
  # The ICU library carries its version in its package's name.
  local icu
  icu=$(apt-cache pkgnames libicu | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1)
  as_root env DEBIAN_FRONTEND=noninteractive apt-get "${apt_lock_wait[@]}" install -y -qq --no-install-recommends "${@/#libicu/$icu}"
}

# Fills missing with the packages of the needs that this machine does not meet.
find_missing() {
  local libraries fonts need kind what package
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  fonts=$(fc-list : family 2>/dev/null || true)
  missing=()
  for need in "$@"; do
    IFS=: read -r kind what package <<<"$need"
    has "$kind" "$what" || missing+=("$package")
  done
}

# Goes on whatever happens: the program says for itself if it cannot do without something.
prepare() {
  if ! has command dotnet; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [[ $(uname) == Linux ]] || return 0

  local missing
  find_missing "$@"
  ((${#missing[@]})) || return 0

  if has command apt-get && { ((EUID == 0)) || has command sudo; }; then
    echo "Installing the missing system packages: ${missing[*]}" >&2
    install_packages "${missing[@]}" >&2 || true
    # An installation that failed part-way, or found apt busy for too long, may have left some of them out.
    find_missing "$@"
    ((${#missing[@]})) || return 0
  fi
  echo "These system packages are missing (by their Debian names): ${missing[*]}" >&2
}
