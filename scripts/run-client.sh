#!/usr/bin/env bash
# Starts the client in a window. With no --settings it first opens the house (the local servers that keep
# accounts and money in artifacts/house/), plays against it and closes it when the client exits; with
# --settings PATH it plays against the servers that file names. Other arguments go to the client
# (--scene NAME, --screenshot PATH --frames N).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/ensure-packages.sh

client=src/Client/bin/Release/net10.0/Client.dll
house=tests/Peers/bin/Release/net10.0/Peers.dll

# Builds once, and only when a source is newer than what was built.
stale() {
  local built=$1; shift
  [ ! -f "$built" ] || [ -n "$(find "$@" Directory.Build.props Directory.Packages.props -newer "$built" -type f \
    -not -path '*/bin/*' -not -path '*/obj/*' -print -quit)" ]
}
if stale "$client" src; then dotnet build src/Client/Client.csproj -c Release -v q --nologo; fi

for arg in "$@"; do
  if [ "$arg" = --help ] || [ "$arg" = -h ]; then
    cat <<USAGE
usage: bash scripts/run-client.sh [--settings PATH] [client options]

Without --settings the script opens the house (local servers keeping accounts and money), plays the client
against it and closes it when the client ends. The house keeps its data in \$CARDCLIENT_HOUSE_DATA
(default artifacts/house/), its log in house.log there.
  --settings PATH    play against the servers that settings file names; no house is opened
  --help, -h         print this help and the client's, and start neither the house nor a window

The client's options, passed on as they stand:
USAGE
    # The client's own help opens no window and ends at once.
    exec dotnet "$client" --help
  fi
done

for arg in "$@"; do
  if [ "$arg" = --settings ]; then exec dotnet "$client" "$@"; fi
done

if stale "$house" src/Common tests/Peers tests/Benchmarks/Data; then dotnet build tests/Peers/Peers.csproj -c Release -v q --nologo; fi
data=${CARDCLIENT_HOUSE_DATA:-artifacts/house}
mkdir -p "$data"
ready="$data/ready"
rm -f "$ready"

# The house reads its standard input from this script: when the script ends in any way, even killed, the pipe
# closes and the house closes with it. The house also watches for its parent to disappear.
coproc HOUSE { exec dotnet "$house" --house --data "$data" --ready "$ready" >"$data/house.log" 2>&1; }
house_pid=$HOUSE_PID

stop_all() {
  trap - EXIT INT TERM HUP
  # Every job but the house, not only the recorded client: a signal can run this trap after the client was started
  # and before its pid was recorded, and the client's death signal may not be armed yet.
  for pid in $(jobs -pr); do
    [ "$pid" = "$house_pid" ] || kill -TERM "$pid" 2>/dev/null || true
  done
  exec {HOUSE[1]}>&- 2>/dev/null || true
  kill -TERM "$house_pid" 2>/dev/null || true
  for _ in $(seq 50); do kill -0 "$house_pid" 2>/dev/null || break; sleep 0.1; done
  kill -KILL "$house_pid" 2>/dev/null || true
}
trap stop_all EXIT
trap 'exit 130' INT
trap 'exit 143' TERM HUP

# Waits for the house's ready file (bounded), failing early if the house stops first.
for _ in $(seq 600); do
  [ -f "$ready" ] && break
  if ! kill -0 "$house_pid" 2>/dev/null; then
    echo "the house did not start; its log, $data/house.log:" >&2
    cat "$data/house.log" >&2
    exit 1
  fi
  sleep 0.1
done
if [ ! -f "$ready" ]; then echo "the house was not ready within 60 s; see $data/house.log" >&2; exit 1; fi
settings=$(sed -n 2p "$ready")
echo "the house is open (log: $data/house.log); starting the client"

# Where util-linux is at hand the client, too, is told to end when this script ends in a way it cannot trap. The
# death signal only comes if this script is still its parent when setpriv arms it, so once armed the client starts
# only if that is so: a kill landing before would otherwise leave it running with nothing to end it.
ends_with_script=()
if command -v setpriv >/dev/null; then
  ends_with_script=(setpriv --pdeathsig TERM bash -c '[ "$PPID" = "$1" ] && exec "${@:2}"' while-the-script-lives "$$")
fi
"${ends_with_script[@]}" dotnet "$client" --settings "$settings" "$@" &
client_pid=$!
status=0
wait "$client_pid" || status=$?
exit "$status"
