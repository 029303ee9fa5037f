#!/usr/bin/env bash
# Starts the game: ./run.sh [--data-dir DIR]
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${play_packages[@]}"
build src/Desktop -p:CSharpier_Bypass=true
exec dotnet "$root/artifacts/bin/Desktop/release/Korvallo.dll" "$@"
