#!/usr/bin/env bash
# Installs what the tests need, builds, checks the formatting and runs every test.
# Arguments go to `dotnet test`, as in: ./test.sh --filter Tests.Puzzle
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

# Each Debian package, and the command or library that shows on any other system that it is there.
needs=(
  xvfb:Xvfb xdotool:xdotool openbox:openbox wmctrl:wmctrl x11-apps:xwd
  gcc:gcc libc6-dev:gcc openssl:openssl util-linux:setpriv mount:mount strace:strace
  fontconfig:fc-list libfontconfig1:libfontconfig.so.1 fonts-dejavu-core:fc-list
  libgl1:libGL.so.1 libglx-mesa0:libGLX_mesa.so.0 libgl1-mesa-dri:libGLX_mesa.so.0
  libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxfixes3:libXfixes.so.3
  libxi6:libXi.so.6 libxrandr2:libXrandr.so.2 libxss1:libXss.so.1 libxtst6:libXtst.so.6
)

has() { command -v "$1" >/dev/null; }

is_installed() {
  local package=${1%:*} sign=${1#*:}
  if has apt-get; then
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]]
  else
    has "$sign" || [[ $(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) == *"$sign"* ]]
  fi
}

install_missing() {
  local need missing=() as_root=()
  for need in "${needs[@]}"; do
    is_installed "$need" || missing+=("${need%:*}")
  done
  ((${#missing[@]})) || return 0

  echo "The tests need these packages, by their Debian names: ${missing[*]}"
  has apt-get || return 1
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

passed=0 failed=0

# A step that fails counts as one failure, so that the last line never looks green when the run is not.
fail() {
  echo "FAILED: $1" >&2
  failed=$((failed + 1))
}

run_tests() {
  local results=artifacts/test-results/results.trx status total
  rm -f "$results"

  # With this variable set, a test whose system tool is missing fails instead of being skipped.
  LUNETRA_SKIP_NOTHING=1 dotnet test tests --no-build --blame-hang-timeout 10m --blame-hang-dump-type none \
    --results-directory "${results%/*}" --logger "trx;LogFileName=${results##*/}" "$@"
  status=$?

  count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results" 2>/dev/null; }
  passed=$(count passed) total=$(count total)
  passed=${passed:-0} total=${total:-0}
  failed=$((failed + total - passed))
  if ((total == passed && (status != 0 || total == 0))); then
    fail "the test run"
  fi
}

if ! install_missing; then
  fail "installing the system packages"
elif ! dotnet build --verbosity quiet -p:UseSharedCompilation=false; then
  fail "the build"
else
  dotnet format --verify-no-changes --no-restore || fail "the formatting check (run 'dotnet format')"
  run_tests "$@"
fi

echo "$passed passed, $failed failed"
((failed == 0))
