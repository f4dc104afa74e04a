#!/usr/bin/env bash
# The long robustness runs; `dotnet test` holds a short form of each. Name the ones that you want, or none for all:
#   roam     monkey 20000 from launch on each seed, from a new and from a rich save, in and out of the season
#   scenes   the monkey is put down inside each scene
#   story    the monkey is put down at each check point of the story
#   kills    the game's process is killed 100 times while it buys (in the story too), repairs, sells, earns and ends drives
# JOBS, SEEDS, ROUNDS, ACTS and KILLS in the environment change the numbers. Each monkey's script and output stay in OUT.
set -euo pipefail
cd "$(dirname "$0")/.."

: "${JOBS:=3}" "${SEEDS:=1 2 3 4 5 6 7 8 9 10}" "${ROUNDS:=0 1 2 3}" "${ACTS:=20000}" "${KILLS:=100}" "${OUT:=$(mktemp -d)}"
declare -A dates=([season]=2027-03-21T10:00:00 [winter]=2027-01-10T10:00:00)
declare -A saves=([new]="" [rich]="include shared/rich-player.play")
scripts=()

# add NAME: takes a monkey's script from standard input.
add() {
  cat >"$OUT/$1.play"
  scripts+=("$OUT/$1.play")
}

# Each round takes every seed once, so that a run which is cut short has still seen all seeds and all starts.
roam() {
  local starts=(new-winter rich-season new-season rich-winter) round seed start
  for round in $ROUNDS; do
    for seed in $SEEDS; do
      start=${starts[(seed + round) % 4]}
      add "roam-$start-$seed" < <(printf '%s\n' "seed $seed" "now ${dates[${start#*-}]}" "${saves[${start%-*}]}" "monkey $ACTS")
    done
  done
}

scenes() {
  local date
  for date in "${!dates[@]}"; do
    add "scenes-$date" < <(
      echo "now ${dates[$date]}"
      sed -E "s/^monkey .*/monkey $((ACTS / 20))/" tests/tours/monkey-scenes.play
    )
  done
}

story() {
  local episode count point
  for episode in 0 1 2; do
    count=$(sed -n '/"CheckPoints"/,/^  ]/p' "content/story/episode-$((episode + 1)).json" | grep -c '^    { "Name"')
    add "story-$episode" < <(
      for ((point = 0; point < count; point++)); do
        printf '%s\n' "seed $point" "${saves[rich]}" "include shared/welcomed.play" \
          "pref -Kavrin_Story_CurrentEpisode $episode" "pref -Kavrin_Story_CurrentCheckPoint $point" \
          "scene Story_City" "monkey $((ACTS / 100))" restart
      done
    )
  done
}

play() {
  local printed=${1%.play}.txt
  if dotnet "$OUT/bin/Kavrin.Playtest.dll" "$1" >"$printed"; then
    echo "passed $(basename "$1" .play): $(awk '$3 > 0 && !seen[$1, $2]++ { count[$1]++ }
      END { print count["scene"] + 0 " scenes, " count["window"] + 0 " windows" }' "$printed")"
  else
    echo "FAILED $1"
    return 1
  fi
}

# The monkeys play a copy of the build, so that work can go on meanwhile.
play_all() {
  local status=0
  dotnet build tools/playtest --configuration Release --verbosity quiet
  cp -r tools/playtest/bin/Release/net10.0/. "$OUT/bin"
  export OUT
  export -f play
  printf '%s\0' "${scripts[@]}" | xargs -0 -n 1 -P "$JOBS" bash -c 'play "$1"' play || status=1
  echo "Acts in each scene and window:"
  awk '{ acts[$1 " " $2] += $3 } END { for (place in acts) print place, acts[place] }' "${scripts[@]/%.play/.txt}" | sort
  return "$status"
}

mkdir -p "$OUT"
[ $# -gt 0 ] || set -- roam scenes story kills
wants_kills=false
for run in "$@"; do
  case $run in
    roam | scenes | story) "$run" ;;
    kills) wants_kills=true ;;
    *) echo "There is no run named $run." >&2; exit 2 ;;
  esac
done

status=0
[ ${#scripts[@]} -eq 0 ] || play_all || status=1
if $wants_kills; then
  KAVRIN_KILLS=$KILLS dotnet test --configuration Release --filter KillTests --logger 'console;verbosity=detailed' || status=1
fi
exit "$status"
