#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to `dotnet test`: ./test.sh --filter Tween
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${play_packages[@]}" "${virtual_screen_packages[@]}"
build Korvallo.slnx -p:CSharpier_Check=true
dotnet test "$root/Korvallo.slnx" --configuration Release --no-build --nologo --blame-hang-timeout 15m \
    --blame-hang-dump-type none --results-directory "$root/artifacts/test-results" "$@"
