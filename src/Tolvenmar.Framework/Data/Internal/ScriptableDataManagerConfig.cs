namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IDataManager"/>.</summary>
internal abstract class ScriptableDataManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IDataManager);
}

/// <summary>Builds the data store over the engine's preferences.</summary>
internal sealed class ScriptableJsonDataManagerConfig : ScriptableDataManagerConfig
{
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new JsonDataManager());
}
