namespace Tolvenmar;

/// <summary>A kind of effect that is described by callbacks.</summary>
public sealed class EffectItemConfig(
    string id, int maxCount, Action<int, float>? onBegin = null, Action<int>? onEnd = null) : IEffectItemConfig
{
    private const int MaxStackableCount = 999;

    public string Id => id;

    public int MaxCount => maxCount;

    /// <summary>Describes an effect whose stacks pile up and call nothing.</summary>
    public static EffectItemConfig CreateStackablePermanentConfig(string id) => new(id, MaxStackableCount);

    /// <summary>Describes an effect of one stack, which goes on under a new timer when it is applied again.</summary>
    public static EffectItemConfig CreateTemporaryConfig(
        string id, Action<float>? onBegin, Action<float>? onExtend, Action? onEnd) => new(
        id,
        maxCount: 1,
        (stackCount, duration) => (stackCount == 1 ? onBegin : onExtend)?.Invoke(duration),
        stackCount => (stackCount == 1 ? onEnd : null)?.Invoke());

    public void Begin(int stackCount, float duration) => onBegin?.Invoke(stackCount, duration);

    public void End(int stackCount) => onEnd?.Invoke(stackCount);
}
