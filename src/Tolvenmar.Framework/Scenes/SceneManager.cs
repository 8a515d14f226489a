/*
 * Awaits the engine's load before searching for the controller, so a missing one throws only after
 * the scene has been loaded.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Loads scenes through the engine.</summary>
public sealed class SceneManager : ISceneManager
{
    public async Task<T> LoadScene<T>(string sceneName)
        where T : Component
    {
        await Scene.Load(sceneName);
        return Scene.Find<T>()
            ?? throw new ArgumentNullException(nameof(sceneName), $"{sceneName} has no {typeof(T).Name}");
    }
}
