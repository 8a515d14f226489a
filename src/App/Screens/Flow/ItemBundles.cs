using Tolvenmar;

namespace App;

/// <summary>Reads the costs and gains of the game's store items, which hold one bundle of coins at most.</summary>
internal static class ItemBundles
{
    /// <summary>Gives the amount of the first bundle, and 0 if there is none.</summary>
    public static int FirstAmount(this IReadOnlyList<IItemBundle> bundles) =>
        bundles is [var first, ..] ? first.Amount : 0;
}
