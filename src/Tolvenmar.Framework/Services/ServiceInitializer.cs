namespace Tolvenmar;

/// <summary>A service that is built but not yet initialised.</summary>
public interface IServiceInitializer
{
    object Instance { get; }

    Task Initialize();
}

/// <summary>Pairs a service with the function that initialises it, if it needs one.</summary>
public sealed class ServiceInitializer(object instance, Func<Task>? initializer = null) : IServiceInitializer
{
    /// <summary>The seconds for which the start-up waits for a service that starts an outside SDK.</summary>
    public const float SdkTimeOut = 1;

    public object Instance => instance;

    public Task Initialize() => initializer?.Invoke() ?? Task.CompletedTask;
}
