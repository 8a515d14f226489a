namespace Tolvenmar;

/// <summary>Shorthands over <see cref="IEntity"/>.</summary>
public static class EntityExtensions
{
    /// <inheritdoc cref="IEntity.GetEntityComponent"/>
    public static T? GetEntityComponent<T>(this IEntity entity)
        where T : class => (T?)entity.GetEntityComponent(typeof(T));
}
