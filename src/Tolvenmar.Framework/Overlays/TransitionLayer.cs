using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The one image that covers the screen, and catches its input, while scenes change.</summary>
/// <remarks>A fade started during another goes on from its alpha, and cancels whoever awaits that one.</remarks>
public sealed class TransitionLayer(Image image) : Component
{
    private Tween? _tween;

    /// <summary>Gives the run's layer, which is made on first use and kept across scene loads.</summary>
    public static TransitionLayer GetInstance()
    {
        var shared = EngineRun.Current.Get<Shared>();
        if (shared.Instance is not { IsDestroyed: false })
        {
            shared.Instance = Assets.Load<Template<TransitionLayer>>(FrameworkAssets.TransitionLayerPath).Instantiate();
            Scene.KeepAcrossLoads(shared.Instance.SceneObject);
        }

        return shared.Instance;
    }

    /// <summary>Fades to opaque, runs <paramref name="action"/> and fades back, even if it fails.</summary>
    public static Task Fade(float duration, Func<Task> action) => Fade(duration, async () =>
    {
        await action();
        return true;
    });

    /// <summary>Fades like <see cref="Fade(float, Func{Task})"/>, and then gives the action's value.</summary>
    public static async Task<T> Fade<T>(float duration, Func<Task<T>> action)
    {
        // If this is cancelled the layer belongs to a newer fade, which a fade out from here would stop in turn.
        await FadeIn(duration);

        T value;
        try
        {
            value = await action();
        }
        catch
        {
            // The failure is what the caller must hear of, even if this fade is cancelled.
            await Task.WhenAny(FadeOut(duration));
            throw;
        }

        await FadeOut(duration);
        return value;
    }

    /// <summary>Covers the screen.</summary>
    public static Task FadeIn(float duration) => GetInstance().FadeTo(isOpaque: true, duration);

    /// <summary>Uncovers the screen.</summary>
    public static Task FadeOut(float duration) => GetInstance().FadeTo(isOpaque: false, duration);

    protected override void OnCreate()
    {
        image.Alpha = 0;
        image.SceneObject.IsActive = false;
    }

    private Task FadeTo(bool isOpaque, float duration)
    {
        image.SceneObject.IsActive |= isOpaque;
        var tween = new Sequence(SceneObject)
            .Then(image.TweenAlpha(isOpaque ? 1 : 0, duration))
            .Call(() => image.SceneObject.IsActive = isOpaque);

        // Replaced first: the awaiter of the stopped fade resumes inside Kill, and may start yet another.
        (var stopped, _tween) = (_tween, tween);
        stopped?.Kill();
        return tween.Completion;
    }

    private sealed class Shared
    {
        public TransitionLayer? Instance { get; set; }
    }
}
