namespace Tolvenmar.Internal;

/// <summary>An item asset that is only a name: it cannot be bought.</summary>
internal sealed class ScriptableItemImpl(string id, string name = "", string description = "")
    : ScriptableItem(id, name, description);
