using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Tolvenmar.Engine;

/// <summary>What the <see cref="PhysicsWorld"/> keeps for one collider.</summary>
internal sealed class ColliderFiling
{
    /// <summary>Changes whenever the collider is disabled, which tells a pooled object from its former self.</summary>
    public int Life { get; set; }

    /// <summary>The collider's entry in the world's tree of bounds.</summary>
    public int? Proxy { get; set; }

    /// <summary>Whether the collider waits to be filed anew.</summary>
    public bool IsPending { get; set; }

    /// <summary>Whether the solver's shapes for the collider are out of date.</summary>
    public bool IsReshaped { get; set; }

    /// <summary>The solver's body that holds a solid collider's shapes.</summary>
    public Solver.Body? Holder { get; set; }
}
