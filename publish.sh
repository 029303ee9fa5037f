#!/usr/bin/env bash
# Makes a self-contained archive of the game for one system: ./publish.sh linux-x64|win-x64|osx-arm64
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

rid=${1:-}
case $rid in
linux-x64 | osx-arm64) archive=tar.gz ;;
win-x64) archive=zip ;;
*)
    echo "Usage: ./publish.sh linux-x64|win-x64|osx-arm64" >&2
    exit 2
    ;;
esac

need_packages zip
out="$root/artifacts/publish/$rid"
rm -rf "$out"
build src/Desktop -t:Publish -p:RuntimeIdentifier="$rid" -p:SelfContained=true -p:PublishReadyToRun=true \
    -p:PublishDir="$out/Korvallo/" -p:DebugType=none -p:CSharpier_Bypass=true

name="$root/artifacts/publish/Korvallo-$rid.$archive"
rm -f "$name"
if [[ $archive == zip ]]; then
    (cd "$out" && zip -qr "$name" Korvallo)
else
    tar -czf "$name" -C "$out" Korvallo
fi
echo "$name"
