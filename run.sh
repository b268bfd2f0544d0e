#!/usr/bin/env bash
# Sets up, builds and starts the game: ./run.sh [--data-dir DIR] [--size WxH] [--dev]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

# In a subshell, so that a relative --data-dir still means what the caller meant.
(
    cd "$root"
    source scripts/setup.sh
    need
    publish() { dotnet publish src/Zephoria.Desktop --verbosity quiet --disable-build-servers "$@" 2>&1; }

    # Where the ahead-of-time compiler is not to be had, the game still runs, and only warms up more slowly.
    report=$(publish) || report=$(publish -p:PublishReadyToRun=false -p:SelfContained=false) || fail "$report"
)

exec dotnet "$root/artifacts/publish/Zephoria.Desktop/release/Zephoria.dll" "$@"
