namespace Tolvenmar;

/// <summary>A view of another data store that puts a prefix in front of every key.</summary>
public sealed class PrefixDataManager(IDataManager dataManager, string prefix) : IDataManager
{
    public Task Initialize() => dataManager.Initialize();

    public T Get<T>(string key, T defaultValue) => dataManager.Get(prefix + key, defaultValue);

    public T Load<T>(string key, T defaultValue, Func<T, bool>? isUsable = null)
        where T : class =>
        dataManager.Load(prefix + key, defaultValue, isUsable);

    public void Set<T>(string key, T value) => dataManager.Set(prefix + key, value);
}
