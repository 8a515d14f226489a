/*
 * Brings the services up in a fixed order: check the configuration, build from it, check the
 * content with the built services, then add the level and rating services. Last comes an observer
 * that logs and sounds button presses in dialogs and keeps the analytics screens in step with
 * them. A check that fails throws, and the later steps do not run.
 */
using Tolvenmar;

namespace App;

/// <summary>Puts the game's services together.</summary>
internal static class ServiceUtils
{
    /// <summary>Builds and registers the configured services, and then the game's own.</summary>
    public static async Task Initialize(IServiceLocatorConfig config)
    {
        var locator = ServiceLocator.Instance;
        // Runs before anything is built, so that a gap is reported with the name of its file.
        RequiredSettings.VerifyServices(config);
        await locator.ProvideWith(config);
        await RequiredSettings.VerifyContent(config, locator);

        var analyticsManager = locator.Resolve<IAnalyticsManager>();
        var audioManager = locator.Resolve<IAudioManager>();
        var dialogManager = locator.Resolve<IDialogManager>();
        var logManager = locator.Resolve<ILogManager>();
        var dataManager = locator.Resolve<IDataManager>();

        var levelService = new DefaultLevelService(dataManager);
        var rateManager = new DefaultRateManager(dataManager);
        // Both finish initializing before they are provided, so nobody can resolve one that is
        // half ready.
        await Task.WhenAll(levelService.Initialize(), rateManager.Initialize());
        locator.Provide(levelService);
        locator.Provide(rateManager);

        // Only the framework's dialogs raise these; the game's own report for themselves.
        dialogManager.AddObserver(new DialogManagerObserver
        {
            OnButtonClicked = (_, dialogName, buttonName) =>
            {
                logManager.Log($"dialog={dialogName} button={buttonName}");
                analyticsManager.LogEvent(new ClickEvent { Button = buttonName });
                audioManager.PlaySound(Audio.Button);
            },
            OnDialogWillShow = (_, dialogName) => analyticsManager.PushScreen(dialogName),
            OnDialogDidHide = (_, _) => analyticsManager.PopScreen(),
        });
    }
}
