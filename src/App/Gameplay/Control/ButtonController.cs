/*
 * Tracks whether a button is held and pushes its state into whichever optional parts of its look
 * were supplied. Pointer events feed a count that decides IsPressed, while the setters of Type,
 * GunType and Counter pass their values on to sprites, text and layers. Missing parts are skipped,
 * so a button without them still reports presses.
 */
using System.Globalization;
using Tolvenmar.Engine;

namespace App;

/// <summary>Is pressed while a pointer holds its object's rectangle; every part of its look is optional.</summary>
public sealed class ButtonController : Widget, IButtonController, IPointerHandler
{
    /// <summary>The <see cref="Counter"/> of a supply without end.</summary>
    public const int Unlimited = int.MaxValue;

    /// <summary>
    /// A count rather than a flag keeps the button held under several pointers: with two down,
    /// lifting one leaves 1, so IsPressed stays true until the second lifts.
    /// </summary>
    private int _pointersDown;

    public Image? BgImage { get; init; }

    /// <summary>The background's sprite for each <see cref="Type"/>.</summary>
    public IReadOnlyList<TypeAndSprite> Configs { get; init; } = [];

    public Image? IconImage { get; init; }

    /// <summary>The icon for each <see cref="GunType"/>.</summary>
    public IReadOnlyList<GunTypeAndSprite> GunTypeAndSpriteConfig { get; init; } = [];

    public Transform? CounterLayer { get; init; }

    public Label? CounterText { get; init; }

    public Transform? UnlimitedBulletLayer { get; init; }

    public bool IsPressed { get; set; }

    public ButtonControllerType Type
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UpdateType();
            }
        }
    }

    public int GunType
    {
        get;
        set
        {
            field = value;
            // A value without a row keeps the icon as it was, shown or hidden.
            if (GunTypeAndSpriteConfig.FirstOrDefault(row => row.Type == value) is { } row)
            {
                IconImage?.SceneObject.IsActive = true;
                IconImage?.Sprite = row.Sprite;
            }
        }
    }

    public bool HasCounter
    {
        get;
        set
        {
            field = value;
            CounterLayer?.SceneObject.IsActive = value;
        }
    }

    public int Counter
    {
        get;
        set
        {
            field = value;
            // Zero or less hides the counter layer; Unlimited keeps it shown, but with empty text
            // and the unlimited layer switched on.
            HasCounter = value > 0;
            CounterText?.Text = value == Unlimited ? "" : value.ToString(CultureInfo.InvariantCulture);
            UnlimitedBulletLayer?.SceneObject.IsActive = value == Unlimited;
        }
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointerEvent) => IsPressed = ++_pointersDown > 0;

    void IPointerHandler.OnPointerUp(PointerEvent pointerEvent) => IsPressed = --_pointersDown > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The setter of Type ignores an unchanged value, so the default type gets its background
        // here.
        UpdateType();
    }

    private void UpdateType()
    {
        if (Configs.FirstOrDefault(row => row.Type == Type) is { } row)
        {
            BgImage?.Sprite = row.Sprite;
        }
    }

    public sealed record TypeAndSprite(ButtonControllerType Type, Sprite Sprite);

    public sealed record GunTypeAndSprite(int Type, Sprite Sprite);
}
