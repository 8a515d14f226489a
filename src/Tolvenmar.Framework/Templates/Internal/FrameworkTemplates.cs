/*
 * Assembles the object trees behind the framework's own screens and controls. Each method creates
 * a root, adds its children, and attaches the component that it returns, passing that component
 * the children it works with. Colours and sprites come from the shared theme, and a missing sprite
 * falls back to a paper-coloured rectangle.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Builds the framework's own object trees in a game's theme.</summary>
internal sealed class FrameworkTemplates(FrameworkTheme theme)
{
    public static AudioPlayer BuildAudioPlayer()
    {
        var source = new SceneObject("AudioPlayer").Add(new AudioSource());
        return source.With(new AudioPlayer(source));
    }

    public TransitionLayer BuildTransitionLayer()
    {
        var canvas = Ui.Canvas("TransitionLayer", CanvasOrder.Fade);
        return canvas.With(new TransitionLayer(canvas.AddFill("Cover", theme.Ink).Blocking()));
    }

    public BlockDialog BuildBlockDialog()
    {
        var canvas = Ui.Canvas("BlockDialog", CanvasOrder.Block);
        // The with expression copies the colour, so the theme's own ink keeps its alpha.
        canvas.AddFill("Shade", theme.Ink with { A = 0.5f }).Blocking();
        return canvas.With(new BlockDialog());
    }

    public InfoDialog BuildInfoDialog()
    {
        var root = Ui.Root("InfoDialog");
        root.AddBackdrop(theme.Ink with { A = 0.72f });
        var panel = theme.AddShape(root, "Panel", theme.PanelSprite).At(Anchor.Center).Sized(960, 560);
        // Ink is readable here because the panel is light, whether it is a sprite or the plain
        // fallback.
        var content = panel.AddLabel("Content", "", new TextStyle(54, theme.Ink, FontWeight.SemiBold))
            .Inset(100, 220, 100, 90)
            .Wrapped();
        var ok = theme.AddShape(panel, "Ok", theme.ButtonSprite)
            .With(new Button())
            .At(Anchor.Bottom, 0, 140)
            .Sized(340, 120);
        ok.With(new KeyShortcut(Key.Enter));

        // The only button is the way out as well, as Escape closes such a message on every desktop.
        ok.With(new KeyShortcut(Key.Escape));
        ok.AddLabel("Caption", "OK", new TextStyle(52, theme.Ink)).Inset(24, 22, 24, 10);

        var dialog = root.With(new InfoDialog(content));
        // The zoom is given the panel's layout, not the root's, as the backdrop hangs on the root
        // beside the panel.
        root.With(new DialogHelper(
            "info_dialog",
            new DialogHelper.DialogModule(panel.Layout, DialogAnimation.Zoom, Duration: 0.25f),
            new DialogHelper.ButtonModule(ok, ButtonAnimation.ZoomOut, DialogResult.Close)));
        return dialog;
    }

    public PopUp BuildPopUp()
    {
        // No panel lies behind this text, so the dark outline and shadow keep the light letters
        // apart from a light scene.
        var style = new TextStyle(64, theme.Paper)
        {
            OutlineWidth = 6,
            OutlineColor = theme.Ink,
            ShadowOffset = new Vector2(0, -6),
            ShadowColor = theme.Ink,
        };

        var root = Ui.Root("PopUp");
        var content = root.AddLabel("Content", "", style).At(Anchor.Center, 0, 120).Sized(1400, 240).Wrapped();
        return root.With(new PopUp(content));
    }

    public JoystickView BuildJoystick()
    {
        // The root is twice as wide and high as the background, 560 against 280, so the control's
        // area reaches beyond what is visible.
        var root = Ui.Root("Joystick").At(Anchor.BottomLeft, 280, 280).Sized(560, 560);
        var background = theme.AddShape(root, "Background", theme.CircleSprite).At(Anchor.Center).Sized(280, 280);
        theme.AddShape(background.Tinted(theme.Paper with { A = 0.35f }), "Well", theme.CircleSprite)
            .Inset(10)
            .Tinted(theme.Ink with { A = 0.7f });
        // Added after the well and to the same parent, so the handle's layout is relative to the
        // background.
        var handle = theme.AddShape(background, "Handle", theme.KnobSprite).Sized(132, 132);
        return root.With(new JoystickView(background.Layout, handle.Layout));
    }
}
