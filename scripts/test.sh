#!/usr/bin/env bash
# Runs every test of the solution. Window tests run under Xvfb; everything else is headless. The test projects
# run one after another (-m:1) because they share the one display: a window of one project would take the focus,
# and the synthetic clicks, from a window test of another.
# Ends with the line "N passed, N failed" summed over all test projects.
set -uo pipefail
cd "$(dirname "$0")/.."
bash scripts/ensure-packages.sh || exit 1
configuration="${CONFIGURATION:-Release}"
results="$(pwd)/artifacts/test-results"
rm -rf "$results"; mkdir -p "$results"
xvfb-run -a -s "-screen 0 1280x720x24 -noreset" \
  dotnet test CardClient.slnx -c "$configuration" -m:1 --logger "trx" --results-directory "$results" "$@"
status=$?
passed=0; failed=0
for trx in "$results"/*.trx; do
  [ -f "$trx" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$trx" | head -1)
  p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters"); f=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
  passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
done
echo "$passed passed, $failed failed"
[ $status -eq 0 ] && [ $failed -eq 0 ] && [ $passed -gt 0 ]
