# Runs named checks, counts them, and waits for conditions.

passed=0
failed=0

# check NAME COMMAND...: the command runs in a subshell, so that it may leave with `fail` and clean up with a trap.
check() {
  local name=$1 began=$SECONDS
  shift
  echo "== $name"
  if ("$@"); then
    passed=$((passed + 1))
    echo "ok: $name ($((SECONDS - began)) s)"
  else
    failed=$((failed + 1))
    echo "FAILED: $name"
    return 1
  fi
}

fail() {
  echo "$*" >&2
  exit 1
}

# await WHAT COMMAND...: tries the command until it succeeds. The limit is generous, since the machine may be busy.
await() {
  local what=$1 limit=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < limit)) || fail "Gave up waiting for $what."
    sleep 0.05
  done
}

summarise() {
  echo "$passed passed, $failed failed"
  ((failed == 0))
}
