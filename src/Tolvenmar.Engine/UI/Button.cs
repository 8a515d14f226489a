using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Reports a press and release of one pointer on its rectangle, and animates all drawn on it.</summary>
public sealed class Button : Widget, IPointerHandler
{
    private int _pointersOver;
    private int? _pressedBy;
    private bool _isReleased;
    private Look _from = Look.Idle;
    private Look _to = Look.Idle;
    private float _progress = 1;

    public event Action? Clicked;

    /// <summary>Whether it can be clicked; either way it keeps pointers from what lies beneath.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a click at its centre would reach it now: it is up, on the screen, and nothing covers it.</summary>
    public bool IsReachable => SceneObject.IsActiveInHierarchy && InputRouter.IsReachable(SceneObject);

    /// <summary>The animation, or null for a button that always looks the same.</summary>
    public ButtonStyle? Style { get; set; } = ButtonStyle.Default;

    /// <summary>The present zoom about the button's centre, in screen space.</summary>
    internal Matrix3x2 Warp => Matrix3x2.CreateScale(Shown.Scale, Layout.ScreenRect.Center);

    internal Color Tint => Shown.Tint;

    /// <summary>How many of its <see cref="KeyShortcut"/>s hold it down.</summary>
    internal int KeysHolding { get; set; }

    private Look Shown => Look.Lerp(_from, _to, Ease.OutQuad.Evaluate(_progress));

    private Look Wanted => Style switch
    {
        null => Look.Idle,
        _ when !IsInteractable => new Look(1, Style.DisabledTint),
        _ when KeysHolding > 0 => new Look(Style.PressedScale, Style.PressedTint),
        _ when _pointersOver == 0 => Look.Idle,
        _ when _pressedBy is null || _isReleased => new Look(Style.HoverScale, Color.White),
        _ => new Look(Style.PressedScale, Style.PressedTint),
    };

    void IPointerHandler.OnPointerEnter(PointerEvent pointerEvent) => _pointersOver++;

    void IPointerHandler.OnPointerExit(PointerEvent pointerEvent) => _pointersOver--;

    void IPointerHandler.OnPointerDown(PointerEvent pointerEvent)
    {
        if (_pressedBy is null || _isReleased)
        {
            _pressedBy = IsInteractable ? pointerEvent.Id : null;
            _isReleased = false;
        }
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointerEvent) => _isReleased |= pointerEvent.Id == _pressedBy;

    void IPointerHandler.OnPointerClick(PointerEvent pointerEvent)
    {
        if (pointerEvent.Id == _pressedBy && IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>Clicks it as a pointer would, if it runs and can be clicked.</summary>
    public void Click()
    {
        if (IsRunning && IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        _pressedBy = null;
        _from = _to = Wanted;
    }

    protected override void OnLateUpdate()
    {
        var wanted = Wanted;
        if (wanted != _to)
        {
            (_from, _to, _progress) = (Shown, wanted, 0);
        }

        _progress = Style is { Duration: > 0 } ? MathF.Min(_progress + (Time.RealDelta / Style.Duration), 1) : 1;
    }

    private readonly record struct Look(float Scale, Color Tint)
    {
        public static Look Idle => new(1, Color.White);

        public static Look Lerp(Look from, Look to, float amount) =>
            new(float.Lerp(from.Scale, to.Scale, amount), Color.Lerp(from.Tint, to.Tint, amount));
    }
}
