#!/usr/bin/env bash
# Builds content and measures the game; `./tool --help` lists the verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tools/Zoveth.Tools" -c Release -v quiet --nologo -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Zoveth.Tools/release/Zoveth.Tools.dll" "$@"
