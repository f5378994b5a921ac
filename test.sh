#!/usr/bin/env bash
# Everything that must hold before a change lands: the build, the formatting, the content check and the tests.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

install_missing "${play_packages[@]}" "${test_packages[@]}"

echo "Building"
build Updraft.slnx

echo "Checking the formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "Checking the content"
NO_BUILD=1 ./dev.sh check

echo "Testing"
dotnet test Updraft.slnx -c Release --no-build
