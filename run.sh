#!/usr/bin/env bash
# Sets up, builds and starts the game: ./run.sh [--data-dir DIR] [--size WxH] [--dev]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

# In a subshell, so that a relative --data-dir still means what the caller meant.
(
    cd "$root"
    source scripts/setup.sh
    need
    report=$(dotnet build src/Zephoria.Desktop --configuration Release --verbosity quiet --disable-build-servers 2>&1) || fail "$report"
)

exec dotnet "$root/artifacts/bin/Zephoria.Desktop/release/Zephoria.dll" "$@"
