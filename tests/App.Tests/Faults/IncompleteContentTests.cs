/*
 * Starts the game on content that is still valid JSON but lacks something or breaks a limit, and
 * checks that it stops with an error that names the file and the reason. Each case gives a file, a
 * text in it, the replacement and a part of the expected message. AssertStartFailsWith makes the
 * edit in a copy of the content, starts the game and inspects the failure. The texts must match
 * the content files to the letter, line breaks and spaces included, so a change to those files may
 * call for a change here.
 */
using FaultHunter;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class IncompleteContentTests
{
    // Items written in place, which the store does not list: one new, and one that stands for a listed item.
    private const string Gem = "{ \"$type\": \"ScriptableStoreItemConfigImpl\", \"id\": \"gem\" }";
    private const string Menu = "{ \"$type\": \"ScriptableStoreItemConfigImpl\", \"id\": \"ad_coin_menu\" }";

    /// <summary>
    /// The file named is the one that holds the faulty entry, not the one it points to: a map
    /// renamed to lost.tmx is reported against config/level-maps.json, with levels/lost.tmx in the
    /// reason. The first case renames an item's definition, so that the old id, skin_black, is what
    /// the game misses.
    /// </summary>
    [Theory]
    [InlineData("config/items.json", "\"id\": \"skin_black\"", "\"id\": \"skin_blank\"", "skin_black")]
    [InlineData("config/services.json", "\"Dialogs/PauseDialog\",", "", "Dialogs/PauseDialog")]
    [InlineData("config/services.json", "\"platformManager\": {},", "", "IPlatformManager")]
    [InlineData("config/services.json", "{ \"popUp\": \"TL/Prefabs/Auxiliary/PopUp\" }", "null", "IPopUpManager")]
    [InlineData("config/audio.json", ", \"clip\": \"sounds/button\"", "", "a clip for Button")]
    [InlineData("config/level-maps.json", "normal-00.tmx", "lost.tmx", "levels/lost.tmx")]
    public void A_valid_file_that_lacks_what_the_game_needs_ends_it_with_the_reason(
        string file, string text, string replacement, string reason) =>
        AssertStartFailsWith(file, text, replacement, reason);

    /// <summary>
    /// The amounts each fit an int, but what they come to does not: 2 × 2,000,000,000 as a plain
    /// sum, 20,000,000 × the 200 coins of free_coin, and 50,000,000 × the 50 coins of revive_cost.
    /// Two more pass the limit only through the factor in the message: 300,000,000 × 10 =
    /// 3,000,000,000 and × 8 = 2,400,000,000. In the loop case, Menu has the id of the very item
    /// whose gains it is put into, so that item leads back to itself.
    /// </summary>
    [Theory]
    [InlineData(
        "config/items.json",
        "\"id\": \"free_coin\",\n    \"gains\": [{ \"item\": \"coin\"",
        "\"id\": \"free_coin\",\n    \"gains\": [{ \"item\": \"ad_revive\"",
        "the item free_coin to gain coin")]
    [InlineData(
        "config/items.json",
        "\"id\": \"ad_coin_menu\",\n    \"gains\": [{ \"item\": \"coin\"",
        $"\"id\": \"ad_coin_menu\",\n    \"gains\": [{{ \"item\": {Menu}",
        "the gains of the item ad_coin_menu lead round in a loop")]
    [InlineData(
        "config/items.json",
        "\"id\": \"free_coin\",\n    \"gains\": [{ \"item\": \"coin\", \"amount\": 200 }]",
        "\"id\": \"free_coin\",\n    \"gains\": "
            + "[{ \"item\": \"coin\", \"amount\": 2000000000 }, { \"item\": \"coin\", \"amount\": 2000000000 }]",
        "the gains of the item free_coin add up to more than 2147483647")]
    [InlineData(
        "config/items.json",
        "\"gains\": [{ \"item\": \"coin\", \"amount\": 150 }]",
        "\"gains\": [{ \"item\": \"free_coin\", \"amount\": 20000000 }]",
        "the gains of the item ad_coin_menu add up to more than 2147483647")]
    [InlineData(
        "config/items.json",
        "\"cost\": { \"item\": \"coin\", \"amount\": 600 }",
        "\"cost\": { \"item\": \"revive_cost\", \"amount\": 50000000 }",
        "the costs of the item skin_red add up to more than 2147483647")]
    [InlineData(
        "config/items.json",
        "\"costs\": [{ \"item\": \"coin\", \"amount\": 50 }]",
        "\"costs\": [{ \"item\": \"coin\", \"amount\": 300000000 }]",
        "the costs of the item revive_cost, 300000000, times 10 come to more than 2147483647")]
    [InlineData(
        "config/items.json",
        "\"gains\": [{ \"item\": \"coin\", \"amount\": 100 }]\n  },\n\n",
        "\"gains\": [{ \"item\": \"coin\", \"amount\": 300000000 }]\n  },\n\n",
        "the gains of the item complete_level, 300000000, times 8 come to more than 2147483647")]
    [InlineData(
        "config/items.json",
        "\"cost\": { \"item\": \"coin\", \"amount\": 600 }",
        $"\"cost\": {{ \"item\": {Gem}, \"amount\": 600 }}",
        "the item skin_red costs gem, which is not an item of the store")]
    [InlineData(
        "config/items.json",
        "\"free_coin\", \"ad_coin_skin_shop_dialog\"",
        "\"free_coin\", \"ad_coin_skin_shop_dialog\", \"skin_red\"",
        "the item skin_red is listed twice")]
    [InlineData(
        "config/items.json",
        "{ \"item\": \"skin_default\", \"amount\": 1 }",
        "{ \"item\": \"coin\", \"amount\": 1 }",
        "the item coin has two default balances")]
    [InlineData(
        "config/items.json",
        "\"id\": \"skin_red\",\n    \"category\": \"skin\"",
        "\"id\": \"skin_red\",\n    \"category\": \"hat\"",
        "the skin skin_red has the category \"hat\"")]
    [InlineData(
        "config/items.json",
        "\"defaultEquippedItems\": [\"skin_default\"]",
        "\"defaultEquippedItems\": []",
        "a default item of the category \"skin\"")]
    [InlineData(
        "config/items.json",
        "\"defaultEquippedItems\": [\"skin_default\"]",
        "\"defaultEquippedItems\": [\"skin_default\", \"skin_red\"]",
        "two default items share the category \"skin\"")]
    [InlineData(
        "config/services.json",
        "\"Dialogs/PauseDialog\",",
        "\"Dialogs/PauseDialog\", \"Dialogs/PauseDialog\",",
        "the dialog PauseDialog is listed twice")]
    [InlineData(
        "config/levels.json", "[\"normal\", \"hard\"]", "[\"normal\", \"normal\"]", "the mode normal is listed twice")]
    [InlineData("config/level-maps.json", "hard-03.tmx", "lost.tmx", "its map levels/lost.tmx is missing")]
    [InlineData("config/links.json", "\"https://example.com/", "\"example.com/", "the store page \"example.com/")]
    [InlineData(
        "config/links.json",
        "\"feedback@example.com\"",
        "\"feedback\"",
        "the feedback address \"feedback\" is not a mail address")]
    public void A_file_that_breaks_a_limit_is_named_with_the_item_before_any_screen_opens(
        string file, string text, string replacement, string reason) =>
        AssertStartFailsWith(file, text, replacement, reason);

    private static void AssertStartFailsWith(string file, string text, string replacement, string reason)
    {
        using var content = new TemporaryFolder();
        // The whole content is copied, so that the edit below is the one difference and the files
        // that other tests read stay as they are.
        content.CopyFrom(new HeadlessOptions().ContentFolder);
        var path = Path.Combine(content.Path, file);
        var original = File.ReadAllText(path);
        // Replace does nothing when the text is absent, and the game would then start from intact
        // content. This check tells an outdated case from a game that misses a fault.
        Assert.Contains(text, original, StringComparison.Ordinal);
        File.WriteAllText(path, original.Replace(text, replacement, StringComparison.Ordinal));
        // Made after the edit, so that nothing is read from the file before it is changed.
        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content.Path });

        Game.Start();
        // The failure is recorded on the engine while the host runs, rather than thrown out of
        // Start, so the host runs until it is there. If it is still absent at the timeout, the
        // checks below have no ContentException to find.
        host.RunUntil(() => host.Engine.Failure is not null, timeout: 10);

        Assert.Equal(file, Assert.IsType<ContentException>(host.Engine.Failure).File);
        // Single also demands that the error is logged once: a second error, even about the same
        // fault, fails the test.
        Assert.Contains(reason, Assert.Single(host.Errors), StringComparison.Ordinal);
        // The splash scene is still the current one, so the game stopped before it moved on to
        // another.
        Assert.Equal(nameof(SplashScene), Scene.Name);
    }
}
