#!/usr/bin/env bash
# Sets up, checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
wanted=(Xvfb:xvfb xvfb-run:xvfb xauth:xauth xdotool:xdotool xclip:xclip openbox:openbox)

# The Windows build is played under Wine. Debian's package keeps its loader out of the PATH; without Wine, that test is skipped.
is_debian && wanted+=(/usr/lib/wine/wine64:wine64)
need "${wanted[@]}"

dotnet build --configuration Release --verbosity quiet
dotnet format whitespace --folder --exclude artifacts assets --verify-no-changes
scripts/line-length.sh

report=artifacts/test-report.txt
status=0
env -u WAYLAND_DISPLAY DOTNET_CLI_UI_LANGUAGE=en xvfb-run --auto-servernum --server-args='-noreset -screen 0 1600x1400x24' \
    dotnet test --configuration Release --no-build --no-ansi --no-progress | tee "$report" || status=$?

awk '$1 == "succeeded:" { passed = $2 } $1 == "failed:" { failed = $2 } END { printf "%d passed, %d failed\n", passed, failed }' "$report"
exit "$status"
