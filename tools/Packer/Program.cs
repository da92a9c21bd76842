/*
 * Defines the command line of the packer: pack, sheet, icon and bench. Each command hands Report a
 * function that does the work and returns a closing message. Report prints that message, or the
 * mistakes found, to standard error and returns 0 or 1, which Invoke passes on as the exit code of
 * the process. Work inside a command must therefore run within Report's function for its failures
 * to be worded this way.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Vudozadude.Packer;
using Vudozadude.Packer.Art;
using Vudozadude.Packer.Packing;

var pack = new Command("pack", "Packs what has changed in Assets into artifacts/resources.");
pack.SetAction(_ => Report(() =>
{
    var clock = Stopwatch.StartNew();
    var packed = ResourcePacker.Pack(PackPaths.OfThisRepository());
    return packed.Count == 0
        ? "Resources are up to date."
        : FormattableString.Invariant($"Packed {string.Join(", ", packed)} in {clock.Elapsed.TotalSeconds:0.0} s.");
}));

var picture = new Argument<FileInfo>("picture") { Description = "The PNG file to write." };
var match = new Option<string>("--match")
{
    Description = "A regular expression that the sprites' names must contain.",
    DefaultValueFactory = _ => "",
};
var zoom = new Option<float>("--zoom") { Description = "Pixels a unit.", DefaultValueFactory = _ => SpriteSource.DefaultScale };
var grey = new Option<bool>("--grey") { Description = "Leave out the colour." };
var sheet = new Command("sheet", "Draws sprites from their sources, side by side with their names.") { picture, match, zoom, grey };
sheet.SetAction(given => Report(() =>
{
    var art = new ArtFolder(PackPaths.OfThisRepository().Art);
    // A malformed pattern throws RegexParseException here, inside Report, so the user gets one
    // line instead of a stack trace.
    var sprites = art.SpritesMatching(new Regex(given.GetRequiredValue(match)));
    var path = given.GetRequiredValue(picture).FullName;
    Files.Write(path, ContactSheet.Draw(sprites, given.GetValue(zoom), given.GetValue(grey)));
    return $"Drew {sprites.Count} sprites on {path}.";
}));

// Keys ignore case, so a path ending in .ICO finds its format too.
var iconFormats = new Dictionary<string, Func<SpriteSource, byte[]>>(StringComparer.OrdinalIgnoreCase)
{
    [".icns"] = AppleIcon.Draw,
    [".ico"] = WindowsIcon.Draw,
};
var iconFile = new Argument<FileInfo>("icon") { Description = "The .icns file of a macOS bundle or the .ico of a Windows program." };
var icon = new Command("icon", "Draws the application icon.") { iconFile };
icon.SetAction(given => Report(() =>
{
    var path = given.GetRequiredValue(iconFile).FullName;
    if (!iconFormats.TryGetValue(Path.GetExtension(path), out var draw))
        throw new PackException(path, "an icon is an .icns or an .ico file");

    var art = new ArtFolder(PackPaths.OfThisRepository().Art);
    // The anchors keep out names that merely contain app_icon. Single throws
    // InvalidOperationException unless exactly one sprite matches, and Report lets that through
    // with its stack trace.
    Files.Write(path, draw(art.SpritesMatching(new Regex("^app_icon$")).Single()));
    return $"Drew the icon on {path}.";
}));

var bench = new Command("bench", "Times packing everything from nothing, then again with nothing changed, into a temporary folder.");
bench.SetAction(_ => Report(() =>
{
    var scratch = Directory.CreateTempSubdirectory("pack-bench-");
    try
    {
        var repository = PackPaths.OfThisRepository();
        // Sources and settings still come from the repository; only output and cache move, so the
        // real resources and their stamps are left alone and the first run finds an empty cache.
        var paths = repository with { Output = Path.Combine(scratch.FullName, "resources"), Cache = Path.Combine(scratch.FullName, "cache") };
        var clock = Stopwatch.StartNew();
        ResourcePacker.Pack(paths);
        var fromNothing = clock.Elapsed;
        clock.Restart();
        // The same paths again, so the stamps of the first run match and the time left is that of
        // hashing the inputs and publishing.
        var repacked = ResourcePacker.Pack(paths);
        return FormattableString.Invariant(
            $"Packing from nothing took {fromNothing.TotalSeconds:0.0} s; with nothing changed {clock.Elapsed.TotalSeconds:0.00} s, packing {repacked.Count} groups.");
    }
    finally
    {
        scratch.Delete(recursive: true);
    }
}));

return new RootCommand("Turns the sources in Assets into the game's resources.") { pack, sheet, icon, bench }.Parse(args).Invoke();

// Mistakes in the sources get a line each. Anything else is a fault of the packer and keeps its stack trace.
static int Report(Func<string> command)
{
    try
    {
        Console.Error.WriteLine(command());
        return 0;
    }
    catch (Exception failure) when (Causes(failure).All(cause => cause is PackException or InvalidDataException or RegexParseException))
    {
        // Groups packed in parallel can fail for the same reason, such as both archive groups on
        // one settings file, so equal messages are printed once. Sorting keeps the order
        // independent of which thread failed first.
        foreach (var message in Causes(failure).Select(cause => cause.Message).Distinct().Order())
            Console.Error.WriteLine(message);

        return 1;
    }
}

// Parallel loops wrap their failures in an AggregateException, possibly nested. Flattening it lets
// Report judge each cause by itself: a single cause of another type makes the filter fail, and the
// whole exception goes on uncaught by Report.
static IEnumerable<Exception> Causes(Exception failure) =>
    failure is AggregateException several ? several.Flatten().InnerExceptions : [failure];
