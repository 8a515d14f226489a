/*
 * Writes small JSON files into a ConfigFolder, loads assets from them by "file#name" and checks
 * the objects or the text of the fault. The constructor first registers two templates and writes
 * items.json, which the references in the tests point to. Sample is the asset under test: its
 * constructor parameters and init properties are the members a file may set, and between them they
 * cover the kinds of value the loader reads. Faults must arrive as a ContentException that starts
 * with the file and then the place inside it.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class ConfigAssetTests : IDisposable
{
    private readonly ConfigFolder _folder = new();
    private readonly Template<Lamp> _lamp = new(() => new SceneObject("lamp").Add(new Lamp()));

    public ConfigAssetTests()
    {
        Assets.Register("Props/Lamp", _lamp);
        // The factory throws if it is run, so a test that expects the wrong-type fault for this
        // path also shows that the type is checked without making an object.
        Assets.Register("Props/Sprite", new Template<SpriteRenderer>(() => throw new NotSupportedException()));
        _folder.Write("items.json", """{ "coin": { "$type": "ScriptableItemImpl", "id": "coin" } }""");
    }

    /// <summary>
    /// Calm is the zero value, so a Wild that appears where nothing was written must come from a
    /// declared default.
    /// </summary>
    private enum Mood
    {
        Calm,
        Wild,
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Members_of_every_kind_are_read_and_those_left_out_keep_their_defaults()
    {
        // The link holds two slashes inside a string, which must not be taken for the start of a
        // comment. AnyMood is declared as a plain Enum, so its text has to name the type too, as
        // "Mood.Wild", while a member of type Mood takes "Calm" alone.
        _folder.Write("test.json", """
            {
              // A comment is no fault.
              "a": {
                "$type": "Sample", "size": 3, "link": "https://example.org/x", "tint": "#ff000033", "offset": [1, -2.5],
                "anyMood": "Mood.Wild", "lamp": "Props/Lamp", "next": null,
                "rows": [{ "text": "x" }, { "text": "y", "mood": "Calm" }], "weights": { "Wild": [2, 4] }
              }
            }
            """);

        var sample = ConfigAsset.Load<Sample>("test.json#a");

        Assert.Equal((3, "unnamed"), (sample.Size, sample.Name));
        Assert.Equal(new Uri("https://example.org/x"), sample.Link);
        // The last pair of digits is the alpha: 0x33 is 51, and 51 / 255 is 0.2.
        Assert.Equal(new Color(1, 0, 0, 0.2f), sample.Tint);
        Assert.Equal(new Vector2(1, -2.5f), sample.Offset);
        Assert.Equal(Mood.Wild, sample.AnyMood);
        Assert.Same(_lamp, sample.Lamp);
        Assert.Equal([new Row("x", Mood.Wild), new Row("y", Mood.Calm)], sample.Rows);
        Assert.Equal([2, 4], sample.Weights![Mood.Wild]);
    }

    [Fact]
    public void Every_reference_to_an_asset_gives_the_same_object()
    {
        // A bare name such as "b" is looked up in the same file, and "items.json#coin" in another.
        // The innermost sample is written in place and needs no "$type", since the member it fills
        // already tells its class.
        _folder.Write("test.json", """
            {
              "a": { "$type": "Sample", "size": 1, "item": "items.json#coin", "next": "b" },
              "b": { "$type": "Sample", "size": 2, "next": { "size": 3, "item": "items.json#coin" } }
            }
            """);

        var a = ConfigAsset.Load<Sample>("test.json#a");

        Assert.Same(ConfigAsset.Load<Sample>("test.json#b"), a.Next);
        Assert.Same(ConfigAsset.Load<IItem>("items.json#coin"), a.Item);
        Assert.Same(a.Item, a.Next!.Next!.Item);
    }

    /// <summary>
    /// The cases go from the outside in: file, syntax, root, asset, type, members. In the last one
    /// the value reads well but the constructor of Sample throws, so the fault is placed at the
    /// asset "a" and not at "a.size".
    /// </summary>
    [Theory]
    [InlineData(null, "the file is missing")]
    [InlineData("{\n\"a\": {,", "line 2: ")]
    [InlineData("[]", "expected an object")]
    [InlineData("{}", "there is no asset \"a\"")]
    [InlineData("""{ "a": {} }""", "a: \"$type\" is missing")]
    [InlineData("""{ "a": { "$type": "Simple" } }""", "a.$type: unknown type \"Simple\"")]
    [InlineData("""{ "a": { "$type": "ScheduleManager" } }""", "a.$type: ScheduleManager is not a ConfigAsset")]
    [InlineData("""{ "a": { "$type": "Sample" } }""", "a: \"size\" is missing")]
    [InlineData("""{ "a": { "$type": "Sample", "size": "big" } }""", "a.size: \"big\" is not a valid Int32")]
    [InlineData("""{ "a": { "$type": "Sample", "size": -1 } }""", "a: The size is negative")]
    public void A_faulty_file_is_named_with_its_fault(string? json, string fault)
    {
        // A null text writes nothing, which is how the case of the missing file is made.
        if (json is not null)
        {
            _folder.Write("test.json", json);
        }

        var error = Assert.Throws<ContentException>(() => ConfigAsset.Load<Sample>("test.json#a"));

        Assert.StartsWith($"config/test.json: {fault}", error.Message);
    }

    /// <summary>
    /// Each member is put behind a valid "size": 1, so 'size': 2 makes a duplicate and the other
    /// cases fail by their own fault alone. Places are written as a path with indexes from zero:
    /// a.rows[1] is the second row.
    /// </summary>
    [Theory]
    [InlineData("'sise': 1", "a.sise: unknown member; known here: size, name, ")]
    [InlineData("'size': 2", "a.size: it is written twice")]
    [InlineData("'name': null", "a.name: it must not be null")]
    [InlineData("'rows': [{ 'text': 'x' }, null]", "a.rows[1]: it must not be null")]
    [InlineData("'rows': [{ 'text': 'x', 'mood': 'Sad' }]", "a.rows[0].mood: \"Sad\" is not one of Calm, Wild")]
    [InlineData("'item': 'coin'", "a.item: there is no asset \"coin\"")]
    [InlineData("'item': 'items.json#gem'", "a.item: there is no asset \"gem\" in config/items.json")]
    [InlineData("'item': 'goods.json#coin'", "a.item: there is no file config/goods.json")]
    [InlineData("'next': 'items.json#coin'", "a.next: \"coin\" is a ScriptableItemImpl, not a Sample")]
    [InlineData("'next': 'a'", "a.next: \"a\" refers back to itself")]
    [InlineData("'tint': 'red'", "a.tint: expected the form #rrggbb")]
    [InlineData("'offset': [1]", "a.offset: expected 2 numbers")]
    [InlineData("'lamp': 'Props/Torch'", "a.lamp: there is no template \"Props/Torch\"")]
    [InlineData("'lamp': 'Props/Sprite'", "a.lamp: \"Props/Sprite\" makes a SpriteRenderer, not a Lamp")]
    [InlineData("'clip': 'sounds/bell'", "a.clip: there is no file audio/sounds/bell.ogg")]
    public void A_faulty_member_is_named_with_its_file_and_place(string member, string fault) =>
        A_faulty_file_is_named_with_its_fault(
            $$"""{ "a": { "$type": "Sample", "size": 1, {{member.Replace('\'', '"')}} } }""", fault);

    /// <summary>
    /// A key that is left out, blank or null must end in the same fault, raised by the asset's own
    /// check and placed at "m".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\"sdkKey\": \" \",")]
    [InlineData("\"sdkKey\": null,")]
    public void An_asset_that_refuses_what_was_read_is_named_with_its_file(string key)
    {
        _folder.Write("ads.json", $$"""
            { "m": { "$type": "ScriptableAppLovinAdsManagerConfig", {{key}} "rewardedAdId": "unit" } }
            """);

        var error = Assert.Throws<ContentException>(() => ConfigAsset.Load<IAppLovinAdsManagerConfig>("ads.json#m"));

        Assert.StartsWith("config/ads.json: m: Missing sdk key", error.Message);
    }

    private sealed class Lamp : Component;

    /// <summary>
    /// A row without a mood must get Wild from this default and not the zero value Calm.
    /// </summary>
    private sealed record Row(string Text, Mood Mood = Mood.Wild);

    /// <summary>
    /// size has no default, so a file must give it, while name may be left out but not set to null.
    /// The init properties may be left out and then keep their initial values.
    /// </summary>
    private sealed class Sample(int size, string name = "unnamed") : ConfigAsset
    {
        public int Size { get; } = size >= 0 ? size : throw new ArgumentException("The size is negative");

        public string Name => name;

        public Uri? Link { get; init; }

        public Color? Tint { get; init; }

        public Vector2 Offset { get; init; }

        public Enum? AnyMood { get; init; }

        public Template<Lamp>? Lamp { get; init; }

        public AudioClip? Clip { get; init; }

        public IItem? Item { get; init; }

        public Sample? Next { get; init; }

        public IReadOnlyList<Row> Rows { get; init; } = [];

        public IReadOnlyDictionary<Mood, List<int>>? Weights { get; init; }
    }
}
