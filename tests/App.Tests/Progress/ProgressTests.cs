/*
 * Tests how level progress and the rating are stored, using the services directly on a headless
 * host without starting the game. StartLevels and StartRating build a fresh service and load it,
 * so a value can pass from one to the next only through Preferences. The tests write or read the
 * stored JSON under the two keys and compare it with what the services report.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static App.ILevelService;

namespace App.Tests;

public sealed class ProgressTests : IDisposable
{
    private const string LevelKey = "level_service";
    private const string RateKey = "rate_manager";

    /// <summary>
    /// xUnit builds the class anew for each test and each row, so every one starts with its own
    /// host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_mode_keeps_its_own_level_through_quit_and_boot()
    {
        var levels = StartLevels();
        Assert.Null(Preferences.Get(LevelKey));

        // Setting the level saves it even when it is 0 already, whereas loading alone wrote
        // nothing.
        levels.CurrentLevel = 0;
        Assert.Equal("""{"currentLevel":{"Normal":0,"Hard":0},"mode":0}""", Preferences.Get(LevelKey));

        levels.CurrentLevel = 4;
        levels.Mode = HardMode.Hard;
        levels.CurrentLevel = 2;
        _host.Reboot();
        Assert.Equal("""{"currentLevel":{"Normal":4,"Hard":2},"mode":1}""", Preferences.Get(LevelKey));
        Assert.Equal((HardMode.Hard, 4, 2), Read(StartLevels()));
    }

    [Theory]
    [InlineData("""{"currentLevel":{"Normal":4},"mode":1}""", HardMode.Hard, 4, 0)]
    [InlineData("""{"currentLevel":{"Normal":-3,"Hard":2},"mode":1}""", HardMode.Hard, 0, 2)]
    [InlineData("""{"currentLevel":{"Normal":4,"Hard":2,"Night":9},"mode":2}""", HardMode.Normal, 4, 2)]
    public void A_senseless_value_is_reset_and_the_rest_is_kept(string text, HardMode mode, int normal, int hard)
    {
        // A missing or negative level becomes 0, an unknown mode becomes Normal and an unknown
        // name is ignored, all without an error in the log.
        Preferences.Set(LevelKey, text);

        Assert.Equal((mode, normal, hard), Read(StartLevels()));
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("""{"currentLevel":{"Normal":4""")]
    [InlineData("""{"mode":1}""")]
    public void Unreadable_records_outlive_the_next_save(string text)
    {
        Preferences.Set(LevelKey, text);
        Preferences.Set(RateKey, "yes");

        Assert.Equal((HardMode.Normal, 0, 0), Read(StartLevels()));
        // This saves over the rating's key, yet the text that could not be read must survive under
        // a key of its own.
        StartRating().IsComplete = true;

        Assert.Equal(text, Preferences.Get($"{LevelKey}.unreadable-1"));
        Assert.Equal("yes", Preferences.Get($"{RateKey}.unreadable-1"));
        Assert.Equal(2, _host.Errors.Count());
    }

    [Fact]
    public void The_rating_is_saved_only_when_it_changes()
    {
        var rating = StartRating();
        // False is the value already held, so nothing is written.
        rating.IsComplete = false;
        Assert.Null(Preferences.Get(RateKey));

        rating.IsComplete = true;
        _host.Reboot();
        Assert.Equal("""{"complete":true}""", Preferences.Get(RateKey));
        Assert.True(StartRating().IsComplete);
    }

    /// <summary>
    /// 90,061 seconds are 25 hours, 1 minute and 1 second; the full day is dropped, which leaves
    /// 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90_061, "01:01:01")]
    public void A_duration_shows_hours_only_when_it_has_any_and_never_days(int seconds, string text) =>
        Assert.Equal(text, TimeHelper.GetTimeString(seconds));

    private static (HardMode Mode, int Normal, int Hard) Read(ILevelService levels)
    {
        // The tuple is filled from left to right, so the mode is read before LevelIn changes it.
        // The service is left in hard mode.
        return (levels.Mode, LevelIn(HardMode.Normal), LevelIn(HardMode.Hard));

        int LevelIn(HardMode mode)
        {
            levels.Mode = mode;
            return levels.CurrentLevel;
        }
    }

    private DefaultLevelService StartLevels()
    {
        var levels = new DefaultLevelService(new JsonDataManager());
        _host.Await(levels.Initialize());
        return levels;
    }

    private DefaultRateManager StartRating()
    {
        var rating = new DefaultRateManager(new JsonDataManager());
        _host.Await(rating.Initialize());
        return rating;
    }
}
