#!/usr/bin/env bash
# Builds with warnings as errors, checks the formatting and runs every test, those that open the real window included.
# An argument picks test classes by a part of their name: ./test.sh Boot
set -euo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_dotnet
need_packages "${GAME_PACKAGES[@]}" xvfb

passed=0 failed=0 skipped=0
finish() {
  echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
  exit $((failed > 0 || passed == 0))
}

echo "Building"
dotnet build Coilwalker.slnx -c Release -v quiet -warnaserror || { failed=1; finish; }

echo "Checking the formatting"
dotnet format whitespace --folder --include src tests tools --verify-no-changes || failed=1

# A process runs one world at a time, so the classes are dealt out to a process for each core.
tests=(dotnet artifacts/bin/Tests/release/Coilwalker.Tests.dll -noLogo -noColor)
cores=$(getconf _NPROCESSORS_ONLN)
shares=() dealt=0
for class in $("${tests[@]}" -list classes | grep "^Coilwalker\.Tests\..*${1:-}"); do
  shares[dealt % cores]+=" -class $class"
  dealt=$((dealt + 1))
done
((dealt > 0)) || finish

echo "Running $dealt test classes in ${#shares[@]} processes"
logs=artifacts/test-logs
rm -rf $logs && mkdir -p $logs
processes=()
trap 'kill "${processes[@]}" 2>/dev/null' INT TERM
for index in "${!shares[@]}"; do
  # shellcheck disable=SC2086 # A share is a list of arguments.
  "${tests[@]}" ${shares[index]} >"$logs/$index.log" 2>&1 &
  processes+=($!)
done

summary='Total: ([0-9]+), Errors: [0-9]+, Failed: ([0-9]+), Skipped: ([0-9]+)'
for index in "${!processes[@]}"; do
  status=0 failures=0
  wait "${processes[index]}" || status=$?
  if [[ $(<"$logs/$index.log") =~ $summary ]]; then
    failures=${BASH_REMATCH[2]}
    skipped=$((skipped + BASH_REMATCH[3]))
    passed=$((passed + BASH_REMATCH[1] - failures - BASH_REMATCH[3]))
  else
    status=1
  fi

  if ((status != 0)); then
    cat "$logs/$index.log"

    # A process that crashed has counted no failure of its own.
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
done

finish
