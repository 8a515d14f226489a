namespace Tolvenmar.Internal;

/// <summary>The asset that lists, by advertising id, the devices on which the console opens.</summary>
internal sealed class ScriptableConsoleAccessConfig(string[] whitelistedIds) : ConfigAsset
{
    public const string Reference = "console.json#access";

    public IReadOnlyList<string> WhitelistedIds { get; } = Array.ConvertAll(whitelistedIds, id =>
        Guid.TryParseExact(id, "D", out _) ? id : throw new FormatException($"\"{id}\" is not an advertising id"));
}
