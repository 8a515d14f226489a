using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Something to follow or to flee.</summary>
public interface ITarget
{
    Vector2 Position { get; }
}

/// <summary>A target that is wherever a callback says.</summary>
public sealed class CallbackTarget(Func<Vector2> callback) : ITarget
{
    public Vector2 Position => callback();
}

/// <summary>A target that is wherever a physics body is.</summary>
public sealed class Physics2DTarget(Body body) : ITarget
{
    public Vector2 Position => body.Position;
}
