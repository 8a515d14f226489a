using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Sits beside a pooled component, and knows its place among those that are lent out.</summary>
internal sealed class ComponentPoolIndexer : Component
{
    public const int Inactive = -1;

    public ComponentPoolIndexer(Component instance, Action<ComponentPoolIndexer> release)
    {
        Instance = instance;
        Release = () => release(this);
    }

    public Component Instance { get; }

    /// <summary>Gives the instance back. Made once, so that lending it out allocates nothing.</summary>
    public Action Release { get; }

    public int Index { get; set; } = Inactive;
}
