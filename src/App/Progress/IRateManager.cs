using Tolvenmar;

namespace App;

/// <summary>Remembers whether the player has answered the rating prompt.</summary>
[Service(typeof(IRateManager))]
public interface IRateManager
{
    bool IsComplete { get; set; }
}
