using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Is told of every instance after it has been given back to its pool.</summary>
public interface IObjectDestroyer<in T>
{
    void Destroy(T instance);
}

/// <summary>Is told of every component after it has been given back to its pool.</summary>
public interface IComponentDestroyer : IObjectDestroyer<Component>;
