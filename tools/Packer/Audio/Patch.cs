/*
 * Groups the patch file's lines under their headings and turns each group into a named instrument,
 * one layer a line.
 */
namespace Vudozadude.Packer.Audio;

/// <summary>An instrument: layers that sound together.</summary>
internal sealed class Patch(IReadOnlyList<Layer> layers)
{
    public IReadOnlyList<Layer> Layers { get; } = layers;

    public static Dictionary<string, Patch> ReadAll(IEnumerable<SourceLine> lines) =>
        SourceLine.Blocks(lines, "patch").ToDictionary(block => block.Heading.Name, block => Read(block.Heading, block.Lines));

    private static Patch Read(SourceLine heading, List<SourceLine> lines)
    {
        heading.RejectUnreadSettings();
        return lines.Count > 0 ? new Patch([.. lines.Select(ReadLayer)]) : throw heading.Error("the patch has no layers");
    }

    private static Layer ReadLayer(SourceLine line)
    {
        var layer = new Layer(line);
        // Comes after the constructor, which uses up the settings a layer knows.
        line.RejectUnreadSettings();
        // Infinite only if both decay and release are left out, which would make the layer
        // endless.
        return double.IsFinite(layer.Duration(0)) ? layer : throw line.Error("a layer needs a decay or a release");
    }
}
