/*
 * Turns each button of the menu into a report and then a dialog, an ad, the rating flow or a fade
 * to a level. These are started without being awaited, so a handler returns before they end.
 * OnCreate pushes a screen name and a canvas, and OnDestroy pops them.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The main menu: the two play modes, the shops, the bonus, the settings and the rating.</summary>
internal sealed class MenuScene(Canvas canvas, RatingFlow rating) : Component
{
    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly ICanvasManager _canvasManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;
    [Inject] private readonly ISceneManager _sceneLoader = null!;

    public void OnPlayNormalModePressed() => PlayMode(ILevelService.HardMode.Normal);

    public void OnPlayHardModePressed() => PlayMode(ILevelService.HardMode.Hard);

    public void OnSettingsButtonPressed()
    {
        _analyticsManager.LogEvent("conv_menu_settings");
        ButtonPress.Report("settings");
        _dialogManager.CreateDialog<SettingsDialog>().Show().Forget();
    }

    public void OnShopButtonPressed()
    {
        ButtonPress.Report();
        _dialogManager.CreateDialog<ShopDialog>().Show().Forget();
    }

    public void OnShopSkinButtonPressed()
    {
        ButtonPress.Report();
        _dialogManager.CreateDialog<ShopSkinDialog>().Show().Forget();
    }

    public void OnRateButtonPressed()
    {
        ButtonPress.Report("rate");
        rating.Run(_dialogManager).Forget();
    }

    public static void OnBonusButtonPressed()
    {
        ButtonPress.Report("bonus");
        RewardedAds.WatchFor(ItemIds.AdCoinMenu).Forget();
    }

    protected override void OnCreate()
    {
        // Has to come first, because the pushes below go through injected fields that are null
        // until then.
        ServiceLocator.Instance.ResolveInjection(this);
        _analyticsManager.PushScreen("menu_scene");
        _canvasManager.PushCanvas(canvas);
    }

    protected override void OnDestroy()
    {
        // One pop for each push in OnCreate; a push added there needs its pop here.
        _analyticsManager.PopScreen();
        _canvasManager.PopCanvas();
    }

    private void PlayMode(ILevelService.HardMode mode)
    {
        // The name of the enum member becomes part of the reported name, as in play_Hard, so
        // renaming a member changes the report.
        ButtonPress.Report($"play_{mode}");
        // The fade is given only a level number, so the mode travels through the level service and
        // must be set before the fade starts.
        _levelService.Mode = mode;
        _sceneLoader.FadeToLevel(_levelService.CurrentLevel).Forget();
    }
}
