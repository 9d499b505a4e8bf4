#!/usr/bin/env bash
# Runs every test of the solution, in groups side by side. Each group is one test process with an Xvfb display of
# its own: a window test takes the focus, and the synthetic clicks, of its display, so window tests that share a
# process (Raylib keeps one window per process) run one after another, and groups never share a display.
# The long window roads of Client.Tests get groups of their own, the headless roads three groups where the long ones
# start at once, and the rest of Client.Tests is three groups.
#
# A test that neither ends nor lets another start for TEST_HANG_LIMIT (default 5m) is a hang: the runner's blame
# collector stops its process, the group fails and the test that was running is named. TEST_GROUP_LIMIT (default
# 25m) stops a whole group that outlives every bound, the runner's included.
# Up to TEST_RERUN_LIMIT (default 5) tests that failed in a group run once more, alone; each that passes then is
# printed as FLAKY, for the team to mend, and the group fails only on what fails twice.
#
# Arguments go to every `dotnet test`. Unless --no-build is given, the solution is built once first.
# Ends with the line "N passed, N failed" summed over all groups.
set -uo pipefail
run_started=$SECONDS
cd "$(dirname "$0")/.."
bash scripts/ensure-packages.sh || exit 1
configuration="${CONFIGURATION:-Release}"
hang_limit="${TEST_HANG_LIMIT:-5m}"
group_limit="${TEST_GROUP_LIMIT:-25m}"
rerun_limit="${TEST_RERUN_LIMIT:-5}"
results="$(pwd)/artifacts/test-results"
rm -rf "$results"; mkdir -p "$results"

# Forty-odd test processes share the machine's cores. Mesa's software renderer gives each window one rasteriser
# thread instead of one per core, and the runtime skips its profiling tier, whose second compile of every hot method
# cost a road a third of its CPU; neither changes what a test sees. Each process discovers the whole assembly and keeps
# its filter's tests: left to list every theory's rows first, discovery alone took twice as long. The collector's
# youngest generation is 64 MB instead of a few: the headless tests allocate fast on many threads, and each of the
# collections that stop them all runs on one, so a group of them used little more than a core; the larger budget cut
# their wall time by about a sixth and their CPU by a tenth, for at most 64 MB more memory a process.
export LP_NUM_THREADS="${LP_NUM_THREADS:-1}" DOTNET_TieredPGO="${DOTNET_TieredPGO:-0}"
export DOTNET_GCgen0size="${DOTNET_GCgen0size:-0x4000000}"
runner_settings=(xUnit.PreEnumerateTheories=false)
# A test process that dies of a native fault says nothing on its way out; the runtime leaves a small dump of its
# threads' stacks instead, named on the run's last lines.
export DOTNET_DbgEnableMiniDump="${DOTNET_DbgEnableMiniDump:-1}" DOTNET_DbgMiniDumpType="${DOTNET_DbgMiniDumpType:-1}"
export DOTNET_DbgMiniDumpName="${DOTNET_DbgMiniDumpName:-$results/crash-%p.dmp}"

perf_counts=""; perf stat -x, -e task-clock -o /dev/null true 2>/dev/null && perf_counts=yes
args=("$@")
if [[ " ${args[*]} " != *" --no-build "* ]]; then
  dotnet build CardClient.slnx -c "$configuration" || exit 1
  args+=(--no-build)
fi

