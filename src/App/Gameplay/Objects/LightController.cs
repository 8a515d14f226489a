using Tolvenmar;

namespace App;

/// <summary>An unseen switch that sets the level's light as the character passes it.</summary>
public sealed class LightController : LevelEntity
{
    [Inject(LevelTag)] private readonly ICharacterManager _characterManager = null!;
    [Inject(LevelTag)] private readonly IEntityManager _entityManager = null!;

    /// <summary>Whether it turns the light on, and not off.</summary>
    public bool IsTurnOn { get; set; }

    public bool IsChecked
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Lighter.SwitchAll(_entityManager, IsTurnOn);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnEveryStep(Step);
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        IsChecked = false;
    }

    private void Step(float dt)
    {
        if (!IsChecked && _characterManager.Position.X >= Transform.Position.X)
        {
            IsChecked = true;
        }
    }
}
