using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>For pools whose owner does not care when an instance comes back.</summary>
public sealed class NullComponentDestroyer : IComponentDestroyer
{
    public void Destroy(Component instance)
    {
    }
}
