using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The ways from one scene to another, each under a fade that keeps all pointers from both.</summary>
internal static class SceneChanges
{
    private const float FadeDuration = 0.3f;

    /// <summary>Starts a level of the current mode in a fresh level scene.</summary>
    public static Task FadeToLevel(
        this ISceneManager sceneManager, int level, int attempts = 1, float duration = FadeDuration) =>
        Fade(duration, async () =>
        {
            var scene = await sceneManager.LoadScene<LevelScene>(nameof(LevelScene));
            scene.LoadLevel(level, attempts);
        });

    /// <param name="whileCovered">Runs once the screen is covered, before the scene is replaced.</param>
    public static Task FadeToMenu(this ISceneManager sceneManager, Func<Task>? whileCovered = null) =>
        Fade(FadeDuration, async () =>
        {
            await (whileCovered?.Invoke() ?? Task.CompletedTask);
            await sceneManager.LoadScene<MenuScene>(nameof(MenuScene));
        });

    /// <summary>Ends the game with an error if work fails that would leave no screen to go on from.</summary>
    public static async Task OrFail(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Application.Fail(exception);
        }
    }

    private static Task Fade(float duration, Func<Task> change) =>
        TransitionLayer.Fade(duration, () => change().OrFail());
}
