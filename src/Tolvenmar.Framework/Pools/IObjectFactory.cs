using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Makes new objects of a requested type.</summary>
public interface IObjectFactory<out T>
{
    T Create(Type type);
}

/// <summary>Makes new scene objects, each known by a component of the requested type.</summary>
public interface IComponentFactory : IObjectFactory<Component>;
