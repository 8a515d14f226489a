namespace Tolvenmar;

/// <summary>Where a store keeps its balances.</summary>
public interface IStoreManagerData
{
    Task Initialize();

    void Save();

    int GetItemBalance(string id);

    /// <summary>Changes a balance without saving it.</summary>
    void SetItemBalance(string id, int value);
}
