using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tolvenmar.Engine;

/// <summary>An XML file of the Tiled editor, whose readers fail with the file's name and the reason.</summary>
internal sealed class TiledFile
{
    private readonly string _path;

    public TiledFile(string path, string rootName)
    {
        _path = path;
        try
        {
            Root = XElement.Parse(ContentFiles.ReadText(path));
        }
        catch (XmlException exception)
        {
            throw new ContentException(path, exception.Message, exception);
        }

        if (Root.Name != rootName)
        {
            throw Error($"the root element is <{Root.Name}>, not <{rootName}>");
        }
    }

    public XElement Root { get; }

    public ContentException Error(string reason) => new(_path, reason);

    public string GetText(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw Error($"<{element.Name}> has no {attribute}");

    public int GetNumber(XElement element, string attribute, int max = int.MaxValue) =>
        int.TryParse(GetText(element, attribute), CultureInfo.InvariantCulture, out var number)
        && number > 0 && number <= max
            ? number
            : throw Error($"the {attribute} of <{element.Name}> is not a number from 1 to {max}");

    /// <summary>The root element's custom properties, by name.</summary>
    public Dictionary<string, string> GetProperties()
    {
        var properties = new Dictionary<string, string>();
        foreach (var property in Root.Elements("properties").Elements("property"))
        {
            // The editor writes a text of several lines as the element's content.
            properties[GetText(property, "name")] = property.Attribute("value")?.Value ?? property.Value;
        }

        return properties;
    }

    /// <summary>The content path of a file that this one names relative to its own folder.</summary>
    public string Resolve(string relativePath)
    {
        var segments = _path.Split('/')[..^1].ToList();
        foreach (var segment in relativePath.Split('/'))
        {
            if (segment == ".." && segments is [.., not ".."])
            {
                segments.RemoveAt(segments.Count - 1);
            }
            else if (segment != ".")
            {
                segments.Add(segment);
            }
        }

        return string.Join('/', segments);
    }
}
