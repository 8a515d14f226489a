/*
 * Turns one node into a plain value, an engine value or content looked up by name, depending on
 * the type asked for. ConfigReader calls Read before anything else and takes null to mean that the
 * type is not handled here, then goes on to collections and objects. A bad value that is detected
 * here is therefore thrown as an error at its node, not given as null.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Reads the values of a configuration file that have no members: plain ones, and content by name.</summary>
internal static class ConfigValues
{
    /// <summary>Reads the node as <paramref name="type"/>, or gives null if that is no such value.</summary>
    public static object? Read(ConfigNode node, Type type, ConfigTypes types) => type switch
    {
        _ when type == typeof(string) => node.AsText(),
        _ when type.IsPrimitive || type == typeof(Uri) => ReadPlain(node, type),
        _ when type.IsEnum => ReadEnum(node, type, node.AsText()),
        _ when type == typeof(Enum) => ReadAnyEnum(node, types),
        _ when type == typeof(Color) => ReadColor(node),
        _ when type == typeof(Vector2) => new Vector2(ReadNumbers(node, 2)),
        _ when type == typeof(Vector3) => new Vector3(ReadNumbers(node, 3)),
        _ when type == typeof(Sprite) => ReadSprite(node),
        _ when type == typeof(AudioClip) => ReadClip(node),
        _ when type == typeof(TileSet) => TileSet.Load(node.AsText()),
        _ when type.IsAssignableTo(typeof(Template)) => ReadTemplate(node, type),
        _ => null,
    };

    /// <summary>
    /// The serializer runs with its default options, so a quoted "5" is refused as an int and 300
    /// as a byte.
    /// </summary>
    private static object ReadPlain(ConfigNode node, Type type)
    {
        try
        {
            return node.Json.Deserialize(type) ?? throw node.Error("it must not be null");
        }
        catch (JsonException exception)
        {
            throw node.Error($"{node.Json.GetRawText()} is not a valid {type.Name}", exception);
        }
    }

    /// <summary>
    /// IsDefined matches a name exactly, with its case, and so turns away what Parse alone would
    /// accept, such as "3" or "A, B".
    /// </summary>
    private static object ReadEnum(ConfigNode node, Type type, string name) => Enum.IsDefined(type, name)
        ? Enum.Parse(type, name)
        : throw node.Error($"\"{name}\" is not one of {string.Join(", ", Enum.GetNames(type))}");

    private static object ReadAnyEnum(ConfigNode node, ConfigTypes types)
    {
        var text = node.AsText();
        // The last dot splits the text, so "Game.Mode.Easy" gives the type "Game.Mode" and the
        // member "Easy". Without a dot, or with one only at the start, there is no type name.
        var dot = text.LastIndexOf('.');
        return dot > 0
            ? ReadEnum(node, types.Find(text[..dot], typeof(Enum), node), text[(dot + 1)..])
            : throw node.Error("expected the form Type.Member");
    }

    private static Color ReadColor(ConfigNode node)
    {
        // Six digits are padded to an opaque colour: "#336699" becomes 336699ff, whose upper three
        // bytes are the colour and whose last byte gives 255 / 255 = 1 as alpha.
        if (node.AsText() is ['#', .. { Length: 6 or 8 } digits] &&
            uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
        {
            return Color.FromHex((int)(rgba >> 8), (rgba & 0xFF) / 255f);
        }

        throw node.Error("expected the form #rrggbb or #rrggbbaa");
    }

    private static float[] ReadNumbers(ConfigNode node, int count) =>
        node.AsList() is var items && items.Length == count
            ? Array.ConvertAll(items, item => (float)ReadPlain(item, typeof(float)))
            : throw node.Error($"expected {count} numbers");

    private static Sprite ReadSprite(ConfigNode node) =>
        Sprites.Find(node.AsText()) ?? throw node.Error($"there is no sprite \"{node.AsText()}\"");

    private static AudioClip ReadClip(ConfigNode node)
    {
        // The name is written without folder and extension: "click" means audio/click.ogg.
        var path = $"audio/{node.AsText()}.ogg";
        return ContentFiles.Exists(path) ? AudioClip.Load(path) : throw node.Error($"there is no file {path}");
    }

    /// <summary>
    /// The last case needs a generic type. The base Template never gets there, since every template
    /// is an instance of it.
    /// </summary>
    private static Template ReadTemplate(ConfigNode node, Type type) => Assets.Find<Template>(node.AsText()) switch
    {
        null => throw node.Error($"there is no template \"{node.AsText()}\""),
        var template when type.IsInstanceOfType(template) => template,
        var template => throw node.Error(
            $"\"{node.AsText()}\" makes a {template.ComponentType.Name}, not a {type.GenericTypeArguments[0].Name}"),
    };
}
