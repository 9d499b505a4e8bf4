#!/usr/bin/env bash
# Runs every test of the solution, in groups side by side. Each group is one test process with an Xvfb display of
# its own: a window test takes the focus, and the synthetic clicks, of its display, so window tests that share a
# process (Raylib keeps one window per process) run one after another, and groups never share a display.
# The long window roads of Client.Tests get groups of their own; the rest of Client.Tests is one group.
#
# A test that neither ends nor lets another start for TEST_HANG_LIMIT (default 5m) is a hang: the runner's blame
# collector stops its process, the group fails and the test that was running is named. TEST_GROUP_LIMIT (default
# 25m) stops a whole group that outlives every bound, the runner's included.
#
# Arguments go to every `dotnet test`. Unless --no-build is given, the solution is built once first.
# Ends with the line "N passed, N failed" summed over all groups.
set -uo pipefail
cd "$(dirname "$0")/.."
bash scripts/ensure-packages.sh || exit 1
configuration="${CONFIGURATION:-Release}"
hang_limit="${TEST_HANG_LIMIT:-5m}"
group_limit="${TEST_GROUP_LIMIT:-25m}"
results="$(pwd)/artifacts/test-results"
rm -rf "$results"; mkdir -p "$results"

args=("$@")
if [[ " ${args[*]} " != *" --no-build "* ]]; then
  dotnet build CardClient.slnx -c "$configuration" || exit 1
  args+=(--no-build)
fi

# The window roads of Client.Tests that play whole hands at a person's pace, each group about as long as the others.
client_windows=(
  "client-omaha-window|Client.Tests.Games.Texas.Omaha.OmahaWindowTests"
  "client-texas-window|Client.Tests.Games.Texas.TexasWindowTests"
  "client-hilo-betting-window|Client.Tests.Games.HiLo.HiLoWindowTests Client.Tests.Games.Texas.TexasBettingWindowTests"
  "client-web-window|Client.Tests.Web.WebAccountWindowTests Client.Tests.Startup.AccountButtonTapTests"
  "client-badugi-window|Client.Tests.Games.Badugi.BadugiWindowTests"
  "client-holba-window|Client.Tests.Games.Holba.HolbaWindowTests"
  "client-casino-window|Client.Tests.Games.Baccarat.BaccaratWindowTests Client.Tests.Games.Blackjack.BlackjackWindowTests"
  "client-tournament-window|Client.Tests.Games.Tournament.Table.TableWindowTests"
  "client-stud-gold-window|Client.Tests.Games.Stud.StudGoldTableWindowTests"
  "client-baccarat-round-window|Client.Tests.Games.Baccarat.BaccaratRoundWindowTests"
)

# name|project|filter
groups=(
  "common|tests/Common.Tests|"
  "peers|tests/Peers.Tests|"
  "platform|tests/Platform.Tests|"
)
rest=""
for entry in "${client_windows[@]}"; do
  name="${entry%%|*}"; filter=""
  for class in ${entry#*|}; do
    filter+="${filter:+|}FullyQualifiedName~$class."
    rest+="${rest:+&}FullyQualifiedName!~$class."
  done
  groups+=("$name|tests/Client.Tests|$filter")
done
groups+=("client|tests/Client.Tests|$rest")

# Runs one group under a display of its own; Xvfb picks the first free display number itself, so groups and other
# users' runs starting at the same moment never race for one.
run_group() {
  local name="$1" project="$2" filter="$3" display_file="$results/$name.display" xvfb status
  Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset -nolisten tcp 3>"$display_file" 2>"$results/$name.xvfb.log" &
  xvfb=$!
  for _ in $(seq 100); do [ -s "$display_file" ] && break; sleep 0.1; done
  if [ ! -s "$display_file" ]; then echo "no display for $name: $(cat "$results/$name.xvfb.log")"; kill "$xvfb" 2>/dev/null; return 1; fi
  local command=(dotnet test "$project" -c "$configuration" --logger "trx;LogFileName=$name.trx" --results-directory "$results/$name"
    --blame-hang-timeout "$hang_limit" --blame-hang-dump-type none "${args[@]}")
  [ -n "$filter" ] && command+=(--filter "$filter")
  DISPLAY=":$(cat "$display_file")" timeout -k 30s "$group_limit" "${command[@]}"
  status=$?
  kill "$xvfb" 2>/dev/null; wait "$xvfb" 2>/dev/null
  return $status
}

declare -A pids
started=$SECONDS
for entry in "${groups[@]}"; do
  IFS='|' read -r name project filter <<<"$entry"
  run_group "$name" "$project" "$filter" >"$results/$name.log" 2>&1 &
  pids[$name]=$!
done

status=0; passed=0; failed=0; hung=()
for entry in "${groups[@]}"; do
  name="${entry%%|*}"
  wait "${pids[$name]}"; group_status=$?
  echo "=== $name (exit $group_status)"
  cat "$results/$name.log"
  [ $group_status -eq 0 ] || status=1
  while IFS= read -r test; do hung+=("$name: $test"); done < <(sed -n '/^The test running when the crash occurred/,/^This test may/{/^The test running/d;/^This test may/d;/^ *$/d;p}' "$results/$name.log")
  [ $group_status -eq 124 ] && hung+=("$name: the whole group outlived $group_limit")
  for trx in "$results/$name"/*.trx; do
    [ -f "$trx" ] || continue
    counters=$(grep -o '<Counters [^>]*>' "$trx" | head -1)
    p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters"); f=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
    passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
  done
done
for test in "${hung[@]}"; do echo "HUNG $test"; done
echo "all groups in $((SECONDS - started)) s"
echo "$passed passed, $failed failed"
[ $status -eq 0 ] && [ $failed -eq 0 ] && [ $passed -gt 0 ]
