using Tolvenmar;

namespace App;

/// <summary>Keeps the booster counts for as long as the level view lives.</summary>
internal sealed class DefaultBoosterManager : ObserverManager<BoosterObserver>, IBoosterManager
{
    private readonly Dictionary<BoosterType, int> _stackableBoosters = [];

    public int GetStackableBooster(BoosterType type) => _stackableBoosters.GetValueOrDefault(type);

    public void SetStackableBooster(BoosterType type, int count)
    {
        _stackableBoosters[type] = count;
        DispatchEvent(observer => observer.OnStackedBoosterChanged?.Invoke(type, count));
    }

    public void ApplyBooster(BoosterType type)
    {
    }
}