# The window roads of Client.Tests that play whole hands at a person's pace, each group about as long as the others.
# An entry names classes, or a class's single method (Class.Method) where one class alone would be the longest group.
client_windows=(
  "client-omaha-window|Client.Tests.Games.Texas.Omaha.OmahaWindowTests"
  "client-texas-window|Client.Tests.Games.Texas.TexasWindowTests Client.Tests.Games.Texas.ResultBeforeBoxWindowTests"
  "client-hilo-window|Client.Tests.Games.HiLo.HiLoWindowTests"
  "client-hilo-swing-window|Client.Tests.Games.HiLo.HiLoWindowTests.A_swing_with_a_straight_is_taken_and_paid_both_halves_only_when_it_wins_both_ways"
  "client-web-window|Client.Tests.Web.WebAccountWindowTests Client.Tests.Web.NoticeListWindowTests Client.Tests.Web.SlotPageWindowTests"
  "client-web-tap-window|Client.Tests.Startup.AccountButtonTapTests Client.Tests.Web.SlotLobbyWindowTests"
  "client-badugi-window|Client.Tests.Games.Badugi.BadugiWindowTests"
  "client-badugi-betting-window|Client.Tests.Games.Badugi.BadugiBettingWindowTests"
  "client-badugi-cards-window|Client.Tests.Games.Badugi.BadugiCardsWindowTests Client.Tests.Games.Badugi.BadugiWatchWindowTests"
  "client-badugi-result-window|Client.Tests.Games.Badugi.BadugiResultWindowTests Client.Tests.Games.Badugi.BadugiLossLimitWindowTests"
  "client-holba-window|Client.Tests.Games.Holba.HolbaWindowTests"
  "client-holba-cards-window|Client.Tests.Games.Holba.CardsWindowTests"
  "client-holba-betting-window|Client.Tests.Games.Holba.Betting.HolbaBettingWindowTests"
  "client-holba-stay-window|Client.Tests.Games.Holba.HolbaStayWindowTests"
  "client-holba-result-window|Client.Tests.Games.Holba.ResultWindowTests"
  "client-casino-window|Client.Tests.Games.Baccarat.BaccaratWindowTests Client.Tests.Games.Baccarat.BaccaratFlatSqueezeWindowTests"
  "client-baccarat-squeeze-window|Client.Tests.Games.Baccarat.BaccaratSqueezeWindowTests Client.Tests.Games.Baccarat.BaccaratLobbyWindowTests Client.Tests.Games.Baccarat.BaccaratRoadsWindowTests"
  "client-holba-master-window|Client.Tests.Games.Holba.HolbaMasterWindowTests"
  "client-blackjack-window|Client.Tests.Games.Blackjack.BlackjackBettingWindowTests"
  "client-blackjack-play-window|Client.Tests.Games.Blackjack.BlackjackDealingWindowTests Client.Tests.Games.Blackjack.BlackjackPlayWindowTests Client.Tests.Games.Blackjack.BlackjackWindowTests"
  "client-blackjack-settle-window|Client.Tests.Games.Blackjack.BlackjackSettlingWindowTests"
  "client-tournament-window|Client.Tests.Games.Tournament.Table.Cards.CardWindowTests"
  "client-tournament-popups-window|Client.Tests.Games.Tournament.Table.TableWindowTests Client.Tests.Games.Tournament.Table.Seats.SeatWindowTests Client.Tests.Games.Tournament.Table.Popups.PopupWindowTests"
  "client-tournament-hud-window|Client.Tests.Games.Tournament.Table.Hud.HudWindowTests"
  "client-tournament-betting-window|Client.Tests.Games.Tournament.Table.Info.InfoTabWindowTests Client.Tests.Games.Tournament.Table.Betting.BettingWindowTests"
  "client-tournament-road-window|Client.Tests.Games.Tournament.Table.TournamentRoadWindowTests"
  "client-tournament-entry-road|Client.Tests.Games.Tournament.Lobby.TournamentEntryRoadTests Client.Tests.Games.Texas.TexasBettingWindowTests"
  "client-tournament-entry-window|Client.Tests.Games.Tournament.Lobby.TournamentEntryWindowTests Client.Tests.Games.Tournament.Lobby.TournamentDetailWindowTests"
  "client-stud-gold-window|Client.Tests.Games.Stud.StudGoldTableWindowTests"
  "client-baccarat-round-window|Client.Tests.Games.Baccarat.BaccaratRoundWindowTests Client.Tests.Games.Baccarat.BaccaratMoveWindowTests"
  "client-baccarat-betting-window|Client.Tests.Games.Baccarat.BaccaratBettingWindowTests Client.Tests.Games.Baccarat.BaccaratPauseWindowTests"
  "client-presses-window|Client.Tests.Startup.LoginTypingWindowTests Client.Tests.Lobby.Shell.BackKeyWindowTests Client.Tests.Games.SevenPoker.ThrowAndOpenWindowTests"
)

