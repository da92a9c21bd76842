#!/bin/sh
# ./dev publish [linux-x64|win-x64|osx-arm64|osx-x64] [FOLDER]: a folder of the game that runs without the .NET SDK, with
# the font files of the families it uses and their licences; for macOS a Vudozadude.app bundle inside the folder.
# By default for this machine, into artifacts/publish/SYSTEM.
set -eu
root=$(CDPATH= cd -- "$(dirname -- "$0")/.." && pwd)
. "$root/tools/setup.sh"

# The families behind the game's fonts (src/Rendering/Fonts/FontSettings.cs) that the text packages install; the one
# collection of Chinese and Japanese faces holds every region's.
carried_families="Quicksand
Comfortaa
NanumSquareRound
Noto Sans
Noto Sans Arabic
Noto Sans Thai
Noto Sans Devanagari
Noto Sans CJK JP"

# Only the framework is trimmed, which leaves alone whatever the game reaches by reflection in its own assemblies, and
# its JSON and settings keep working by reflection as in the build. The runtime's event sources, which nothing in the
# game listens to, are left out: setting them up makes the only dynamic methods left in play, and freeing a dynamic
# method crashes the runtime under Wine while its write-xor-execute protection is on.
trimming="-p:PublishTrimmed=true -p:TrimMode=partial -p:SuppressTrimAnalysisWarnings=true -p:EnableTrimAnalyzer=false
    -p:EnableConfigurationBindingGenerator=false -p:JsonSerializerIsReflectionEnabledByDefault=true
    -p:EventSourceSupport=false"

system=${1:-$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1)}
folder=${2:-$root/artifacts/publish/$system}
case $system in
    linux-x64 | win-x64 | osx-arm64 | osx-x64) ;;
    *) echo "Publishes for linux-x64, win-x64, osx-arm64 or osx-x64, not for $system." >&2; exit 2 ;;
esac

# A folder that holds anything but an earlier copy of the game is left alone.
if [ -d "$folder" ] && [ -n "$(ls -A "$folder")" ]; then
    if ! ls "$folder" | grep -q '^Vudozadude'; then
        echo "$folder holds other files. Name an empty folder, or a new one." >&2
        exit 2
    fi
    rm -rf "$folder"
fi

case $system in
    osx-*) bundle="$folder/Vudozadude.app/Contents" program="$bundle/MacOS" ;;
    *) bundle= program=$folder ;;
esac

# icon FILE: draws the game's icon, as an .icns or an .ico file by its name.
icon() {
    dotnet build "$root/tools/Packer" --configuration Release --verbosity quiet >&2
    dotnet "$root/artifacts/bin/Packer/release/Vudozadude.Packer.dll" icon "$1"
}

# The Windows program carries its icon among its resources, which the build writes into it.
windows_icon=
case $system in
    win-*)
        windows_icon=$root/artifacts/icons/Vudozadude.ico
        icon "$windows_icon" ;;
esac

need $text_packages
echo "Publishing for $system into $folder" >&2
# shellcheck disable=SC2086
dotnet publish "$root/src/Desktop" --configuration Release --runtime "$system" --self-contained --verbosity quiet \
    --output "$program" $trimming ${windows_icon:+"-p:ApplicationIcon=$windows_icon"} >&2

# carry FILE: copies a font file and its licence into Fonts.
carry() {
    package=$(dpkg-query --search "$1" 2>/dev/null | head -n 1 | cut -d: -f1) || package=
    licence=${package:+/usr/share/doc/$package/copyright}
    if [ -z "$licence" ] || [ ! -f "$licence" ]; then
        licence=$(find "$(dirname "$1")" -maxdepth 1 \( -iname 'OFL*' -o -iname 'LICEN[CS]E*' \) | head -n 1)
    fi
    if [ -z "$licence" ]; then
        echo "Leaving out $1, whose licence was not found." >&2
        return
    fi
    cp "$1" "$program/Fonts/"
    cp "$licence" "$program/Fonts/${package:-$(basename "$1" | sed 's/\.[^.]*$//')}.licence.txt"
}

mkdir -p "$program/Fonts"
echo "$carried_families" | while read -r family; do
    if ! command -v fc-match >/dev/null ||
        ! fc-match --format '%{family}\n' "$family:bold" | tr ',' '\n' | grep -qx "$family"; then
        echo "The font family $family is not installed here, so the game does not carry it." >&2
        continue
    fi
    carry "$(fc-match --format '%{file}' "$family:bold")"
done

if [ -n "$bundle" ]; then
    version=$(dotnet msbuild "$root/src/Desktop" -getProperty:Version)
    # The highest of the least macOS versions that the program and its libraries were built for (their build-version load
    # commands): the runtime, Skia and HarfBuzz ask for 12.0 on both processors, SDL for less.
    minimum_macos=12.0
    mkdir -p "$bundle/Resources"
    icon "$bundle/Resources/Vudozadude.icns"
    cat >"$bundle/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleDevelopmentRegion</key>
    <string>en</string>
    <key>CFBundleDisplayName</key>
    <string>Vudozadude</string>
    <key>CFBundleExecutable</key>
    <string>Vudozadude.Desktop</string>
    <key>CFBundleIconFile</key>
    <string>Vudozadude</string>
    <key>CFBundleIdentifier</key>
    <string>game.vudozadude</string>
    <key>CFBundleInfoDictionaryVersion</key>
    <string>6.0</string>
    <key>CFBundleName</key>
    <string>Vudozadude</string>
    <key>CFBundlePackageType</key>
    <string>APPL</string>
    <key>CFBundleShortVersionString</key>
    <string>$version</string>
    <key>CFBundleVersion</key>
    <string>$version</string>
    <key>LSApplicationCategoryType</key>
    <string>public.app-category.puzzle-games</string>
    <key>LSMinimumSystemVersion</key>
    <string>$minimum_macos</string>
    <key>NSHighResolutionCapable</key>
    <true/>
</dict>
</plist>
PLIST
fi

echo "Published $(du -sh "$folder" | cut -f1) into $folder" >&2
