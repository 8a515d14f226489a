using System.Text.Json.Serialization;

namespace ArtBaker;

/// <summary>The contents of <c>sprites.json</c>: where each sprite lies on the pages.</summary>
internal sealed record SpriteIndex(List<PageEntry> Pages, List<SpriteEntry> Sprites)
{
    /// <summary>Joins indexes into one, renumbering the pages that their sprites refer to.</summary>
    public static SpriteIndex Join(IEnumerable<SpriteIndex> parts)
    {
        var whole = new SpriteIndex([], []);
        foreach (var part in parts)
        {
            var firstPage = whole.Pages.Count;
            whole.Sprites.AddRange(part.Sprites.Select(sprite => sprite with { Page = firstPage + sprite.Page }));
            whole.Pages.AddRange(part.Pages);
        }

        return whole;
    }
}

/// <summary>One texture of the game.</summary>
internal sealed record PageEntry(
    string File,
    int Width,
    int Height,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Opaque);

/// <summary>A sprite's rectangle on its page, in pixels from the top-left corner.</summary>
internal sealed record SpriteEntry(
    string Name,
    int Page,
    int X,
    int Y,
    int Width,
    int Height,
    float[] Pivot,
    float[] Border,
    float PixelsPerUnit);

/// <summary>What a group's last bake made, and the fingerprint of the sources it was made from.</summary>
internal sealed record GroupRecord(string Fingerprint, SpriteIndex Index, List<string> Files);

/// <summary>Reads and writes the baker's JSON files.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(GroupRecord))]
internal sealed partial class BakerJson : JsonSerializerContext;
