namespace Tolvenmar;

/// <summary>Owns the entities of a world and advances it in steps.</summary>
/// <remarks>
/// The live lists never change while an activity runs: what it creates or kills joins or leaves them when it returns,
/// so whoever walks one there may meet entities that are no longer alive. A removal reorders a list.
/// </remarks>
[Service(typeof(IEntityManager))]
public interface IEntityManager : IObserverManager<EntityManagerObserver>
{
    /// <summary>The live list of all entities.</summary>
    IReadOnlyList<IEntity> Entities { get; }

    /// <summary>Gives the live list of the entities of a class, its subclasses included.</summary>
    IReadOnlyList<T> FindEntities<T>()
        where T : class;

    /// <summary>Gives the live list of a cached component type; for any other it warns and makes a list.</summary>
    IReadOnlyList<T> FindComponents<T>()
        where T : class;

    /// <summary>Takes an entity from the pool, hands it to <paramref name="initializer"/> and begins it.</summary>
    IEntity CreateEntity(Type type, Action<IEntity>? initializer = null);

    /// <summary>Appends a stage to the step.</summary>
    void AddActivity(IActivity activity);

    /// <summary>Runs the whole steps that fit into the elapsed time, and then at most one shorter step.</summary>
    void ProcessUpdate(float delta);
}

/// <summary>The events of an <see cref="IEntityManager"/>, raised at once even while an activity runs.</summary>
public sealed class EntityManagerObserver
{
    /// <summary>Raised after the entity has begun.</summary>
    public Action<IEntity>? OnEntityAdded { get; init; }

    /// <summary>Raised before the entity ends.</summary>
    public Action<IEntity>? OnEntityRemoved { get; init; }
}