# The headless roads of Client.Tests that play at the house's pace and wait on its clocks far more than they compute,
# one class a line. The long ones (about 50 s and more) each get a test thread of their own, so all start at once
# instead of one waiting behind the short tests until it alone holds the run up; the shorter ones share fewer threads.
# The long ones are two groups, so that a loaded machine's few failures fall within each group's rerun.
client_long_roads=(
  Client.Tests.Games.Baccarat.FlatSqueezeHouseTests
  Client.Tests.Games.Badugi.HouseWatchRoadTests
  Client.Tests.Games.Blackjack.PlayRoadTests
  Client.Tests.Games.HiLo.HouseRoomWatchRoadTests
  Client.Tests.Games.Holba.SitOutRoadTests
  Client.Tests.Games.Texas.BettingRoundsTests
  Client.Tests.Games.Texas.LeaveRoadTests
  Client.Tests.Games.Tournament.Table.PresenceRoadTests
  Client.Tests.Games.Tournament.Table.TableRoadTests
)
client_long_roads_b=(
  Client.Tests.Games.Baccarat.SqueezeHouseTests
  Client.Tests.Games.Blackjack.InsuranceRoadTests
  Client.Tests.Games.HiLo.HouseRoomMoveRoadTests
  Client.Tests.Games.HiLo.SignInToHandsTests
  Client.Tests.Games.SevenPoker.HouseHandTests
  Client.Tests.Games.Texas.HouseHandsTests
  Client.Tests.Games.Texas.LobbyRoadTests
  Client.Tests.Games.Tournament.Table.RebuyRoadTests
  Client.Tests.House.NewcomerConsoleRoadTests
)
client_roads=(
  Client.Tests.Games.Baccarat.LobbyRoadTests
  Client.Tests.Games.Baccarat.MoveAndLeaveRoadTests
  Client.Tests.Games.Baccarat.RoadsHouseTests
  Client.Tests.Games.Baccarat.StackedShoeRoadTests
  Client.Tests.Games.Badugi.HouseBettingRoadTests
  Client.Tests.Games.Badugi.HouseFriendRoadTests
  Client.Tests.Games.Badugi.HouseGameRoadTests
  Client.Tests.Games.Badugi.HouseLeaveRoadTests
  Client.Tests.Games.Badugi.HouseResultRoadTests
  Client.Tests.Games.Blackjack.BettingRoadTests
  Client.Tests.Games.Blackjack.LeaveAtRoundEndRoadTests
  Client.Tests.Games.Blackjack.LobbyRoadTests
  Client.Tests.Games.HiLo.HouseRoomMasterRoadTests
  Client.Tests.Games.HiLo.HouseTableTests
  Client.Tests.Games.Holba.Betting.BettingRoadTests
  Client.Tests.Games.Holba.CardsRoadTests
  Client.Tests.Games.Holba.HandsRoadTests
  Client.Tests.Games.Holba.LobbyRoadTests
  Client.Tests.Games.Holba.StayRoadTests
  Client.Tests.Games.SevenPoker.LobbyToHandTests
  Client.Tests.Games.Texas.Omaha.OmahaHouseHandTests
  Client.Tests.Games.Tournament.Table.Betting.BettingRoadTests
)

