using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Gives dialogs their usual look and waits for their end.</summary>
public static class DialogExtensions
{
    /// <summary>Adds, to the root of a dialog's template, the shade that keeps pointers from all behind it.</summary>
    /// <remarks>It blocks from the moment the dialog is created, and fades with its showing and hiding.</remarks>
    public static Image AddBackdrop(this RectLayout root, Color shade)
    {
        var backdrop = root.AddFill("Backdrop", shade);
        backdrop.With(new DialogBackdrop(backdrop));
        return backdrop;
    }

    /// <summary>Replaces the transitions with a zoom of <paramref name="layer"/>, from and back to a scale.</summary>
    public static void AddZoomTransition(this IDialog dialog, RectLayout layer, float duration, float initialScale)
    {
        var transform = layer.Transform;
        var scale = new Vector3(initialScale);
        dialog.ShowTransitionFactory = () => Zoom(Vector3.One, Ease.OutBack);
        dialog.HideTransitionFactory = () => Zoom(scale, Ease.InBack);

        var handle = new ObserverHandle();
        handle.AddObserver(dialog, new DialogObserver
        {
            OnWillShow = () => transform.LocalScale = scale,
            OnDidHide = handle.Dispose,
        });

        Task Zoom(Vector3 end, Ease ease) => transform.TweenScale(end, duration).WithEase(ease).Completion;
    }

    /// <summary>Completes when the dialog has hidden, and is cancelled if it is destroyed before that.</summary>
    public static async Task Wait(this IDialog dialog)
    {
        if (dialog is Dialog { HasHidden: true })
        {
            return;
        }

        var hidden = new TaskCompletionSource();
        var lifetime = (dialog as Component)?.SceneObject.Lifetime ?? CancellationToken.None;
        using var registration = lifetime.Register(() => hidden.TrySetCanceled(lifetime));
        using var handle = new ObserverHandle();
        handle.AddObserver(dialog, new DialogObserver { OnDidHide = () => hidden.TrySetResult() });
        await hidden.Task;
    }

    /// <summary>Waits for the dialog to hide and gives its result.</summary>
    public static async Task<T> GetResult<T>(this IDialog<T> dialog)
    {
        await dialog.Wait();
        return dialog.Result;
    }
}
