namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="ILevelManager"/>.</summary>
internal abstract class ScriptableLevelManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ILevelManager);
}

/// <summary>Builds the level manager for its modes.</summary>
internal sealed class ScriptableLevelManagerConfigImpl(ScriptableLevelModeConfig[] modes)
    : ScriptableLevelManagerConfig, ILevelManagerConfig
{
    public IReadOnlyList<ILevelModeConfig> Modes => modes;

    public override IReadOnlyList<Type> DependentServices => [typeof(IDataManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var manager = new LevelManager((IDataManager)services[0], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
