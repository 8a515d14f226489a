namespace Tolvenmar;

/// <summary>The player's saved progress through the levels of each mode.</summary>
[Service(typeof(ILevelManager))]
public interface ILevelManager
{
    Task Initialize();

    /// <summary>Gives a view of a configured mode. Views read through to the record, so they never go stale.</summary>
    ILevelMode GetMode(string mode);
}
