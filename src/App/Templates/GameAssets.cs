using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The scenes, and the templates that the configuration names by path.</summary>
internal static class GameAssets
{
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

        Scene.Register(nameof(SplashScene), SplashTemplate.Build);
        Scene.Register(nameof(MenuScene), MenuTemplate.Build);
        Scene.Register(nameof(LevelScene), LevelTemplate.Build);

        RegisterDialog(LevelDialogTemplates.Pause);
        RegisterDialog(LevelDialogTemplates.Revive);
        RegisterDialog(LevelDialogTemplates.Failed);
        RegisterDialog(LevelDialogTemplates.Complete);
        RegisterDialog(MenuDialogTemplates.Settings);
        RegisterDialog(MenuDialogTemplates.Rate);
        RegisterDialog(MenuDialogTemplates.Feedback);
        RegisterDialog(MenuDialogTemplates.Info);
        RegisterDialog(ShopTemplates.Coins);
        RegisterDialog(ShopTemplates.Skins);
    }

    private static void RegisterDialog<T>(Func<T> build)
        where T : Dialog =>
        Assets.Register($"Dialogs/{typeof(T).Name}", new Template<T>(build));
}
