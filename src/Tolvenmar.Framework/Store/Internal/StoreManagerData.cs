/*
 * Keeps the store's balances in memory between one load and explicit saves. Initialize fetches the
 * record, SetItemBalance changes only that copy, and Save hands the whole record to the data
 * manager. Until Initialize has finished, the other methods throw.
 */
using System.Text.Json.Serialization;

namespace Tolvenmar.Internal;

/// <summary>The store's balances as one record of the data store.</summary>
internal sealed class StoreManagerData(
    IDataManager dataManager,
    string dataKey,
    IReadOnlyDictionary<string, int> defaultBalances) : IStoreManagerData
{
    private Data? _data;

    private Data Record => _data ?? throw new InvalidOperationException("The store is not initialized");

    public async Task Initialize()
    {
        await dataManager.Initialize();
        // Copies the defaults into a new dictionary, so later balance changes leave the caller's
        // untouched.
        _data = dataManager.Load(dataKey, new Data { Balances = new(defaultBalances) });
    }

    public void Save() => dataManager.Set(dataKey, Record);

    public int GetItemBalance(string id) => Record.Balances.GetValueOrDefault(id);

    public void SetItemBalance(string id, int value) => Record.Balances[id] = value;

    private sealed class Data
    {
        [JsonPropertyName("balances")]
        public required Dictionary<string, int> Balances { get; init; }
    }
}
