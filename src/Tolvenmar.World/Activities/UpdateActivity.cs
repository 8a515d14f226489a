namespace Tolvenmar;

/// <summary>Runs the <see cref="UpdateComponent"/> of every listed entity, from the last to the first.</summary>
public sealed class UpdateActivity(IEntityManager manager) : IActivity
{
    private readonly IReadOnlyList<UpdateComponent> _components = manager.FindComponents<UpdateComponent>();

    public void ProcessUpdate(float delta)
    {
        for (var i = _components.Count - 1; i >= 0; i--)
        {
            _components[i].ProcessUpdate(delta);
        }
    }
}
