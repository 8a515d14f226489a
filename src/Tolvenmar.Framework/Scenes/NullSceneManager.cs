using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A scene service that loads nothing, and gives null for a controller.</summary>
public sealed class NullSceneManager : ISceneManager
{
    public Task<T> LoadScene<T>(string sceneName)
        where T : Component =>
        Task.FromResult<T>(null!);
}
