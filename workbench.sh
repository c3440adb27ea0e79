#!/usr/bin/env bash
# The developers' tools. ./workbench.sh --help lists the verbs.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${window_packages[@]}" "${virtual_screen_packages[@]}"
build_and_run tools/KVX.Workbench "$@"
