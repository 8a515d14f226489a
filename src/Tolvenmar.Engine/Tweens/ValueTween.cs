namespace Tolvenmar.Engine;

/// <summary>Blends one value towards an end.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Lazy<T> _start;
    private readonly Action<T> _set;
    private readonly T _end;
    private readonly Func<T, T, float, T> _lerp;

    public ValueTween(SceneObject owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
        : base(owner, Ease.OutQuad)
    {
        // Read on first use: a step of a sequence starts from where the steps before it left the value.
        _start = new Lazy<T>(get, LazyThreadSafetyMode.None);
        _set = set;
        _end = end;
        _lerp = lerp;
        Duration = duration;
    }

    private protected override void Apply(float progress) => _set(_lerp(_start.Value, _end, progress));
}
