#!/usr/bin/env bash
# Makes the builds a player downloads, each in artifacts/publish/<system>/:
#   linux-x64    native code (ahead-of-time compiled), with a .desktop entry and its icon
#   win-x64      one self-contained Homestead.exe
#   osx-arm64    one self-contained Homestead executable
# Each carries the raylib and SQLite libraries it needs; none needs .NET installed.
# Usage: ./publish.sh [linux-x64] [win-x64] [osx-arm64]   (no argument: all three)
# The native Linux build needs a C toolchain and zlib's headers (Debian: gcc zlib1g-dev).
set -euo pipefail
cd "$(dirname "$0")"

project=src/Homestead.Desktop
out=artifacts/publish
targets=("$@")
[ "${#targets[@]}" -gt 0 ] || targets=(linux-x64 win-x64 osx-arm64)

# Symbols and debug files stay out of what players download.
common=(-c Release -p:DebugType=none -p:DebugSymbols=false -p:StripSymbols=true)

publish_linux() {
  local dir=$out/linux-x64
  rm -rf "$dir"
  # x86-64-v3 (AVX2 and FMA, every x64 processor since 2013-15): the native code then rounds its vector maths as the
  # JIT does on such a machine, so a demo recorded with either build replays with the other.
  dotnet publish "$project" "${common[@]}" -r linux-x64 -p:PublishAot=true -p:IlcInstructionSet=x86-64-v3 -o "$dir"
  mv "$dir/Homestead.Desktop" "$dir/homestead"
  rm -f "$dir"/*.dbg "$dir"/*.pdb
  "$dir/homestead" --export-icon "$dir/homestead.png"
  # The window's class is its title, which carries the version: the menu ties the running window to this entry by it.
  local title
  title=$("$dir/homestead" --version)
  cat > "$dir/homestead.desktop" <<DESKTOP
[Desktop Entry]
Type=Application
Name=Homestead
Comment=Hold your homestead against the waves of zombies
Exec=homestead
Icon=homestead
Terminal=false
Categories=Game;ActionGame;
StartupWMClass=$title
DESKTOP
}

# Windows and macOS executables cannot be compiled to native code on Linux; these carry the runtime instead, the
# native libraries packed into the one file and unpacked on the first start.
publish_single_file() {
  local rid=$1 dir=$out/$1
  rm -rf "$dir"
  dotnet publish "$project" "${common[@]}" -r "$rid" --self-contained -p:PublishSingleFile=true \
    -p:IncludeNativeLibrariesForSelfExtract=true -p:PublishTrimmed=true -p:PublishReadyToRun=true -o "$dir"
  rm -f "$dir"/*.pdb
}

for target in "${targets[@]}"; do
  echo "publish: $target"
  case "$target" in
    linux-x64) publish_linux ;;
    win-x64)
      publish_single_file win-x64
      mv "$out/win-x64/Homestead.Desktop.exe" "$out/win-x64/Homestead.exe" ;;
    osx-arm64)
      publish_single_file osx-arm64
      mv "$out/osx-arm64/Homestead.Desktop" "$out/osx-arm64/Homestead" ;;
    *) echo "publish: unknown target '$target' (linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
  esac
  ls -l "$out/$target"
done
