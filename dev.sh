#!/usr/bin/env bash
# Builds and runs the development tool: see ./dev.sh --help. Set NO_BUILD=1 to run the last build as it is.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}"
[[ -n ${NO_BUILD:-} ]] || build tools/Updraft.Dev

# Checking the published folders starts virtual screens of its own.
[[ $OSTYPE != linux* || ${1:-} != publish || " $* " != *" --check "* ]] || install_missing "${test_packages[@]}"

screen=()
if [[ $OSTYPE == linux* && -z ${DISPLAY:-} && ( ${1:-} == bench || " $* " == *" --shots"* ) ]]; then
    install_missing "${test_packages[@]}"
    screen=(xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24 -noreset')
fi
exec "${screen[@]}" dotnet "$root/artifacts/bin/Updraft.Dev/release/Updraft.Dev.dll" "$@"
