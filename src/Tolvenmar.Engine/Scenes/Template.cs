namespace Tolvenmar.Engine;

/// <summary>A recipe for an object tree, known by the component at its root.</summary>
public abstract class Template
{
    /// <summary>The class of the component that <see cref="Instantiate"/> gives.</summary>
    public abstract Type ComponentType { get; }

    /// <summary>The name of the tree's root object.</summary>
    public string Name => Specimen.Name;

    /// <summary>A tree that stays dormant, built only to answer questions about the template.</summary>
    private protected abstract SceneObject Specimen { get; }

    /// <summary>Whether the tree's root object has a component of this type.</summary>
    public bool Carries(Type type) => ComponentType.IsAssignableTo(type) || Specimen.Find(type) is not null;

    /// <summary>Builds a fresh tree under <paramref name="parent"/>, or at the root of the scene.</summary>
    /// <remarks>Its components are created before this returns, unless the parent is still dormant.</remarks>
    public abstract Component Instantiate(Transform? parent = null);
}

/// <inheritdoc />
/// <param name="build">Builds a dormant tree and gives the component on its root.</param>
public sealed class Template<T>(Func<T> build) : Template
    where T : Component
{
    public override Type ComponentType => typeof(T);

    private protected override SceneObject Specimen => field ??= build().SceneObject;

    public override T Instantiate(Transform? parent = null)
    {
        var component = build();
        if (parent is null)
        {
            Scene.Add(component.SceneObject);
        }
        else
        {
            component.Transform.SetParent(parent);
        }

        return component;
    }
}
