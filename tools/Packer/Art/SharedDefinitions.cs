using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vudozadude.Packer.Art;

/// <summary>The library of gradients, filters and shapes that any drawing may refer to without defining them.</summary>
internal sealed partial class SharedDefinitions(IEnumerable<string> files)
{
    private readonly ILookup<string, (string File, XElement Element)> _definitions = files
        .SelectMany(
            file => SvgFile.Load(file).Elements(SvgFile.Namespace + "defs").Descendants(),
            (file, element) => (file, element))
        .Where(definition => definition.element.Attribute("id") is not null)
        .ToLookup(definition => definition.element.Attribute("id")!.Value);

    /// <summary>Adds to a drawing whatever it refers to and lacks, and whatever that refers to in turn.</summary>
    public void Complete(XElement drawing, Variant variant, string file)
    {
        var defined = IdsIn(drawing).Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(drawing));
        var borrowed = new XElement(SvgFile.Namespace + "defs");
        while (wanted.TryDequeue(out var id))
        {
            if (defined.Contains(id))
                continue;

            var definition = variant.Fill(Find(id, file));

            // What the drawing defines itself holds over a part of the same name inside the borrowed element.
            IdsIn(definition).Where(inner => !defined.Add(inner.Value)).Remove();
            borrowed.Add(definition);
            foreach (var reference in ReferencesIn(definition))
                wanted.Enqueue(reference);
        }

        drawing.AddFirst(borrowed);
    }

    private XElement Find(string id, string file) => _definitions[id].ToList() switch
    {
        [var only] => only.Element,
        [] => throw new PackException(file, $"unresolved id #{id}: neither this file nor a shared one defines it"),
        var several => throw new PackException(file, $"#{id} is defined in {string.Join(" and ", several.Select(d => d.File))}"),
    };

    private static IEnumerable<XAttribute> IdsIn(XElement element) => element.DescendantsAndSelf().Attributes("id");

    private static IEnumerable<string> ReferencesIn(XElement element) =>
        element.DescendantsAndSelf().Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlPattern().Matches(attribute.Value).Select(url => url.Groups["id"].Value));

    [GeneratedRegex("""url\(\s*['"]?#(?<id>[^'")\s]+)""")]
    private static partial Regex UrlPattern();
}
