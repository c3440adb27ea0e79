#!/usr/bin/env bash
# Builds and runs the game. ./play.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${window_packages[@]}"
build_if_changed_and_run src/KVX.Desktop "$@"
