# Sourced by ./play, ./test and ./dev. Checks what they need and, on Debian, installs what is missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing_packages=()

has_command() { command -v "$1" >/dev/null 2>&1; }

need_command() { has_command "$1" || missing_packages+=("$2"); }

need_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null || missing_packages+=("$2"); }

need_font() { has_command fc-list && [ -n "$(fc-list "$1")" ] || missing_packages+=("$2"); }

need_dotnet() {
    if ! has_command dotnet || ! dotnet --list-sdks | grep -E '^[1-9][0-9]+\.' >/dev/null; then
        echo "Fangfield needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
}

need_window() {
    [ "$(uname)" = Linux ] || return 0
    need_library libGL.so.1 libgl1
    need_library libX11.so.6 libx11-6
    need_library libXcursor.so.1 libxcursor1
    need_library libXi.so.6 libxi6
    need_library libXinerama.so.1 libxinerama1
    need_library libXrandr.so.2 libxrandr2
    need_command fc-list fontconfig
    need_font "Noto Sans CJK JP" fonts-noto-cjk
}

need_virtual_screen() {
    [ "$(uname)" = Linux ] || return 0
    need_command Xvfb xvfb
    need_command xdotool xdotool
    need_library libGLX_mesa.so.0 libglx-mesa0
}

install_missing() {
    [ ${#missing_packages[@]} -gt 0 ] || return 0
    local as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    if has_command apt-get && has_command "${as_root[0]:-apt-get}"; then
        echo "Installing ${missing_packages[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing_packages[@]}" >&2 &&
            return 0
    fi
    echo "Please install what these Debian packages provide: ${missing_packages[*]}" >&2
    exit 1
}

# build PROJECT CONFIGURATION: builds what is stale, and prints nothing unless that fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration "$2" --verbosity quiet -nodeReuse:false 2>&1) || {
        echo "$output" >&2
        exit 1
    }
}
