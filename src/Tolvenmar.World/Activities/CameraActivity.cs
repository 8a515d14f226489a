using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Moves a camera after whatever a callback names, within an optional boundary.</summary>
/// <param name="targetCallback">Gives the transform to follow; with none the camera stays where it is.</param>
public sealed class CameraActivity(CameraController camera, Func<Transform?> targetCallback) : IActivity, ICameraHook
{
    private const int HookOrder = 1234;

    private Rect _bounds;

    int ICameraHook.Order => HookOrder;

    /// <summary>Keeps the camera's centre inside a box.</summary>
    public void SetBoundary(Rect bounds)
    {
        _bounds = bounds;
        camera.AddHook(this);
    }

    /// <summary>Keeps the view inside a map of cells centred on whole numbers, widened by the offsets.</summary>
    /// <remarks>On an axis where the view is the larger of the two, the camera stays at the map's centre.</remarks>
    public void SetBoundary(float width, float height, float offsetX, float offsetY)
    {
        var map = new Vector2(width, height);
        var room = map + (2 * new Vector2(offsetX, offsetY)) - camera.Camera.Size;
        SetBoundary(Rect.FromCenter((map - Vector2.One) / 2, Vector2.Max(room, Vector2.Zero)));
    }

    public void ClearBoundary() => camera.RemoveHook(this);

    public void ProcessUpdate(float delta)
    {
        if (targetCallback() is not { } target)
        {
            return;
        }

        if (camera.FindTarget(target) is null)
        {
            var isFirst = camera.Targets.Count == 0;
            camera.RemoveAllTargets();
            camera.AddTarget(target);
            if (isFirst)
            {
                camera.CenterOnTargets();
            }
        }

        camera.Move(delta);
    }

    Vector3 ICameraHook.AdjustMovement(float delta, Vector3 movement)
    {
        var position = camera.LocalPosition.AsVector2();
        var confined = Vector2.Clamp(position + movement.AsVector2(), _bounds.Min, _bounds.Max);
        return new Vector3(confined - position, movement.Z);
    }
}
