using System.Runtime.CompilerServices;

namespace Tolvenmar.Engine;

/// <summary>A change spread over game time; it plays from the moment it is made, and dies with its owner.</summary>
/// <remarks>Awaiting a tween waits for its end; if it is killed first, the awaiter is cancelled.</remarks>
public abstract class Tween
{
    // Frames that add up to the duration must end the tween, whichever way their sum was rounded.
    private const float Slack = 1e-5f;

    private readonly SceneObject _owner;
    private TaskCompletionSource? _completion;
    private Ease _ease;
    private bool _isLooping;
    private float _elapsed;
    private Stage _stage;

    private protected Tween(SceneObject owner, Ease ease)
    {
        _owner = owner;
        _ease = ease;
        EngineRun.Current.Tweens.Add(this);
    }

    private enum Stage
    {
        Playing,
        InSequence,
        Completed,
        Killed,
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Holds the tween where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether it plays by itself and has neither ended nor been killed.</summary>
    public bool IsAlive => _stage == Stage.Playing && !_owner.IsDestroyed;

    /// <summary>Completes at the tween's end, and is cancelled if it is killed.</summary>
    public Task Completion => _stage switch
    {
        Stage.Completed => Task.CompletedTask,
        Stage.Killed => Task.FromCanceled(new CancellationToken(canceled: true)),
        Stage.InSequence => throw new InvalidOperationException("Await the sequence, not one of its steps"),
        _ => (_completion ??= new TaskCompletionSource()).Task,
    };

    /// <summary>Whether a callback has killed the tween or destroyed its owner.</summary>
    private protected bool IsCutShort => _stage == Stage.Killed || _owner.IsDestroyed;

    /// <summary>Moves a number from where it is when the tween begins to <paramref name="end"/>.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float end, float duration) =>
        To(owner, get, set, end, duration, float.Lerp);

    /// <summary>Moves any value that <paramref name="lerp"/> can blend.</summary>
    public static Tween To<T>(
        SceneObject owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) =>
        new ValueTween<T>(owner, get, set, end, duration, lerp);

    /// <summary>
    /// Replaces the ease: <see cref="Ease.OutQuad"/> for a value, <see cref="Ease.Linear"/> for a sequence.
    /// </summary>
    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts over at the end of every pass, until it is killed.</summary>
    public Tween Looping()
    {
        _isLooping = true;
        return this;
    }

    /// <summary>Stops the tween where it is, without running what is left of it.</summary>
    public void Kill()
    {
        if (_stage == Stage.Playing)
        {
            _stage = Stage.Killed;
            _completion?.SetCanceled();
        }
    }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    /// <summary>Hands the tween over to a sequence, which drives it from now on.</summary>
    internal void JoinSequence() => _stage = Stage.InSequence;

    internal void Advance(float delta)
    {
        if (!IsAlive || IsPaused)
        {
            return;
        }

        _elapsed += delta;
        if (_elapsed < Duration - Slack)
        {
            Show(_elapsed);
            return;
        }

        Show(Duration);
        if (_isLooping && Duration > 0 && !IsCutShort)
        {
            _elapsed = MathF.Max(_elapsed - Duration, 0) % Duration;
            Rewind();
            Show(_elapsed);
        }
        else if (_stage == Stage.Playing)
        {
            _stage = Stage.Completed;
            _completion?.SetResult();
        }
    }

    /// <summary>Shows the state <paramref name="time"/> seconds into a pass.</summary>
    internal void Show(float time) => Apply(time >= Duration ? 1 : _ease.Evaluate(time / Duration));

    /// <summary>Prepares for another pass.</summary>
    internal virtual void Rewind()
    {
    }

    private protected abstract void Apply(float progress);
}
