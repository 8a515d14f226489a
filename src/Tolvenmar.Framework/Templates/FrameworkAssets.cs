/*
 * Binds fixed path constants to templates and button styles in the engine's asset registry.
 * Register resolves the theme first, then hands the build methods themselves, not finished
 * objects, to the templates, so one theme object reaches all the themed ones.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The templates and styles that the framework loads by path, and that configurations can name.</summary>
public static class FrameworkAssets
{
    /// <summary>
    /// These strings are lookup keys, so a changed one breaks whatever names the old path. As
    /// public constants they are also compiled into the assemblies that use them, which need a
    /// rebuild after a change.
    /// </summary>
    public const string TransitionLayerPath = "TL/Prefabs/Auxiliary/TransitionLayer";
    public const string BlockDialogPath = "TL/Prefabs/Auxiliary/BlockDialog";
    public const string AudioPlayerPath = "TL/Prefabs/Auxiliary/AudioPlayer";
    public const string InfoDialogPath = "TL/Prefabs/Dialogs/InfoDialog";
    public const string PopUpPath = "TL/Prefabs/Auxiliary/PopUp";
    public const string JoystickPath = "TL/Prefabs/Input/Joystick";
    public const string ConsoleButtonPath = "TL/Prefabs/Auxiliary/ConsoleButton";
    public const string ButtonZoomInPath = "TL/Animations/Button/button_zoom_in";
    public const string ButtonZoomOutPath = "TL/Animations/Button/button_zoom_out";

    /// <summary>Stores them all in <see cref="Assets"/>; call it once per run, before the services start.</summary>
    public static void Register(FrameworkTheme? theme = null)
    {
        // The default theme has black ink, white paper and no sprites, so shapes become plain
        // rectangles.
        theme ??= new FrameworkTheme();
        var templates = new FrameworkTemplates(theme);
        Assets.Register(TransitionLayerPath, new Template<TransitionLayer>(templates.BuildTransitionLayer));
        Assets.Register(BlockDialogPath, new Template<BlockDialog>(templates.BuildBlockDialog));
        Assets.Register(AudioPlayerPath, new Template<AudioPlayer>(FrameworkTemplates.BuildAudioPlayer));
        Assets.Register(InfoDialogPath, new Template<InfoDialog>(templates.BuildInfoDialog));
        Assets.Register(PopUpPath, new Template<PopUp>(templates.BuildPopUp));
        Assets.Register(JoystickPath, new Template<JoystickView>(templates.BuildJoystick));
        Assets.Register(ConsoleButtonPath, new Template<ConsoleManagerView>(new ConsoleTemplates(theme).BuildButton));
        // Differs from the default style only in PressedScale; the zoom-out path gets the default
        // unchanged.
        Assets.Register(ButtonZoomInPath, ButtonStyle.Default with { PressedScale = 1.1f });
        Assets.Register(ButtonZoomOutPath, ButtonStyle.Default);
    }
}
