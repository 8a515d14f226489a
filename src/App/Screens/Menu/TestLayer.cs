/*
 * Reads a level number from a text field, stores it as the current level and fades there. On
 * creation it also applies the gold cheat, which works even when the panel then destroys itself
 * because the map cheat is off.
 */
using System.Globalization;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>A tester's panel that jumps to any level; it removes itself unless that cheat is switched on.</summary>
internal sealed class TestLayer(TextField inputField) : Component
{
    private const int CheatCoins = 99999;

    public bool IsGoldCheatOn { private get; init; } = Constant.ENABLE_CHEAT_GOLD;

    public bool IsMapCheatOn { private get; init; } = Constant.ENABLE_CHEAT_MAP;

    public void OnSelectLevel()
    {
        if (int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var number))
        {
            // Text that is no whole number is ignored, while a negative one such as -3 becomes
            // level 0.
            var level = Math.Max(number, 0);
            ServiceLocator.Instance.Resolve<ILevelService>().CurrentLevel = level;
            GoToLevelScene(level).Forget();
        }
    }

    protected override void OnCreate()
    {
        if (IsGoldCheatOn)
        {
            var storeManager = ServiceLocator.Instance.Resolve<IStoreManager>();
            // Emptied first, so that the coins come to CheatCoins instead of growing by it.
            storeManager.SetBalance(ItemIds.Coin, 0);
            storeManager.AddBalance(ItemIds.Coin, CheatCoins);
        }

        if (!IsMapCheatOn)
        {
            SceneObject.Destroy();
        }
    }

    private static Task GoToLevelScene(int level) =>
        ServiceLocator.Instance.Resolve<ISceneManager>().FadeToLevel(level);
}
