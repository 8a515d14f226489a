namespace Tolvenmar;

/// <summary>The base of every service's configuration asset.</summary>
public abstract class ScriptableServiceConfig : ConfigAsset, IServiceConfig
{
    public abstract Type Service { get; }

    public virtual IReadOnlyList<Type> DependentServices => [];

    public abstract IServiceInitializer CreateInitializer(IReadOnlyList<object> services);
}
