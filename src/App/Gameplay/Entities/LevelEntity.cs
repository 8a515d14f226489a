using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The base of the things in a level, with its life's events as methods to override.</summary>
public abstract class LevelEntity : Entity
{
    /// <summary>The injection tag of the level's own managers, which are injected anew at every begin.</summary>
    protected const string LevelTag = "entity";

    /// <summary>The locator of the whole run, as opposed to the level's.</summary>
    protected static IServiceLocator SharedServices => Tolvenmar.ServiceLocator.Instance;

    protected override void OnCreate() => AddObserver(new EntityObserver { OnBegin = OnBegin, OnEnd = OnEnd });

    protected virtual void OnBegin()
    {
    }

    protected virtual void OnEnd()
    {
    }

    /// <summary>Calls <paramref name="step"/> in every step of the world; for use at creation.</summary>
    protected void OnEveryStep(Action<float> step) => SceneObject.Get<UpdateComponent>().OnUpdate(step);

    /// <summary>
    /// Calls <paramref name="touch"/> when the character's body enters a trigger of this living entity.
    /// </summary>
    protected void OnTouch(Collider trigger, Action<Character> touch) => trigger.TriggerEntered += other =>
    {
        if (IsAlive && other.SceneObject.Find<Character>() is { } character)
        {
            touch(character);
        }
    };

    /// <summary>
    /// Hurts the character when its own trigger area, which is smaller than its body, enters this one.
    /// </summary>
    protected void HurtOnEntry(Collider trigger) => trigger.TriggerEntered += other =>
    {
        if (IsAlive && other.SceneObject.Find<TriggerEntity>()?.Owner is Character character)
        {
            character.TakeDamage();
        }
    };
}
