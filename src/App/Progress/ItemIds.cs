namespace App;

/// <summary>The ids of the configured items that the game's code refers to.</summary>
public static class ItemIds
{
    public const string Coin = "coin";
    public const string ReviveCost = "revive_cost";
    public const string CompleteLevel = "complete_level";
    public const string AdRevive = "ad_revive";
    public const string AdCoinLevelFailed = "ad_coin_level_faild_dialog";
    public const string AdCoinMenu = "ad_coin_menu";
    public const string AdCoinSkinShop = "ad_coin_skin_shop_dialog";
    public const string FreeCoin = "free_coin";

    /// <summary>The category of the inventory in which the character's look is equipped.</summary>
    public const string SkinCategory = "skin";

    /// <summary>The skins, in the order of the shop's cells.</summary>
    public static IReadOnlyList<string> Skins { get; } =
    [
        "skin_default", "skin_red", "skin_pink", "skin_black",
        "skin_yellow", "skin_zephlin", "skin_brontico", "skin_plumkin",
    ];

    public static IEnumerable<string> All =>
    [
        Coin, ReviveCost, CompleteLevel, AdRevive, AdCoinLevelFailed, AdCoinMenu, AdCoinSkinShop, FreeCoin, .. Skins,
    ];
}
