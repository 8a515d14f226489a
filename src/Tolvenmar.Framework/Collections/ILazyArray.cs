namespace Tolvenmar;

/// <summary>Applies adds and removes to an owner's collection, and defers them while the owner iterates.</summary>
public interface ILazyArray<in TKey, in TData>
{
    /// <summary>Defers changes until a matching <see cref="Unlock"/> and a <see cref="Process"/>. Locks nest.</summary>
    void Lock();

    /// <summary>Releases one lock, without applying anything.</summary>
    void Unlock();

    /// <summary>Adds the entry, or cancels the key's pending remove and leaves its old entry as it is.</summary>
    void Add(TKey key, TData data);

    /// <summary>Removes the entry, or cancels the key's pending add.</summary>
    void Remove(TKey key);

    /// <summary>Cancels every pending add. Pending removes stay.</summary>
    void Clear();

    /// <summary>Applies the pending changes in the order they were asked for, unless locked.</summary>
    void Process();
}
