using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>An overlay that catches all input until it is hidden or the scene changes.</summary>
public sealed class BlockDialog : Component
{
    public static BlockDialog Show() =>
        Assets.Load<Template<BlockDialog>>(FrameworkAssets.BlockDialogPath).Instantiate();

    /// <summary>Runs <paramref name="action"/> under an overlay, which goes however the action ends.</summary>
    public static T Block<T>(Func<T> action)
    {
        var overlay = Show();
        try
        {
            return action();
        }
        finally
        {
            overlay.Hide();
        }
    }

    /// <summary>Awaits <paramref name="action"/> under an overlay, which goes however the action ends.</summary>
    public static async Task<T> Block<T>(Func<Task<T>> action)
    {
        var overlay = Show();
        try
        {
            return await action();
        }
        finally
        {
            overlay.Hide();
        }
    }

    public void Hide() => SceneObject.Destroy();
}
