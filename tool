#!/usr/bin/env bash
# Builds content and measures the game; `./tool --help` lists the verbs.
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"

ensure_packages "${drawing_packages[@]}"
[ "${1:-}" != bench ] || ensure_packages xvfb
build tools/Zoveth.Tools
exec dotnet "$root/artifacts/bin/Zoveth.Tools/release/Zoveth.Tools.dll" "$@"
