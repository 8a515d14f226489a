/*
 * Resolves references of the form file#id to configuration assets and keeps both parsed files and
 * finished assets for reuse. Load serves code and Follow serves texts inside configuration files;
 * both go through Get, which calls Read for an asset not yet held. An asset may refer to others
 * while it is being read, so _beingRead tracks those in progress to stop circular references.
 */
using System.Text.Json;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The configuration files and named assets of one run, each read when it is first referred to.</summary>
internal sealed class ConfigLibrary
{
    private const string Folder = "config/";

    private readonly Dictionary<string, OrderedDictionary<string, ConfigNode>> _files = [];
    private readonly Dictionary<(string File, string Id), object> _assets = [];
    private readonly HashSet<(string File, string Id)> _beingRead = [];
    private readonly ConfigReader _reader;

    public ConfigLibrary() => _reader = new ConfigReader(this);

    /// <summary>Gives the asset that code asks for.</summary>
    public object Load(string reference, Type expected) => reference.Split('#', 2) is [var file, var id]
        ? Get(Folder + file, id, expected, new ConfigNode(Folder + file, "", default))
        : throw new ArgumentException($"{reference} does not have the form file#id", nameof(reference));

    /// <summary>Gives the asset that a text in a configuration file refers to.</summary>
    public object Follow(ConfigNode reference, Type expected)
    {
        // A text without # names an asset in the referring file, whose path already includes the
        // folder.
        if (reference.AsText().Split('#', 2) is not [var file, var id])
        {
            return Get(reference.File, reference.AsText(), expected, reference);
        }

        return ContentFiles.Exists(Folder + file)
            ? Get(Folder + file, id, expected, reference)
            : throw reference.Error($"there is no file {Folder}{file}");
    }

    private object Get(string file, string id, Type expected, ConfigNode origin)
    {
        // The asset is stored only once Read succeeds, so a failed one is tried again. The type is
        // checked on each request because one stored asset serves callers that expect different
        // types.
        var asset = _assets.GetValueOrDefault((file, id)) ?? (_assets[(file, id)] = Read(file, id, origin));
        return expected.IsInstanceOfType(asset)
            ? asset
            : throw origin.Error($"\"{id}\" is a {asset.GetType().Name}, not a {expected.Name}");
    }

    private object Read(string file, string id, ConfigNode origin)
    {
        if (!_files.TryGetValue(file, out var nodes))
        {
            _files[file] = nodes = new ConfigNode(file, "", ContentFiles.ReadJson<JsonElement>(file)).AsObject();
        }

        if (!nodes.TryGetValue(id, out var node))
        {
            throw origin.Error($"there is no asset \"{id}\"{(file == origin.File ? "" : $" in {file}")}");
        }

        // If a refers to b and b to a, the second request for a fails here. This stands outside
        // the try so that the refusal does not remove the mark of the outer read.
        if (!_beingRead.Add((file, id)))
        {
            throw origin.Error($"\"{id}\" refers back to itself");
        }

        try
        {
            return _reader.ReadObject(node, typeof(ConfigAsset));
        }
        finally
        {
            _beingRead.Remove((file, id));
        }
    }
}
