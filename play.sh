#!/usr/bin/env bash
# Builds the game and plays it. Options are passed on: see ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}"
build src/Updraft.Desktop
exec dotnet "$root/artifacts/bin/Updraft.Desktop/release/Updraft.dll" "$@"
