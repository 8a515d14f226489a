using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>
/// Marks a trigger area as belonging to an entity, and tells its handlers when it meets another such.
/// </summary>
public sealed class TriggerEntity(Collider area, params TriggerEntity.IHandler[] handlers) : Component
{
    /// <summary>Acts on the meeting of two entities.</summary>
    public interface IHandler
    {
        void Handle(Entity? a, Entity? b);
    }

    public Entity? Owner { get; set; }

    protected override void OnCreate() => area.TriggerEntered += OnEntered;

    private void OnEntered(Collider other)
    {
        if (other.SceneObject.Find<TriggerEntity>() is { } trigger)
        {
            foreach (var handler in handlers)
            {
                handler.Handle(Owner, trigger.Owner);
            }
        }
    }

    /// <summary>Acts only on two living entities of the given classes.</summary>
    public sealed class Handler<T1, T2>(Action<T1, T2> handler) : IHandler
        where T1 : Entity
        where T2 : Entity
    {
        public void Handle(Entity? a, Entity? b)
        {
            if (a is T1 { IsAlive: true } first && b is T2 { IsAlive: true } second)
            {
                handler(first, second);
            }
        }
    }
}
