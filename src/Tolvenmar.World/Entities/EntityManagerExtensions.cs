namespace Tolvenmar;

/// <summary>Typed shorthands over <see cref="IEntityManager"/>.</summary>
public static class EntityManagerExtensions
{
    /// <inheritdoc cref="IEntityManager.CreateEntity"/>
    public static T CreateEntity<T>(this IEntityManager manager, Action<T>? initializer = null)
        where T : IEntity => CreateEntity(manager, typeof(T), initializer);

    /// <summary>Creates an entity of <paramref name="type"/>, which must be a <typeparamref name="T"/>.</summary>
    public static T CreateEntity<T>(this IEntityManager manager, Type type, Action<T>? initializer = null)
        where T : IEntity => (T)manager.CreateEntity(type, entity => initializer?.Invoke((T)entity));
}
