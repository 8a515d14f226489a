namespace App;

/// <summary>The order in which the things of a level are drawn, from back to front.</summary>
public static class SortingOrders
{
    /// <summary>Behind the whole course, so that it changes the mood and never hides a hazard.</summary>
    public const int Light = -50;

    public const int Scenery = -40;

    public const int Gate = -30;

    /// <summary>Behind the walls, which hide where a pool runs into its bed.</summary>
    public const int Water = -10;

    public const int Walls = 0;

    public const int Halo = 5;

    public const int Props = 10;

    public const int Hazards = 20;

    public const int Coins = 30;

    public const int Trails = 35;

    public const int Character = 40;

    public const int Effects = 50;
}
