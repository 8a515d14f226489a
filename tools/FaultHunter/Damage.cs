using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace FaultHunter;

/// <summary>A text as some mishap has left it.</summary>
/// <param name="IsRuin">Whether it is past all use; a text with one odd value may still be a valid one.</param>
internal sealed record Damage(string Name, string Text, bool IsRuin)
{
    private static readonly string[] OddJson =
        ["null", "\"x\"", "\"\"", "[]", "{}", "true", "-1", "0", "2147483647", "1e39"];

    private static readonly string?[] OddXml = [null, "", "x", "-1", "0", "1,5", "NaN", "99999", "2147483647"];

    /// <summary>Whether it may amount to leaving a setting out, which only the setting's user can object to.</summary>
    public bool IsOmission { get; private init; }

    public static IEnumerable<Damage> Ruins(string text) =>
    [
        new("emptied", "", IsRuin: true),
        new("cut to one character", text[..1], IsRuin: true),
        new("cut in half", text[..(text.Length / 2)], IsRuin: true),
        new("cut just short", text.TrimEnd()[..^1], IsRuin: true),
        new("zeroed", new string('\0', text.Length), IsRuin: true),
        new("replaced by null", "null", IsRuin: true),
        new("replaced by a list", "[1]", IsRuin: true),
        new("replaced by a number", "42", IsRuin: true),
    ];

    /// <summary>Makes ready to put each odd value in place of each value of a JSON or XML text.</summary>
    public static IEnumerable<Func<Damage>> OddValues(string text) =>
        text.StartsWith('<') ? OddAttributes(text).Concat(OddCells(text)) : OddMembers(text);

    /// <summary>Makes ready to put each text of a JSON text in place of each of its other texts.</summary>
    /// <remarks>So an id turns up where another is meant: repeated, or naming the wrong item, mode or clip.</remarks>
    public static IEnumerable<Func<Damage>> CrossedTexts(string text)
    {
        if (text.StartsWith('<'))
        {
            return [];
        }

        var texts = Members(text).Select(member => member.GetValueKind() == JsonValueKind.String ? member : null)
            .Select(member => member?.ToJsonString())
            .ToList();
        return texts.Index()
            .Where(place => place.Item is not null)
            .SelectMany(_ => texts.OfType<string>().Distinct(), (place, value) => (Place: place, Value: value))
            .Where(cross => cross.Value != cross.Place.Item)
            .Select(Func<Damage> (cross) => () => WithMember(text, cross.Place.Index, cross.Value));
    }

    private static IEnumerable<Func<Damage>> OddMembers(string text) =>
        Combine(Members(text).Count, OddJson, (index, value) => WithMember(text, index, value));

    private static List<JsonNode> Members(string text) => [.. Descendants(JsonNode.Parse(
        text, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!)];

    private static Damage WithMember(string text, int index, string value)
    {
        var member = Members(text)[index];
        var (root, path) = (member.Root, member.GetPath());
        member.ReplaceWith(JsonNode.Parse(value));
        return new Damage($"{path} = {value}", root.ToJsonString(), IsRuin: false)
        {
            IsOmission = value is "null" or "[]" or "\"\"",
        };
    }

    private static IEnumerable<Func<Damage>> OddAttributes(string text)
    {
        return Combine(Attributes().Count, OddXml, With);

        List<XAttribute> Attributes() => [.. XDocument.Parse(text).Descendants().Attributes()];

        Damage With(int index, string? value)
        {
            var attribute = Attributes()[index];
            var element = attribute.Parent!;
            var name = $"{element.Name} {element.Attribute("name")?.Value} {attribute.Name} = {value ?? "absent"}";
            element.SetAttributeValue(attribute.Name, value);
            return new Damage(name, element.Document!.ToString(), IsRuin: false);
        }
    }

    private static IEnumerable<Func<Damage>> OddCells(string text)
    {
        return Combine(Layers().Count, OddXml, With);

        List<XElement> Layers() => [.. XDocument.Parse(text).Descendants("data")];

        Damage With(int index, string? value)
        {
            var layer = Layers()[index];
            var cells = layer.Value.Split(',');
            cells[cells.Length / 2] = value!;
            layer.Value = string.Join(',', cells.OfType<string>());
            return new Damage($"a cell of layer {index} = {value ?? "absent"}", $"{layer.Document}", IsRuin: false);
        }
    }

    private static IEnumerable<Func<Damage>> Combine<T>(int places, T[] values, Func<int, T, Damage> make) =>
        Enumerable.Range(0, places).SelectMany(_ => values, Func<Damage> (place, value) => () => make(place, value));

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>()
        .SelectMany(child => Descendants(child).Prepend(child));
}
