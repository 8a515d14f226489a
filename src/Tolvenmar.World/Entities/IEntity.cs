namespace Tolvenmar;

/// <summary>A pooled object of a world, which lives from <see cref="Begin"/> to <see cref="End"/>.</summary>
public interface IEntity : IObserverManager<EntityObserver>
{
    /// <summary>The world's services; reading it outside the entity's life is an error.</summary>
    IServiceLocator ServiceLocator { get; }

    /// <summary>Whether the entity has begun and has not been killed since.</summary>
    bool IsAlive { get; }

    /// <summary>Gives the component of this type on the entity's own object, if there is one.</summary>
    object? GetEntityComponent(Type type);

    /// <summary>Starts a life; <paramref name="destroyer"/> is what takes the entity out of its world.</summary>
    void Begin(IServiceLocator serviceLocator, Action destroyer);

    /// <summary>Ends the life. This is the destroyer's to call: everyone else calls <see cref="Kill"/>.</summary>
    void End();

    /// <summary>Takes the entity out of its world, and tells whether it was alive.</summary>
    bool Kill();
}

/// <summary>The events of an <see cref="IEntity"/>, raised once per life.</summary>
public sealed class EntityObserver
{
    public Action? OnBegin { get; set; }

    /// <summary>Raised while the entity still has its service locator.</summary>
    public Action? OnEnd { get; set; }
}
