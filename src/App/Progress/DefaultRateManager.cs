/*
 * Holds the record in memory, reads it from the data manager in Initialize and writes it back when
 * IsComplete changes.
 */
using System.Text.Json.Serialization;
using Tolvenmar;

namespace App;

/// <summary>Keeps the state of the rating prompt in one saved record.</summary>
public sealed class DefaultRateManager(IDataManager dataManager) : IRateManager
{
    private const string DataKey = "rate_manager";

    /// <summary>
    /// Until Initialize has run, IsComplete reads false from this fresh record.
    /// </summary>
    private Data _data = new();

    public bool IsComplete
    {
        get => _data.Complete;
        set
        {
            // Setting the value it already has saves nothing.
            if (_data.Complete != value)
            {
                _data.Complete = value;
                dataManager.Set(DataKey, _data);
            }
        }
    }

    /// <summary>Loads the record anew.</summary>
    public async Task<bool> Initialize()
    {
        await dataManager.Initialize();
        _data = dataManager.Load(DataKey, new Data());
        return true;
    }

    private sealed class Data
    {
        [JsonPropertyName("complete")]
        public bool Complete { get; set; }
    }
}
