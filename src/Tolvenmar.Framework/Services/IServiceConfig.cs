namespace Tolvenmar;

/// <summary>Describes one service: what it is, what it needs, and how to build it.</summary>
public interface IServiceConfig
{
    /// <summary>The service interface that the built object implements.</summary>
    Type Service { get; }

    /// <summary>The services that must have been built before this one.</summary>
    IReadOnlyList<Type> DependentServices { get; }

    /// <summary>Builds the service from the objects of its <see cref="DependentServices"/>, in that order.</summary>
    IServiceInitializer CreateInitializer(IReadOnlyList<object> services);
}
