using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Builds the developer console and its hidden button in a game's theme.</summary>
internal sealed class ConsoleTemplates(FrameworkTheme theme)
{
    // As many rows as fit on the screen.
    private const int Capacity = 5;

    // The dialog's own rectangle is only as large as its buttons, so the backdrop cannot stretch with the screen.
    private const float BackdropSize = 20_000;

    /// <summary>Builds an unseen button that covers its parent until it is placed.</summary>
    public ConsoleManagerView BuildButton()
    {
        var access = ConfigAsset.Load<ScriptableConsoleAccessConfig>(ScriptableConsoleAccessConfig.Reference);
        var button = Ui.Root("ConsoleButton").With(new Button { Style = null });
        var view = button.With(new ConsoleManagerView(new Template<ConsoleDialog>(BuildDialog), access.WhitelistedIds));
        button.OnClick(view.OnPressed);
        return view;
    }

    private ConsoleDialog BuildDialog()
    {
        var root = Ui.Canvas("ConsoleDialog", CanvasOrder.Console).At(Anchor.Center, 0, -48).Layout;
        root.AddBackdrop(theme.Ink with { A = 0.72f }).At(Anchor.Center).Sized(BackdropSize, BackdropSize);
        var window = root.AddRect("Window");
        var panel = theme.AddShape(window, "Panel", theme.PanelSprite).Inset(-80, -44, -80, -140);
        panel.AddLabel("Title", "Console", new TextStyle(56, theme.Ink)).At(Anchor.Top, 0, -112);
        var close = theme.AddShape(panel, "Close", theme.KnobSprite).At(Anchor.TopRight, -40, -44).Sized(104, 104);
        close.AddLabel("Icon", "×", new TextStyle(72, theme.Ink)).At(Anchor.Center, 0, 8);

        var layout = window.AddRect("Commands").At(Anchor.Center);
        var dialog = root.With(new ConsoleDialog(layout, [.. Enumerable.Range(0, Capacity).Select(AddSlot)]));
        dialog.AddZoomTransition(window, duration: 0.25f, initialScale: 0.01f);
        close.With(new Button()).OnClick(dialog.OnClosePressed).With(new KeyShortcut(Key.Escape));
        return dialog;

        (Button, Label) AddSlot(int index)
        {
            var button = theme.AddShape(layout, $"Command{index}", theme.ButtonSprite)
                .With(new Button())
                .At(Anchor.Top, 0, -ConsoleDialog.RowHeight * (index + 0.5f))
                .Sized(ConsoleDialog.RowWidth, ConsoleDialog.RowHeight - 10);
            var text = button.AddLabel("Description", "", new TextStyle(32, theme.Ink)).Inset(28, 30, 28, 16).Wrapped();
            return (button, text);
        }
    }
}
