namespace Tolvenmar;

/// <summary>The store of all saved progress: one record for each key, kept from run to run.</summary>
[Service(typeof(IDataManager))]
public interface IDataManager
{
    Task Initialize();

    /// <summary>
    /// Reads the record, or gives <paramref name="defaultValue"/> when none is stored. Fails on a record that cannot
    /// be read, so owners of a record use <see cref="Load"/>.
    /// </summary>
    T Get<T>(string key, T defaultValue);

    /// <summary>
    /// Reads the record like <see cref="Get"/>, but survives a damaged one: that is reported, moved to the first free
    /// one of the key plus ".unreadable-1", "-2" and so on, and <paramref name="defaultValue"/> is given in its place.
    /// A record is damaged when it does not parse, is null, lacks a <c>required</c> member, holds null in a member that
    /// is not nullable, or is refused by <paramref name="isUsable"/>.
    /// </summary>
    T Load<T>(string key, T defaultValue, Func<T, bool>? isUsable = null)
        where T : class;

    /// <summary>Writes the whole record.</summary>
    void Set<T>(string key, T value);
}
