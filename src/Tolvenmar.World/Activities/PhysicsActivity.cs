using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Steps the 2D physics.</summary>
public sealed class Physics2DActivity : IActivity
{
    public void ProcessUpdate(float delta) => Physics2D.Step(delta);
}

/// <summary>Steps the 3D physics.</summary>
public sealed class PhysicsActivity : IActivity
{
    public void ProcessUpdate(float delta) => Physics3D.Step(delta);
}
