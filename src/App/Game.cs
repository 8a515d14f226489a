using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Where a host enters the game.</summary>
public static class Game
{
    /// <summary>What the game's services are built from.</summary>
    internal static ScriptableServiceLocatorConfig Services =>
        ConfigAsset.Load<ScriptableServiceLocatorConfig>("services.json#services");

    /// <summary>The em of the smallest text, in canvas units; a host keeps its window large enough for it.</summary>
    public static float SmallestTextSize => TextStyles.SmallestSize;

    /// <summary>Has the current run open the splash scene in its first frame.</summary>
    public static void Start()
    {
        GameAssets.Register();
        SaveNotices.Watch();
        Scene.Load(nameof(SplashScene)).OrFail().Forget();
    }

    /// <summary>Starts the services and opens no scene, for a tool that builds its own.</summary>
    public static Task StartServices()
    {
        GameAssets.Register();
        return ServiceUtils.Initialize(Services);
    }
}
