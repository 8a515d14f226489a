using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Something that belongs to an entity.</summary>
public interface IEntityComponent
{
    IEntity Entity { get; }
}

/// <summary>The base of components that live beside an entity on the same object.</summary>
public abstract class EntityComponent : Component, IEntityComponent
{
    private Entity? _cachedEntity;

    public IEntity Entity
    {
        get
        {
            _cachedEntity ??= SceneObject.Find<Entity>();
            ArgumentNullException.ThrowIfNull(_cachedEntity, nameof(Entity));
            return _cachedEntity;
        }
    }
}
