/*
 * Looks an effect up by id on each call and forwards to the item found, so callers need not hold
 * on to items. The lookups go through Require, which turns GetItem's null for an unknown id into
 * an exception.
 */
namespace Tolvenmar;

/// <summary>Shorthands over <see cref="IEffectManager"/> by effect id, which fail for an unknown id.</summary>
public static class EffectManagerExtensions
{
    /// <summary>Puts two managers behind one, which asks the first one first.</summary>
    public static IEffectManager Combine(this IEffectManager manager, IEffectManager other) =>
        new MultiEffectManager(manager, other);

    public static int GetItemCount(this IEffectManager manager, string id) => Require(manager, id).Count;

    public static float GetItemAmount(this IEffectManager manager, string id) => Require(manager, id).Amount;

    public static float GetItemDuration(this IEffectManager manager, string id) => Require(manager, id).Duration;

    public static bool IsItemEffective(this IEffectManager manager, string id) => Require(manager, id).IsEffective;

    public static float GetItemElapsedDuration(this IEffectManager manager, string id) =>
        Require(manager, id).ElapsedDuration;

    /// <summary>
    /// With EffectItem, a count of zero or less adds nothing, but an unknown id still throws.
    /// </summary>
    public static void ApplyItem(this IEffectManager manager, string id, float duration, int count, float amount) =>
        Require(manager, id).Apply(duration, count, amount);

    /// <summary>
    /// An effect that has no stacks is left as it is; only an unknown id throws.
    /// </summary>
    public static void StopItem(this IEffectManager manager, string id, bool all) => Require(manager, id).Stop(all);

    private static IEffectItem Require(IEffectManager manager, string id) =>
        manager.GetItem(id) ?? throw new KeyNotFoundException("Invalid booster");
}
