namespace App;

/// <summary>The tuning values that the program itself carries. All others are configuration.</summary>
public static class Constant
{
    public const int REWARD_COIN_NEW_USER = 100;
    public const int REWARD_COIN_REPLAY_LEVEL = 100;
    public const int REWARD_COIN_COMPLETE_LEVEL = 100;
    public const int REVIVE_COST = 50;
    public const int LIMITED_OFFER_COIN = 2000;

    /// <summary>The coins named on the skin shop's watch-ads button.</summary>
    public const int REWARD_WATCH_ADS = 200;

    /// <summary>The shields given at each attempt of the first level.</summary>
    public const int REWARD_SHIELD_LEVEL_0 = 2;

    /// <summary>The seconds of invincibility that one shield gives.</summary>
    public const float SHIELD_TIME = 10;

    public const float SHIELD_TIME_REVIVE = 2;

    /// <summary>The seconds of play that must lie between two interstitial ads.</summary>
    public const float MIN_DURATION_PLAY_TO_SHOW_INTERSTITIAL = 15;

    /// <summary>The number of revives after which no further one is offered.</summary>
    public const int MAX_TIME_REVIVE = 10;

    // The switches are not constants, or the code behind one that is off would count as unreachable.

    /// <summary>Whether a completed level may ask for a rating.</summary>
    public static bool ENABLE_RATING => false;

    /// <summary>Whether the test layer offers free coins.</summary>
    public static bool ENABLE_CHEAT_GOLD => false;

    /// <summary>Whether the test layer exists and offers its level picker.</summary>
    public static bool ENABLE_CHEAT_MAP => false;
}
