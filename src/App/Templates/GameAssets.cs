/*
 * Tells the engine what the game supplies: the look of its built-in parts, a builder for each
 * scene, and the dialog templates. Register hands over the theme, then the scenes, then files each
 * dialog under the path that PathOf derives from its component type. Configuration that names a
 * dialog must spell that same path, so renaming a dialog class changes it.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The scenes, and the templates that the configuration names by path.</summary>
internal static class GameAssets
{
    /// <summary>
    /// The list is built anew at each read, so compare dialogs by path and not by template
    /// instance.
    /// </summary>
    public static IReadOnlyList<Template> Dialogs =>
    [
        TemplateOf(LevelDialogTemplates.Pause),
        TemplateOf(LevelDialogTemplates.Revive),
        TemplateOf(LevelDialogTemplates.Failed),
        TemplateOf(LevelDialogTemplates.Complete),
        TemplateOf(MenuDialogTemplates.Settings),
        TemplateOf(MenuDialogTemplates.Rate),
        TemplateOf(MenuDialogTemplates.Feedback),
        TemplateOf(MenuDialogTemplates.Info),
        TemplateOf(ShopTemplates.Coins),
        TemplateOf(ShopTemplates.Skins),
    ];

    /// <summary>Makes them known to the current run.</summary>
    public static void Register()
    {
        FrameworkAssets.Register(new FrameworkTheme
        {
            Ink = Palette.Ink,
            Paper = Palette.Paper,
            PanelSprite = "ui/panel",
            ButtonSprite = "ui/button-gold",
            CircleSprite = "ui/circle",
            KnobSprite = "ui/round-gold",
        });

        // Only the method is passed here, so no scene object is built yet; the key is the class
        // name.
        Scene.Register(nameof(SplashScene), SplashTemplate.Build);
        Scene.Register(nameof(MenuScene), MenuTemplate.Build);
        Scene.Register(nameof(LevelScene), LevelTemplate.Build);

        foreach (var dialog in Dialogs)
        {
            Assets.Register(PathOf(dialog), dialog);
        }
    }

    /// <summary>The path by which the configuration names a dialog.</summary>
    public static string PathOf(Template dialog) => $"Dialogs/{dialog.ComponentType.Name}";

    private static Template<T> TemplateOf<T>(Func<T> build)
        where T : Dialog => new(build);
}
