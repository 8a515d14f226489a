/*
 * Walks parsed JSON while remembering where each value stands, so that a fault can name its file
 * and place. AsList and AsObject hand out child nodes whose place extends the parent's, and a
 * value of the wrong kind ends in the exception that Error builds.
 */
using System.Text.Json;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>A JSON value that knows its file and its place in it, such as "revive.costs[0].item".</summary>
internal readonly record struct ConfigNode(string File, string Place, JsonElement Json)
{
    public JsonValueKind Kind => Json.ValueKind;

    public string AsText() => Kind == JsonValueKind.String ? Json.GetString()! : throw Error("expected a text");

    public ConfigNode[] AsList()
    {
        // A lambda inside a struct cannot capture its instance members, so both are copied first.
        var (file, place) = (File, Place);
        return Kind == JsonValueKind.Array
            ? [.. Json.EnumerateArray().Select((item, index) => new ConfigNode(file, $"{place}[{index}]", item))]
            : throw Error("expected a list");
    }

    public OrderedDictionary<string, ConfigNode> AsObject()
    {
        if (Kind != JsonValueKind.Object)
        {
            throw Error("expected an object");
        }

        var members = new OrderedDictionary<string, ConfigNode>();
        foreach (var member in Json.EnumerateObject())
        {
            // The root's place is empty, so its member "revive" gets the place "revive", not
            // ".revive".
            var node = new ConfigNode(File, Place is "" ? member.Name : $"{Place}.{member.Name}", member.Value);
            if (!members.TryAdd(member.Name, node))
            {
                throw node.Error("it is written twice");
            }
        }

        return members;
    }

    public ContentException Error(string reason, Exception? cause = null) =>
        new(File, Place is "" ? reason : $"{Place}: {reason}", cause);
}
