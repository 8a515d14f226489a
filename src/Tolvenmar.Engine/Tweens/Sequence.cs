/*
 * Lays its steps end to end on one timeline, each Append lengthening Duration, and plays them by
 * turning progress back into seconds. A cursor marks the first unfinished step; Apply moves it
 * forward only, and Rewind resets it for another pass.
 */
namespace Tolvenmar.Engine;

/// <summary>Tweens, waits and callbacks, played one after another.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, Ease.Linear)
{
    private readonly List<Step> _steps = [];
    private int _next;

    public Sequence Then(Tween tween)
    {
        tween.JoinSequence();
        return Append(tween.Duration, tween, callback: null);
    }

    public Sequence Wait(float seconds) => Append(seconds, tween: null, callback: null);

    public Sequence Call(Action callback) => Append(0, tween: null, callback);

    internal override void Rewind()
    {
        _next = 0;
        foreach (var step in _steps)
        {
            step.Tween?.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        // One long frame may finish several steps; a callback that kills the sequence stops the
        // rest.
        while (_next < _steps.Count && !IsCutShort)
        {
            var step = _steps[_next];
            if (time < step.End)
            {
                step.Tween?.Show(time - step.Start);
                return;
            }

            _next++;
            // Shows the exact end even if no frame landed on it, before later steps read their
            // start values.
            step.Tween?.Show(step.Tween.Duration);
            step.Callback?.Invoke();
        }
    }

    private Sequence Append(float length, Tween? tween, Action? callback)
    {
        _steps.Add(new Step(Duration, Duration + length, tween, callback));
        Duration += length;
        return this;
    }

    private readonly record struct Step(float Start, float End, Tween? Tween, Action? Callback);
}
