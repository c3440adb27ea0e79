#!/bin/sh
# Regenerates assets/sounds. With an argument, only the clips whose names contain it.
set -eu
export PYTHONDONTWRITEBYTECODE=1 OPENBLAS_NUM_THREADS=1

missing() {
    echo "$1 is missing. On Debian: apt-get install flite sox vorbis-tools python3-numpy python3-scipy" >&2
    exit 1
}

for program in flite sox oggenc; do
    command -v "$program" >/dev/null || missing "$program"
done

# The python3 on the path may be a private one that does not see the system's packages.
for python in python3 /usr/bin/python3; do
    if "$python" -c "import numpy, scipy" 2>/dev/null; then
        exec "$python" "$(dirname "$0")/generate.py" "$@"
    fi
done
missing "Python 3 with numpy and scipy"
