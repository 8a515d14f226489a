namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IStoreItem"/>.</summary>
public static class StoreItemExtensions
{
    /// <summary>Gives the first amount of <paramref name="costId"/> among all the costs of one unit.</summary>
    public static int GetCost(this IStoreItem item, string costId) =>
        item.GetAllCosts().First(cost => cost.Id == costId).Amount;

    /// <summary>Gives the amount of <paramref name="gainId"/> among all the gains of one unit.</summary>
    public static int GetGain(this IStoreItem item, string gainId) =>
        item.GetAllGains().First(gain => gain.Id == gainId).Amount;

    /// <summary>Dispatches to those observers of the item that are of one kind, and skips the others.</summary>
    internal static void DispatchTo<T>(this IStoreItem item, Action<T> action)
        where T : StoreItemObserver =>
        item.DispatchEvent(action, static (observer, action) =>
        {
            if (observer is T wanted)
            {
                action(wanted);
            }
        });
}
