namespace Tolvenmar;

/// <summary>The services that a start-up builds.</summary>
public interface IServiceLocatorConfig
{
    IReadOnlyList<IServiceConfig> Configs { get; }
}
