#!/usr/bin/env bash
# Runs every test. Arguments go to dotnet test, as in ./test.sh --filter Scorecard.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${window_packages[@]}" "${virtual_screen_packages[@]}"
exec dotnet test "$root/KVX.slnx" "$@"
