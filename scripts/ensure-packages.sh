#!/usr/bin/env bash
# Installs the Debian packages the client and its window tests need, when they are missing.
# Run as root it installs them; otherwise it names what to install and fails.
set -euo pipefail
needed=(fonts-nanum xvfb xauth libgl1 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libxtst6 libasound2 libwebkit2gtk-4.1-0)
missing=()
for pkg in "${needed[@]}"; do
  dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q "install ok installed" || missing+=("$pkg")
done
# Debian 13 renamed the ALSA runtime; accept either name.
if [[ " ${missing[*]} " == *" libasound2 "* ]] && dpkg-query -W -f='${Status}' libasound2t64 2>/dev/null | grep -q "install ok installed"; then
  missing=("${missing[@]/libasound2}")
fi
missing=($(printf '%s\n' "${missing[@]}" | sed '/^$/d'))
[ ${#missing[@]} -eq 0 ] && exit 0
if [ "$(id -u)" -ne 0 ]; then
  echo "missing Debian packages: ${missing[*]} (install them with: sudo apt-get install ${missing[*]})" >&2
  exit 1
fi
export DEBIAN_FRONTEND=noninteractive
apt-get update -qq
for pkg in "${missing[@]}"; do
  if ! apt-get install -y -qq --no-install-recommends "$pkg" >/dev/null; then
    [ "$pkg" = libasound2 ] && apt-get install -y -qq --no-install-recommends libasound2t64 >/dev/null && continue
    echo "could not install $pkg" >&2; exit 1
  fi
done
