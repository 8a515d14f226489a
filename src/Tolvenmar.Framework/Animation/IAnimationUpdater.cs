namespace Tolvenmar;

/// <summary>Advances an animation in fixed steps, from the time that its owner passes in.</summary>
public interface IAnimationUpdater
{
    /// <summary>Takes the animation out of the engine's hands, and sets the length of a step in seconds.</summary>
    void SetUpdateInterval(float interval);

    /// <summary>Runs at most one step; time left over is worked off by later calls.</summary>
    void ProcessUpdate(float delta);
}
