#!/usr/bin/env bash
# Everything that must hold before a change lands: the build, the style, the content check, a short soak and the tests.
# Ends with one line, "N passed, N failed", in which each step before the tests counts as one.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

results=artifacts/test-results
passed=0
failed=0

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

check() {
    if "$@"; then ((++passed)); else ((++failed)); fi
}

# Adds up one of the counters in the test runner's reports.
total() {
    cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

run_tests() {
    rm -rf "$results"
    local status=0 failures
    dotnet test Updraft.slnx -c Release --no-build --results-directory "$results" \
        --logger trx --logger 'console;verbosity=normal' || status=$?
    failures=$(total failed || true)

    # A runner that crashed has failed, though it may have counted no failure.
    ((status == 0 || failures > 0)) || failures=1
    passed=$((passed + $(total passed || true)))
    failed=$((failed + failures))
}

install_missing "${play_packages[@]}" "${test_packages[@]}"

echo "Building"
build Updraft.slnx || { failed=1; finish; }

echo "Checking the style (dotnet format mends most of what it finds)"
check dotnet format Updraft.slnx --no-restore --verify-no-changes

echo "Checking the content"
check env NO_BUILD=1 ./dev.sh check

echo "Soaking, and killing the game while it saves"
check env NO_BUILD=1 ./dev.sh soak --minutes 6 --seeds 2
# Seeds on which the game or the bot once broke, each played past the moment that it did.
check env NO_BUILD=1 ./dev.sh soak --minutes 6.5 --seed 5373
check env NO_BUILD=1 ./dev.sh soak --minutes 5.5 --seed 9070
check env NO_BUILD=1 ./dev.sh soak --minutes 8.1 --seed 10109
check env NO_BUILD=1 ./dev.sh kill --times 3

echo "Testing"
run_tests
finish
