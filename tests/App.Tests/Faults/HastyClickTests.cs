/*
 * Clicks a shop's close button and then its ad button with no frame run in between, and checks
 * that no ad appears.
 */
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class HastyClickTests
{
    [Fact]
    public void A_shop_that_is_closing_starts_no_ad()
    {
        using var player = new Player(level: 1);
        player.Click("Plus");

        player.Host.Click("ShopDialog/Close");
        player.Host.Click("ShopDialog/WatchAd/Button");
        player.Host.Run(1);

        Assert.False(player.Host.IsShowing("PlaceholderAd"));
    }
}
