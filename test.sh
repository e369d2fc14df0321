#!/usr/bin/env bash
# Builds everything and runs the tests. Options go to the test runner: ./test.sh -class '*Label*'
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_test_packages() {
  need_command Xvfb xvfb
  need_command xdotool xdotool
}
prepare_machine need_game_packages need_test_packages

dotnet build -v quiet

results=artifacts/test-results.xml
rm -f "$results"
status=0
dotnet run --project tests --no-build -- -noLogo -noColor -result-xml "$results" "$@" || status=$?

count() { grep -o "<test [^>]*result=\"$1\"" "$results" | wc -l | tr -d ' '; }
[ -f "$results" ] || { echo "The tests did not run to their end." >&2; exit 1; }
echo "$(count Pass) passed, $(count Fail) failed"
exit "$status"
