/*
 * Parses a drawing and returns its root only if that is an svg element in the SVG namespace with
 * no unsupported element at any depth; otherwise it throws a PackException that names the file.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vudozadude.Packer.Art;

/// <summary>Reads the XML of a drawing and turns down what the renderer would get wrong without a word.</summary>
internal static class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private static readonly string[] Unsupported = ["text", "style", "image"];

    public static XElement Load(string file)
    {
        XElement root;
        try
        {
            root = XElement.Parse(File.ReadAllText(file));
        }
        catch (XmlException failure)
        {
            throw new PackException(file, $"bad XML: {failure.Message}");
        }

        if (root.Name != Namespace + "svg")
            throw new PackException(file, $"the root must be <svg xmlns=\"{Namespace}\">");

        // Goes by local name, so a prefix or another namespace makes no difference. A style
        // attribute passes, since only elements are checked.
        if (root.Descendants().FirstOrDefault(element => Unsupported.Contains(element.Name.LocalName)) is { } unsupported)
            throw new PackException(file, $"<{unsupported.Name.LocalName}> is not supported");

        return root;
    }
}
