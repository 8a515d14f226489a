using App;
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace FaultHunter;

/// <summary>The player's progress in the current run.</summary>
internal static class Progress
{
    public static ILevelService Levels => ServiceLocator.Instance.Resolve<ILevelService>();

    public static IStoreManager Store => ServiceLocator.Instance.Resolve<IStoreManager>();

    public static int Coins => Store.GetBalance(ItemIds.Coin);

    /// <summary>The map that the play button leads to.</summary>
    public static string CurrentMap =>
        LevelList.GetPaths(Levels.Mode).Where((_, level) => level <= Levels.CurrentLevel).Last();

    /// <summary>Writes a save that has come this far; call it before the game starts.</summary>
    public static void Grant(int normalLevel, int hardLevel, int coins)
    {
        Preferences.Set(
            "level_service",
            Invariant($$"""{"currentLevel":{"Normal":{{normalLevel}},"Hard":{{hardLevel}}},"mode":0}"""));
        Preferences.Set("store_manager", Invariant($$$"""{"balances":{"coin":{{{coins}}},"skin_default":1}}"""));
    }
}
