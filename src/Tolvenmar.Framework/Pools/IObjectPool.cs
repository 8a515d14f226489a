using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Lends out objects, and makes a new one only when it has none to spare.</summary>
public interface IObjectPool<T>
{
    /// <summary>Gives an instance of the type, and the action that gives it back. Call that once.</summary>
    (T Instance, Action Release) Create(Type type);
}

/// <summary>A pool of scene objects, which are active while they are lent out.</summary>
public interface IComponentPool : IObjectPool<Component>;
