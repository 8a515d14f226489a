using System.Text.RegularExpressions;
using LevelProver;
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App.Tests;

/// <summary>Plays the whole game by pointer and keys alone, and fails at the end if it logged any error.</summary>
internal sealed partial class Player : IDisposable
{
    private int _linesRead;

    /// <summary>Launches the game with a save that has come this far.</summary>
    public Player(int level = 0, int? coins = null, HeadlessOptions? options = null)
    {
        Host = new HeadlessHost(options);
        if (level > 0)
        {
            Preferences.Set(
                "level_service", Invariant($$"""{"currentLevel":{"Normal":{{level}},"Hard":0},"mode":0}"""));
        }

        if (coins is not null)
        {
            Preferences.Set("store_manager", Invariant($$$"""{"balances":{"coin":{{{coins}}},"skin_default":1}}"""));
        }

        Launch();
    }

    public HeadlessHost Host { get; }

    /// <summary>A text, such as a folder that the test keeps from being written, whose errors the test brings about.</summary>
    public string? ExpectedInErrors { get; init; }

    public static int Coins => ServiceLocator.Instance.Resolve<IStoreManager>().GetBalance(ItemIds.Coin);

    public static LevelView Level => Scene.Find<LevelView>()!;

    /// <summary>Closes the window and opens the game again.</summary>
    public void Relaunch()
    {
        Host.Reboot();
        Launch();
    }

    /// <summary>Clicks each button in turn, as soon as it is there and has stopped moving.</summary>
    public void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            WaitFor(path);
            Host.Click(path);
            Host.Run(0.3f);
        }
    }

    public void WaitFor(string path)
    {
        Host.RunUntil(() => Host.IsShowing(path) && !Host.IsShowing("TransitionLayer/Cover"));
        Host.Run(0.3f);
    }

    /// <summary>Sits through the rewarded ad that is about to show.</summary>
    public void WatchAd() => Click("PlaceholderAd/Continue");

    /// <summary>Taps to start, and follows a map's stored run with the mouse up to an x or to the end.</summary>
    public void Play(string map, float untilX = float.MaxValue)
    {
        WaitFor("TapToStart");
        Host.Click("TapToStart");
        Follow(map, () => Level.CharacterManager.Position.X >= untilX);
    }

    /// <summary>Follows a map's stored run with the mouse from where the character is, until a condition or the end.</summary>
    public void Follow(string map, Func<bool> until)
    {
        var (run, level, isDown) = (StoredRun.Load($"levels/{map}.tmx"), Level, false);
        while (level.PlayState == LevelView.State.Playing && !until())
        {
            Hold(run.IsDownAt(level.CharacterManager.Position.X));
            Host.Step();
        }

        Hold(false);

        void Hold(bool down)
        {
            if (down != isDown)
            {
                isDown = down;
                Host.Send(down ? InputEvent.PointerDown(Screen.Size / 2) : InputEvent.PointerUp(Screen.Size / 2));
            }
        }
    }

    /// <summary>
    /// Gives the analytics events since the last call, each as its name and the value that tells it apart.
    /// </summary>
    public string[] TakeEvents()
    {
        var lines = Host.Lines[_linesRead..];
        _linesRead = Host.Lines.Count;
        return
        [
            .. lines.Select(line => EventLine().Match(line.Text))
                .Where(match => match.Success)
                .Select(match => $"{match.Groups["name"]} {match.Groups["value"]}".TrimEnd()),
        ];
    }

    /// <summary>The last line that the log has of an event, with all its parameters.</summary>
    public string Last(string name) =>
        Host.Lines.FindLast(line => line.Text.StartsWith($"[{name}]", StringComparison.Ordinal)).Text;

    public void Dispose()
    {
        Host.Dispose();
        Assert.DoesNotContain(Host.Errors, error => ExpectedInErrors is null || !error.Contains(ExpectedInErrors));
    }

    [GeneratedRegex(
        @"^\[(?<name>track_\w+|conv_(play|menu)\w+)\]" +
        @"(.*?\[(result|button|store_item_amount|ad_result)=(?<value>[^\]]+)\])?")]
    private static partial Regex EventLine();

    private void Launch()
    {
        Game.Start();
        Host.RunUntil(() => Scene.Name is nameof(MenuScene) or nameof(LevelScene));
    }
}