# name|project|filter
groups=(
  "common|tests/Common.Tests|"
  "peers|tests/Peers.Tests|"
  "platform|tests/Platform.Tests|"
)
# A name whose last part ends in "Tests" is a class, matched with the dot after it; any other is one method.
name_filter() { if [[ "${1##*.}" == *Tests ]]; then echo "$1."; else echo "$1"; fi; }
methods=()
for entry in "${client_windows[@]}"; do
  for name in ${entry#*|}; do [[ "${name##*.}" == *Tests ]] || methods+=("$name"); done
done
rest=""
for entry in "${client_windows[@]}"; do
  group="${entry%%|*}"; filter="" apart=""
  for name in ${entry#*|}; do
    filter+="${filter:+|}FullyQualifiedName~$(name_filter "$name")"
    rest+="${rest:+&}FullyQualifiedName!~$(name_filter "$name")"
    # A method that has a group of its own is left out of its class's group.
    for method in "${methods[@]}"; do [[ "$method" == "$name".* ]] && apart+="&FullyQualifiedName!~$method"; done
  done
  groups+=("$group|tests/Client.Tests|${apart:+(}$filter${apart:+)}$apart")
done
classes_filter() { local filter="" class; for class in "$@"; do filter+="${filter:+|}FullyQualifiedName~$class."; done; echo "$filter"; }
groups+=("client-long-roads|tests/Client.Tests|$(classes_filter "${client_long_roads[@]}")")
groups+=("client-long-roads-b|tests/Client.Tests|$(classes_filter "${client_long_roads_b[@]}")")
groups+=("client-roads|tests/Client.Tests|$(classes_filter "${client_roads[@]}")")
for class in "${client_long_roads[@]}" "${client_long_roads_b[@]}" "${client_roads[@]}"; do rest+="&FullyQualifiedName!~$class."; done
# The rest of Client.Tests in three parts of about equal length: the hold'em and stud tables, the other tables, and
# everything that is no table.
holdem_stud="" not_holdem_stud=""
for space in Texas HiLo SevenPoker Stud Holdem; do
  holdem_stud+="${holdem_stud:+|}FullyQualifiedName~Client.Tests.Games.$space."
  not_holdem_stud+="&FullyQualifiedName!~Client.Tests.Games.$space."
done
groups+=("client-holdem-stud|tests/Client.Tests|($holdem_stud)&$rest")
groups+=("client-tables|tests/Client.Tests|FullyQualifiedName~Client.Tests.Games.$not_holdem_stud&$rest")
groups+=("client|tests/Client.Tests|FullyQualifiedName!~Client.Tests.Games.&$rest")
# Together the three take about the test threads the one group had, so a loaded machine waits no longer on each. More
# threads do not make them shorter: twelve instead of six doubled each test's time at the same wall time and CPU.
declare -A test_threads=([client-holdem-stud]=6 [client-tables]=6 [client]=6 [client-long-roads]=${#client_long_roads[@]}
  [client-long-roads-b]=${#client_long_roads_b[@]} [client-roads]=8)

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
  command+=(-- "${runner_settings[@]}")
  [ -n "${test_threads[$name]:-}" ] && command+=("xUnit.MaxParallelThreads=${test_threads[$name]}")
  # The group's wall seconds, and the CPU seconds of its first run's processes where perf can count them (those that
  # end before the runner does): the test host is not always waited for by the runner that started it, so the
  # kernel's child times would miss it.
  local group_started=$SECONDS cpu_count=()
  [ -n "$perf_counts" ] && cpu_count=(perf stat -x, -e task-clock -o "$results/$name.cpu")
  DISPLAY=":$(cat "$display_file")" "${cpu_count[@]}" timeout -k 30s "$group_limit" "${command[@]}"
  status=$?
  # A few tests that failed (not a hang, not a whole group gone wrong) run once more on their own, with the machine
  # quieter; the run names each as FLAKY when it then passes, and the group still fails when any fails again.
  local failed_tests
  # The test a crashed or hung process was running counts among them.
  failed_tests=$({ grep -ho '<UnitTestResult [^>]*outcome="Failed"' "$results/$name"/*.trx 2>/dev/null | sed -n 's/.* testName="\([^"(]*\).*/\1/p'
    sed -n '/^The test running when the crash occurred/,/^This test may/{/^The test running/d;/^This test may/d;/^ *$/d;s/(.*//;p}' "$results/$name.log"; } | sort -u)
  if [ $status -ne 0 ] && [ $status -ne 124 ] && [ -n "$failed_tests" ] && [ "$(wc -l <<<"$failed_tests")" -le "$rerun_limit" ]; then
    local rerun_filter="" test
    while IFS= read -r test; do rerun_filter+="${rerun_filter:+|}FullyQualifiedName=$test"; done <<<"$failed_tests"
    echo "=== $name: once more, alone: $(tr '\n' ' ' <<<"$failed_tests")"
    DISPLAY=":$(cat "$display_file")" timeout -k 30s "$group_limit" dotnet test "$project" -c "$configuration" \
      --logger "trx;LogFileName=$name-rerun.trx" --results-directory "$results/$name-rerun" \
      --blame-hang-timeout "$hang_limit" --blame-hang-dump-type none "${args[@]}" --filter "$rerun_filter" -- "${runner_settings[@]}"
    status=$?
    [ $status -eq 0 ] && while IFS= read -r test; do echo "FLAKY $name: $test (failed, then passed alone)"; done <<<"$failed_tests"
  fi
  # The rerun included: the group's display stays up, and the run waits on it, until then.
  echo "$((SECONDS - group_started))" >"$results/$name.wall"
  # The display's own CPU seconds (user and system ticks of its process).
  awk -v hz="$(getconf CLK_TCK)" '{ printf "%.1f\n", ($14 + $15) / hz }' "/proc/$xvfb/stat" >"$results/$name.xvfb-cpu" 2>/dev/null
  kill "$xvfb" 2>/dev/null; wait "$xvfb" 2>/dev/null
  return $status
}

# "passed failed" summed over the result files of a folder.
counts() {
  local p=0 f=0 trx counters tp tf
  for trx in "$1"/*.trx; do
    [ -f "$trx" ] || continue
    counters=$(grep -o '<Counters [^>]*>' "$trx" | head -1)
    tp=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters"); tf=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
    p=$((p + ${tp:-0})); f=$((f + ${tf:-0}))
  done
  echo "$p $f"
}

declare -A pids
started=$SECONDS
for entry in "${groups[@]}"; do
  IFS='|' read -r name project filter <<<"$entry"
  run_group "$name" "$project" "$filter" >"$results/$name.log" 2>&1 &
  pids[$name]=$!
done

status=0; passed=0; failed=0; stopped=()
for entry in "${groups[@]}"; do
  name="${entry%%|*}"
  wait "${pids[$name]}"; group_status=$?
  echo "=== $name (exit $group_status)"
  cat "$results/$name.log"
  [ $group_status -eq 0 ] || status=1
  # The runner words a process it stopped at the hang bound and one that died by itself alike, but for the bound's notice.
  how=CRASHED; grep -q "inactivity time" "$results/$name.log" && how=HUNG
  while IFS= read -r test; do stopped+=("$how $name: $test"); done < <(sed -n '/^The test running when the crash occurred/,/^This test may/{/^The test running/d;/^This test may/d;/^ *$/d;p}' "$results/$name.log")
  [ $group_status -eq 124 ] && stopped+=("HUNG $name: the whole group outlived $group_limit")
  read -r p f < <(counts "$results/$name")
  if compgen -G "$results/$name-rerun/*.trx" >/dev/null; then
    # The rows that failed ran once more: what that run says of them stands.
    read -r _ again < <(counts "$results/$name-rerun")
    p=$((p + (f > again ? f - again : 0))); f=$again
  fi
  passed=$((passed + p)); failed=$((failed + f))
done
# Each group's wall and CPU seconds, the longest first: what holds the run up, and what loads the machine.
echo "=== groups by wall time: seconds, CPU seconds of the group's processes (- without perf), CPU seconds of its display"
for entry in "${groups[@]}"; do
  name="${entry%%|*}"
  [ -f "$results/$name.wall" ] || continue
  cpu=$(awk -F, '/task-clock/ { printf "%.1f", $1 / 1000 }' "$results/$name.cpu" 2>/dev/null)
  printf '%5s %8s %6s  %s\n' "$(cat "$results/$name.wall")" "${cpu:--}" "$(cat "$results/$name.xvfb-cpu" 2>/dev/null)" "$name"
done | sort -rn | tee "$results/groups.times"
awk '{ cpu += $2; xvfb += $3 } END { printf "CPU seconds of all groups: %.0f, of their displays: %.0f\n", cpu, xvfb }' "$results/groups.times"
for line in "${stopped[@]}"; do echo "$line"; done
for dump in "$results"/crash-*.dmp; do [ -f "$dump" ] && echo "DUMP of a crashed test process: $dump"; done
echo "all groups in $((SECONDS - started)) s, the whole run with its build $((SECONDS - run_started)) s"
echo "$passed passed, $failed failed"
[ $status -eq 0 ] && [ $failed -eq 0 ] && [ $passed -gt 0 ]
