using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Decorators over any <see cref="IComponentFactory"/>.</summary>
public static class FactoryExtensions
{
    /// <summary>Gives a factory that puts what this one makes under <paramref name="view"/>.</summary>
    public static IComponentFactory AddView(this IComponentFactory factory, Transform view) =>
        new ViewComponentFactory(factory, view);
}
