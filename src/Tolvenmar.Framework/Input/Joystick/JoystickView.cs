/*
 * Turns pointer events into a deflection vector for observers. Press, drag and release all end in
 * Deflect, which stores the unsnapped input, moves the handle and dispatches the direction. A
 * press is handled as a first drag, so touching a fixed control off centre deflects it at once.
 * OnCreate supplies the canvas scale and the resting position that these steps use.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>An on-screen thumb control that answers to presses anywhere on its own rectangle.</summary>
/// <param name="background">A child, whose size gives the radius.</param>
/// <param name="handle">A child of the background.</param>
public sealed class JoystickView(RectLayout background, RectLayout handle) : Widget, IJoystick, IPointerHandler
{
    // Snapping divides the circle into eight sectors, centred on the axes and the diagonals.
    private const float HalfSector = 22.5f;
    private const float SmallestDeflection = 1e-5f;

    private readonly ObserverManager<JoystickObserver> _observerManager = new();
    private Canvas? _canvas;
    /// <summary>
    /// Null until OnCreate records it; until then ResetBackground leaves the background where it
    /// is.
    /// </summary>
    private Vector2? _originalPosition;
    private Vector2 _input;

    public JoystickType Type
    {
        get;
        set
        {
            field = value;
            if (value == JoystickType.Fixed)
            {
                // Presses may have moved a floating or dynamic control away from its place, and a
                // fixed one has to stand there.
                ResetBackground();
            }
        }
    }

    public JoystickAxis Axis { get; set; }

    public float HandleRange
    {
        get;
        set => field = MathF.Abs(value);
    } = 1;

    public float DeadZone
    {
        get;
        set => field = MathF.Abs(value);
    }

    public float MoveThreshold { get; set; } = 1;

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    /// <summary>
    /// Snapping changes only what is reported; the handle follows the unsnapped input.
    /// </summary>
    public Vector2 Direction =>
        new(SnapX ? Snap(_input.X, _input.Y) : _input.X, SnapY ? Snap(_input.Y, _input.X) : _input.Y);

    public void OnPointerDown(PointerEvent pointerEvent)
    {
        if (Type != JoystickType.Fixed)
        {
            // OnCreate centres the pivot, so this puts the middle of the background under the
            // thumb, and the drag below starts from zero offset.
            background.Transform.Position = new Vector3(pointerEvent.Position, background.Transform.Position.Z);
        }

        OnDrag(pointerEvent);
    }

    public void OnDrag(PointerEvent pointerEvent)
    {
        var radius = background.Rect.Size / 2;
        var offset = pointerEvent.Position - background.Transform.Position.AsVector2();
        // Converts the offset to radii. With a background 200 wide and a scale of 2, a thumb 100
        // to the right gives 100 / (100 * 2) = 0.5.
        var input = offset / (radius * (_canvas?.ScaleFactor ?? 1));
        // The unused axis is dropped before the magnitude is taken, so it counts neither towards
        // the dead zone nor towards the pull.
        input = Axis switch
        {
            JoystickAxis.Horizontal => input with { Y = 0 },
            JoystickAxis.Vertical => input with { X = 0 },
            _ => input,
        };

        var magnitude = input.Length();
        // Avoids dividing by a magnitude of zero when the thumb is at the centre.
        var normalized = magnitude > SmallestDeflection ? input / magnitude : Vector2.Zero;
        if (Type == JoystickType.Dynamic && magnitude > MoveThreshold)
        {
            // Moves by the excess only: at magnitude 1.5 and threshold 1, half a radius towards
            // the thumb.
            background.AnchoredPosition += radius * normalized * (magnitude - MoveThreshold);
        }

        // Nothing is rescaled past the dead zone: with DeadZone 0.2, a deflection of 0.2 gives
        // zero and 0.3 stays 0.3. Beyond 1 the length is cut to 1.
        Deflect(magnitude <= DeadZone ? Vector2.Zero : magnitude > 1 ? normalized : input);
    }

    public void OnPointerUp(PointerEvent pointerEvent)
    {
        ResetBackground();
        Deflect(Vector2.Zero);
    }

    public int AddObserver(JoystickObserver observer) => _observerManager.AddObserver(observer);

    public bool RemoveObserver(int id) => _observerManager.RemoveObserver(id);

    public void DispatchEvent(Action<JoystickObserver> dispatcher) => _observerManager.DispatchEvent(dispatcher);

    public void DispatchEvent<TState>(TState state, Action<JoystickObserver, TState> dispatcher) =>
        _observerManager.DispatchEvent(state, dispatcher);

    protected override void OnCreate()
    {
        _canvas = SceneObject.FindInParents<Canvas>();
        Require(_canvas is not null, "The Joystick is not placed inside a canvas");
        Require(background.Transform.Parent == Transform, "Background must be children of this");
        Require(handle.Transform.Parent == background.Transform, "Handle must be children of background");

        background.Pivot = Anchor.Center;
        handle.At(Anchor.Center).Pivoted(Anchor.Center);
        _originalPosition = background.AnchoredPosition;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            Log.Error(complaint);
        }
    }

    private void ResetBackground() => background.AnchoredPosition = _originalPosition ?? background.AnchoredPosition;

    private void Deflect(Vector2 input)
    {
        _input = input;
        handle.AnchoredPosition = HandleRange * (background.Rect.Size / 2) * input;
        // Direction is computed from _input, so this must follow the assignment above.
        DispatchEvent(Direction, static (observer, direction) => observer.OnDirectionChanged?.Invoke(direction));
    }

    /// <summary>Gives the sign of one component, or 0 while the thumb lies in a sector of the other axis.</summary>
    private float Snap(float value, float other)
    {
        // For (0.9, 0.3), x has an angle of about 72 degrees and snaps to 1, while y has about 18
        // and becomes 0. For (0.5, 0.5) both have 45, so both snap to 1.
        var angleToOtherAxis = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(value), MathF.Abs(other)));
        return Axis == JoystickAxis.Both && angleToOtherAxis < HalfSector ? 0 : MathF.Sign(value);
    }
}
