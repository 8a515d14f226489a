namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IAnimationRenderer"/>.</summary>
public static class AnimationRendererExtensions
{
    public static bool PlayAnimation(this IAnimationRenderer renderer, string id, Action? callback = null) =>
        renderer.PlayAnimation(id, callback);

    /// <summary>Gives true when the animation first reaches its end, or false at once for an unknown id.</summary>
    public static Task<bool> PlayAnimationAsync(this IAnimationRenderer renderer, string id)
    {
        var ended = new TaskCompletionSource<bool>();
        return renderer.PlayAnimation(id, () => ended.TrySetResult(true)) ? ended.Task : Task.FromResult(false);
    }
}
