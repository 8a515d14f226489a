using FaultHunter;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class IncompleteContentTests
{
    [Theory]
    [InlineData("config/items.json", "\"id\": \"skin_black\"", "\"id\": \"skin_blank\"", "skin_black")]
    [InlineData("config/services.json", "\"Dialogs/PauseDialog\",", "", "Dialogs/PauseDialog")]
    [InlineData("config/services.json", "\"platformManager\": {},", "", "IPlatformManager")]
    [InlineData("config/services.json", "{ \"popUp\": \"TL/Prefabs/Auxiliary/PopUp\" }", "null", "IPopUpManager")]
    [InlineData("config/audio.json", ", \"clip\": \"sounds/button\"", "", "a clip for Button")]
    [InlineData("config/level-maps.json", "normal-00.tmx", "lost.tmx", "levels/lost.tmx")]
    public void A_valid_file_that_lacks_what_the_game_needs_ends_it_with_the_reason(
        string file, string text, string replacement, string reason)
    {
        using var content = new TemporaryFolder();
        content.CopyFrom(new HeadlessOptions().ContentFolder);
        var path = Path.Combine(content.Path, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, replacement, StringComparison.Ordinal));
        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content.Path });

        Game.Start();
        host.RunUntil(() => host.Engine.Failure is not null, timeout: 10);

        Assert.Equal(file, Assert.IsType<ContentException>(host.Engine.Failure).File);
        Assert.Contains(reason, Assert.Single(host.Errors), StringComparison.Ordinal);
    }
}
