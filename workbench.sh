#!/usr/bin/env bash
# Runs the developers' workbench: ./workbench.sh --help lists its verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${play_packages[@]}" "${virtual_screen_packages[@]}"
build tools/Workbench -p:CSharpier_Bypass=true
exec dotnet "$root/artifacts/bin/Workbench/release/Korvallo.Workbench.dll" "$@"
