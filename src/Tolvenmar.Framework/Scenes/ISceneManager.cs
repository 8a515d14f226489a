using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Changes the screen by loading another scene.</summary>
[Service(nameof(ISceneManager))]
public interface ISceneManager
{
    /// <summary>Loads the named scene in place of the current one, and gives its controller.</summary>
    Task<T> LoadScene<T>(string sceneName)
        where T : Component;
}
