using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="ISceneManager"/>.</summary>
internal abstract class ScriptableSceneManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ISceneManager);
}

/// <summary>Builds the scene service over the engine.</summary>
internal sealed class ScriptableSceneManagerConfigImpl : ScriptableSceneManagerConfig
{
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new SceneManager());
}

/// <summary>Asks for addressable scenes, whose package is not in the build: it says so, and loads nothing.</summary>
internal sealed class ScriptableAddressableSceneManagerConfig : ScriptableSceneManagerConfig
{
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new NullSceneManager(), () =>
        {
            Log.Error("Missing package for addressable scene loading");
            return Task.CompletedTask;
        });
}
