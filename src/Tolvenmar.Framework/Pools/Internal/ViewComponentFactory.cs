using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Puts what another factory makes under a view, where it keeps its local placement.</summary>
internal sealed class ViewComponentFactory(IComponentFactory factory, Transform view) : IComponentFactory
{
    public Component Create(Type type)
    {
        var component = factory.Create(type);
        component.Transform.SetParent(view);
        return component;
    }
}
