using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>A piece of configuration that is read from JSON and can be shared by reference.</summary>
/// <remarks>
/// <para>
/// A file in the "config" folder is an object from id to asset. An asset names its class in "$type". Its other members
/// are, in camel case, the parameters of the class's constructor and its <c>init</c> properties. A member may be left
/// out if its parameter has a default or its property is not <c>required</c>.
/// </para>
/// <code>
/// {
///   "coin": { "$type": "ScriptableStoreItemConfigImpl", "id": "coin", "name": "Coin" },
///   "revive": { "$type": "ScriptableStoreItemConfigImpl", "id": "revive", "costs": [{ "item": "coin", "amount": 5 }] }
/// }
/// </code>
/// <para>Besides texts, numbers, enumerations by name, lists, dictionaries and plain classes, a member can be:</para>
/// <list type="bullet">
/// <item>an asset: "coin" in the same file, "items.json#coin" in another, or written in place, where "$type" is needed
/// only to choose a class other than the member's own;</item>
/// <item>a <see cref="Sprite"/> by name, "ui/coin", or an <see cref="AudioClip"/> by name, "sounds/button";</item>
/// <item>a <see cref="Template"/> by the path under which <see cref="Assets"/> holds it;</item>
/// <item>a <see cref="TileSet"/> by its file, "levels/tilesets/red.tsx";</item>
/// <item>a <see cref="Color"/>, "#rrggbb" or "#rrggbbaa", or a vector, [x, y];</item>
/// <item>an <see cref="Enum"/> of any type, "Audio.Button".</item>
/// </list>
/// </remarks>
public abstract class ConfigAsset
{
    /// <summary>Gives the asset at a reference such as "services.json#services". Each is read once a run.</summary>
    /// <exception cref="ContentException">It, or one it refers to, is faulty; the message says where.</exception>
    public static T Load<T>(string reference)
        where T : class =>
        (T)EngineRun.Current.Get<ConfigLibrary>().Load(reference, typeof(T));

    /// <summary>Runs once the asset's members are read from a file, which is named if this refuses them.</summary>
    /// <exception cref="ArgumentException">A member's value, or the lack of one, is unfit.</exception>
    protected internal virtual void OnRead()
    {
    }
}
