#!/usr/bin/env bash
# Installs what the window needs on Debian or Ubuntu (OpenGL through Mesa, the X11 libraries the
# window library loads, the interface font, the sound library) and Xvfb for the window test.
set -euo pipefail
pkgs=(
  xvfb xauth                                   # a display server for the window test
  libgl1 libglx-mesa0 libgl1-mesa-dri libegl1  # OpenGL (software rendering where there is no GPU)
  libx11-6 libxext6 libxrender1 libxrandr2 libxinerama1 libxcursor1 libxi6
  fonts-dejavu-core                            # the interface font (DejaVu Sans)
  libasound2                                   # sound
)
missing=()
for p in "${pkgs[@]}"; do
  dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  if [ "$(id -u)" -ne 0 ]; then SUDO=sudo; else SUDO=; fi
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi
