using Tolvenmar;
using Tolvenmar.Engine;
using static App.SettingChecks;

namespace App;

/// <summary>Makes sure that the configuration has all that the game's code asks for by name.</summary>
/// <remarks>A gap would otherwise show only in play, as a dead button or a level that never goes on.</remarks>
internal static class RequiredSettings
{
    private static readonly Type[] Services =
    [
        typeof(IAdsManager), typeof(IAnalyticsManager), typeof(IAudioManager), typeof(ICanvasManager),
        typeof(IDataManager), typeof(IDialogManager), typeof(IInventoryManager), typeof(ILogManager),
        typeof(IPlatformManager), typeof(ISceneManager), typeof(IStoreManager),
    ];

    /// <exception cref="ContentException">A service is missing, or its configuration would fail to build.</exception>
    public static void VerifyServices(IServiceLocatorConfig config)
    {
        var configs = config.Configs;
        foreach (var service in Services.Concat(configs.SelectMany(each => each.DependentServices)))
        {
            var isThere = configs.Any(each => each.Service == service);
            Require(isThere, "services.json", $"the game needs the service {service.Name}");
        }

        var dialogs = configs.OfType<IDialogManagerConfig>().SelectMany(each => each.Dialogs);
        var dialogTypes = dialogs.Select(dialog => dialog.ComponentType);
        RequireOnce(dialogTypes, "services.json", type => $"the dialog {type.Name} is listed twice");
        var modes = configs.OfType<ILevelManagerConfig>().SelectMany(each => each.Modes);
        RequireOnce(modes.Select(mode => mode.Mode), "levels.json", mode => $"the mode {mode} is listed twice");
        RequiredItems.VerifyCatalogue(config);
    }

    /// <exception cref="ContentException">An item, a dialog, a clip, a map or a link is missing or unfit.</exception>
    public static async Task VerifyContent(IServiceLocatorConfig config, IServiceLocator locator)
    {
        RequiredItems.VerifyUse(locator.Resolve<IStoreManager>(), locator.Resolve<IInventoryManager>());

        var dialogs = config.Configs.OfType<IDialogManagerConfig>().SelectMany(each => each.Dialogs).ToList();
        foreach (var dialog in GameAssets.Dialogs)
        {
            var isListed = dialogs.Exists(listed => listed.ComponentType == dialog.ComponentType);
            Require(isListed, "services.json", $"the game needs {GameAssets.PathOf(dialog)}");
        }

        var infos = config.Configs.OfType<IAudioManagerConfig>().FirstOrDefault()?.Infos;
        foreach (var id in Enum.GetValues<Audio>())
        {
            var hasClip = infos?.GetValueOrDefault(id) is { } info && await info.Load() is not null;
            Require(hasClip, "audio.json", $"the game needs a clip for {id}");
        }

        LevelList.Verify();

        var rating = RatingFlow.Configured;
        var isPage = Uri.TryCreate(rating.StorePage, UriKind.Absolute, out var page)
            && page.Scheme == Uri.UriSchemeHttps;
        Require(isPage, "links.json", $"the store page \"{rating.StorePage}\" is not an https link");
        var isAddress = Uri.TryCreate($"mailto:{rating.FeedbackAddress}", UriKind.Absolute, out var mail)
            && mail.UserInfo.Length > 0 && mail.Host.Length > 0;
        Require(isAddress, "links.json", $"the feedback address \"{rating.FeedbackAddress}\" is not a mail address");
    }
}
