#!/usr/bin/env bash
# Names each line of C# that is longer than .editorconfig allows, as FILE:LINE: LENGTH, and fails if there is one.
# Run it from the repository's root. Lengths are counted in characters, not bytes, so Chinese text counts right.
set -euo pipefail
export LC_ALL=C.UTF-8

limit=$(awk '/^\[/ { cs = ($0 == "[*.cs]") } cs && $1 == "max_line_length" { print $3 }' .editorconfig)
[[ $limit =~ ^[0-9]+$ ]] || { echo ".editorconfig declares no max_line_length for *.cs" >&2; exit 1; }

long=$(grep -rn --include='*.cs' --exclude-dir=.git --exclude-dir=artifacts --exclude-dir=assets ".\{$((limit + 1)),\}" . || true)
[ -z "$long" ] && exit 0
while IFS= read -r hit; do
    file=${hit%%:*} rest=${hit#*:}
    line=${rest%%:*} text=${rest#*:}
    echo "${file#./}:$line: ${#text} characters"
done <<<"$long" | sort -t: -k1,1 -k2,2n >&2
echo "These lines are longer than $limit characters; wrap them." >&2
exit 1
