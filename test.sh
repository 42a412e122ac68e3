#!/usr/bin/env bash
# Builds, checks the formatting and runs every test. On Debian it first installs what is missing.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  # The last line is what a player's desktop also has: Wayland's libraries and a sound server's client, which print to the
  # terminal themselves, and the launch tests make sure that they do not.
  for package in xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 \
    libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6 \
    libwayland-client0 libwayland-egl1 libwayland-cursor0 libxkbcommon0 libpipewire-0.3-0; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_missing_packages
dotnet build -c Release -v quiet
dotnet format whitespace . --folder --verify-no-changes --exclude '**/obj/' '**/bin/' artifacts/

# A process runs one game at a time, so the suites run side by side as processes.
mkdir -p artifacts/tests
suites=(Hubward.Platform.Tests Hubward.Tests Hubward.Desktop.Tests)
jobs=()
for suite in "${suites[@]}"; do
  dotnet run --project "tests/$suite" -c Release --no-build -- -noLogo -noColor >"artifacts/tests/$suite.log" 2>&1 &
  jobs+=($!)
done

status=0
for index in "${!suites[@]}"; do
  wait "${jobs[$index]}" || status=1
  cat "artifacts/tests/${suites[$index]}.log"
done

sed -nE 's/.*Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+), Not Run: ([0-9]+).*/\1 \2 \3 \4 \5/p' \
  artifacts/tests/*.Tests.log |
  awk '{ passed += $1 - $3 - $4 - $5; failed += $2 + $3; skipped += $4 } END { print passed " passed, " failed " failed, " skipped " skipped" }'
exit $status
