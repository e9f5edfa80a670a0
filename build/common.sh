# What ./play, ./test and ./workshop share. They set $root first.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Wisp Brawlers needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }

game="$root/artifacts/game/WispBrawlers.Desktop.dll"

# Runs a command and shows what it printed only if it fails.
quietly() {
    output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

# Publishes a project into a folder. It is compiled ahead of time, which shortens the start and every first use;
# where that compiler can't be restored, a plain build serves.
publish() {
    set -- dotnet publish "$root/$1" -c Release -o "$2" --use-current-runtime --no-self-contained
    "$@" -p:PublishReadyToRun=true >/dev/null 2>&1 || quietly "$@"
}

# Builds $game unless it is newer than its sources.
publish_game() {
    stamp="$root/artifacts/game/.built"
    if [ -f "$stamp" ] && [ -z "$(cd "$root" && find src content build Directory.* -newer "$stamp" | head -n 1)" ]; then
        return
    fi
    echo "Building Wisp Brawlers..." >&2
    publish src/WispBrawlers.Desktop "$root/artifacts/game"
    touch "$stamp"
}
