using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>What every dialog starts from: a shade over the screen, and a paper panel under a ribbon.</summary>
internal sealed class DialogFrame
{
    private const float RibbonWidth = 760;

    private readonly RectLayout _root;
    private Button? _mainButton;
    private Button? _backButton;

    public DialogFrame(string name, string title, Tone tone, float width, float height)
    {
        _root = Ui.Root(name);
        _root.AddBackdrop(Palette.Ink with { A = 0.74f });
        Panel = _root.AddArt("Panel", "panel").At(Anchor.Center, 0, -16).Sized(width, height).Layout;
        Panel.AddImage("Ribbon", Kit.Art("ribbon", tone))
            .At(Anchor.Top, 0, -36)
            .Sized(MathF.Min(RibbonWidth, width - 220), 144)
            .AddLabel("Title", title, TextStyles.Outlined(56))
            .Inset(116, 24, 116, 0);
    }

    /// <summary>The part that zooms; its wooden frame takes the outer 44 units.</summary>
    public RectLayout Panel { get; }

    /// <summary>Puts the dialog's own component on the root.</summary>
    public T Holding<T>(T dialog)
        where T : Dialog =>
        _root.With(dialog);

    public void AddCloseButton(Action onPressed) =>
        Back(Panel.AddRoundButton("Close", Tone.Red, "icons/close").At(Anchor.TopRight, -48, -48).Sized(112))
            .OnClick(onPressed);

    /// <summary>Makes the button the dialog's main one, which Enter presses.</summary>
    public Button Main(Button button) => Bind(button, Key.Enter, ref _mainButton);

    /// <summary>Makes the button the dialog's way back or out, which Escape presses; else it does nothing.</summary>
    public Button Back(Button button) => Bind(button, Key.Escape, ref _backButton);

    /// <summary>Repeats the scene's coin counter above the shade, for a dialog in which coins change hands.</summary>
    public GoldBar AddGoldBar() => AddAboveShade().AddGoldBar();

    /// <summary>Repeats the menu's coin counter above the shade with its plus; both open the coin shop.</summary>
    /// <remarks>All of it: a plus left under the shade would peep out dimmed from behind the bright counter.</remarks>
    public GoldBar AddShopGoldBar() => AddAboveShade().AddShopGoldBar();

    private SafeAreaLayer AddAboveShade() => _root.Add("SafeArea", new SafeAreaLayer());

    private static Button Bind(Button button, Key key, ref Button? bound)
    {
        if (bound is not null)
        {
            throw new InvalidOperationException($"{key} presses {bound.SceneObject.Name} already");
        }

        bound = button;
        return button.Also(new KeyShortcut(key));
    }
}
