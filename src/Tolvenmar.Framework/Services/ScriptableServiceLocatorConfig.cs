namespace Tolvenmar;

/// <summary>The base of the assets that list the services of a start-up.</summary>
public abstract class ScriptableServiceLocatorConfig : ConfigAsset, IServiceLocatorConfig
{
    public abstract IReadOnlyList<IServiceConfig> Configs { get; }
}
