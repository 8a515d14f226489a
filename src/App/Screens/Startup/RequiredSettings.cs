using Tolvenmar;
using Tolvenmar.Engine;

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

    /// <exception cref="ContentException">A service that the game or another service needs is missing.</exception>
    public static void VerifyServices(IServiceLocatorConfig config)
    {
        var configs = config.Configs;
        foreach (var service in Services.Concat(configs.SelectMany(each => each.DependentServices)))
        {
            Require(configs.Any(each => each.Service == service), "services.json", $"the service {service.Name}");
        }
    }

    /// <exception cref="ContentException">An item, a dialog or a clip is missing.</exception>
    public static async Task VerifyContent(IServiceLocatorConfig config, IStoreManager store)
    {
        foreach (var id in ItemIds.All)
        {
            Require(store.GetItem(id) is not null, "items.json", $"the item {id}");
        }

        var dialogs = config.Configs.OfType<IDialogManagerConfig>().SelectMany(each => each.Dialogs).ToList();
        foreach (var dialog in GameAssets.Dialogs)
        {
            var isListed = dialogs.Exists(listed => listed.ComponentType == dialog.ComponentType);
            Require(isListed, "services.json", GameAssets.PathOf(dialog));
        }

        var infos = config.Configs.OfType<IAudioManagerConfig>().FirstOrDefault()?.Infos;
        foreach (var id in Enum.GetValues<Audio>())
        {
            var hasClip = infos?.GetValueOrDefault(id) is { } info && await info.Load() is not null;
            Require(hasClip, "audio.json", $"a clip for {id}");
        }
    }

    private static void Require(bool isThere, string file, string what)
    {
        if (!isThere)
        {
            throw new ContentException($"config/{file}", $"the game needs {what}");
        }
    }
}
