/*
 * Drives the hidden console button and its dialog in a headless host, from config file to click.
 * Start writes console.json, sets the device's advertising id, starts the services and puts the
 * button on a menu canvas; it has to run before PressAt, which clicks that button at given times.
 * The tests then read the outcome from the dialog, the services and the host's list of errors.
 * Host is read through _folder, so it follows when a test replaces the folder.
 */
using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class ConsoleTests : IDisposable
{
    private const string Listed = "0a1b2c3d-0000-4000-8000-00000000abcd";

    /// <summary>
    /// Not readonly, because the test of the build kinds swaps in a folder made with its own
    /// isEditor value.
    /// </summary>
    private ConfigFolder _folder = new();

    private HeadlessHost Host => _folder.Host;

    private bool IsOpen => Host.IsShowing("ConsoleDialog");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A developer's build opens without an id. Elsewhere the id must match a listed one exactly:
    /// the same id in capitals is refused.
    /// </summary>
    [Theory]
    [InlineData(false, Listed, true)]
    [InlineData(true, null, true)]
    [InlineData(false, "0A1B2C3D-0000-4000-8000-00000000ABCD", false)]
    [InlineData(false, "ffffffff-0000-4000-8000-00000000abcd", false)]
    [InlineData(false, null, false)]
    public void It_opens_and_switches_analytics_off_only_in_a_developers_build_or_on_a_listed_device(
        bool isEditor, string? deviceId, bool opens)
    {
        // Dispose() reaches only the folder held at the end of the test, so the one made with the
        // fixture has to be disposed before it is replaced.
        _folder.Dispose();
        _folder = new ConfigFolder(isEditor);
        Start(deviceId);

        PressAt(0, 0.1, 0.2);

        Assert.Equal((opens, !opens), (IsOpen, FirebaseAnalytics.Current.IsCollectionEnabled));
    }

    [Fact]
    public void It_takes_three_presses_in_under_three_seconds_and_three_more_after_it_was_open()
    {
        Start(Listed);

        // The third press comes 3.05 seconds after the first, which is too late. The next one, 0.4
        // seconds on, opens the console, because the presses at 1, 3.05 and 3.45 lie within 2.45
        // seconds: the window slides and does not start anew.
        PressAt(0, 1, 3.05);
        Assert.False(IsOpen);
        PressAt(0.4);
        Assert.True(IsOpen);

        Host.Run(0.3f);
        Host.Click("ConsoleDialog/Close");
        Host.Run(0.3f);
        // The earlier presses are still less than three seconds old, so the console staying shut
        // after these two shows that opening it cleared the count.
        PressAt(0, 0.1);
        Assert.False(IsOpen);
        PressAt(0);
        Assert.True(IsOpen);
    }

    [Fact]
    public void Each_command_has_a_button_that_runs_it_and_one_that_fails_leaves_the_others_working()
    {
        var services = Start(Listed);
        // Added after the start, so it follows the three configured commands and its button is
        // Command3.
        services.Resolve<IConsoleManager>().AddCommand("Break", void () => throw new IOException("Broken"));
        PressAt(0, 0.1, 0.2);
        Host.Run(0.3f);
        Assert.Equal(new Vector2(350, 650), Host.Find("ConsoleDialog").Get<RectLayout>().Size);
        Assert.Equal(
            ["Add 1000 coin", "Open ad inspector", "Unlock all hard levels", "Break"],
            Scene.FindAll<Label>().Where(label => label.SceneObject.Name == "Description").Select(label => label.Text));

        // The failing command goes first, so the clicks below prove that the others still work
        // after it.
        Host.Click("Command3");
        Assert.Contains("Broken", Assert.Single(Host.Errors));

        Host.Click("Command0");
        Host.Click("Command0");
        // Two clicks at 1000 coins each.
        Assert.Equal(2000, services.Resolve<IStoreManager>().GetBalance("coin"));

        Host.Click("Command2");
        // The hard mode is configured with three empty levels, so unlocking them all gives 3.
        Assert.Equal(3, services.Resolve<ILevelManager>().GetMode("hard").UnlockedLevels);

        Host.Click("Command1");
        Assert.Superset(new HashSet<string> { "Rewarded", "unit", "Ready" }, Host.ShownTexts().ToHashSet());
        Host.Click("MediationDebugger/Close");
        Assert.True(IsOpen);
    }

    /// <summary>
    /// The fault already comes out of Start, before the button is pressed, and File names the
    /// config file that held the text.
    /// </summary>
    [Fact]
    public void A_listed_text_that_is_no_advertising_id_is_a_fault_of_the_file()
    {
        var fault = Assert.Throws<ContentException>(() => Start(deviceId: "", listed: ""));

        Assert.Equal("config/console.json", fault.File);
    }

    private IServiceLocator Start(string? deviceId, string listed = Listed)
    {
        _folder.Write("console.json", $$"""
            {
              "access": { "$type": "ScriptableConsoleAccessConfig", "whitelistedIds": ["{{listed}}"] },
              "coin": { "$type": "ScriptableStoreItemConfigImpl", "id": "coin" },
              "hard": { "$type": "ScriptableLevelModeConfig", "mode": "hard", "levels": [{}, {}, {}] },
              "services": {
                "$type": "ScriptableServiceLocatorConfigImpl",
                "adsManager": { "$type": "ScriptableAppLovinAdsManagerConfig", "sdkKey": "k", "rewardedAdId": "unit" },
                "analyticsManager": { "$type": "ScriptableFirebaseAnalyticsManagerConfig" },
                "dataManager": { "$type": "ScriptableJsonDataManagerConfig" },
                "levelManager": { "$type": "ScriptableLevelManagerConfigImpl", "modes": ["hard"] },
                "platformManager": { "$type": "ScriptablePlatformManagerConfig" },
                "storeManager": { "$type": "ScriptableStoreManagerConfig", "items": ["coin"] },
                "consoleManager": {
                  "$type": "ScriptableConsoleManagerConfig",
                  "commands": [
                    { "$type": "ConsoleCommandConfigAddBalance", "item": "coin", "amount": 1000 },
                    { "$type": "ConsoleCommandConfigOpenInspector" },
                    { "$type": "ConsoleCommandConfigUnlockLevels", "mode": "hard" }
                  ]
                }
              }
            }
            """);
        // Set before the services start, so that what reads the id from then on finds the one
        // under test.
        AndroidBridge.Current.AdvertisingId = deviceId;
        FrameworkAssets.Register();
        var configs = ConfigAsset.Load<IServiceLocatorConfig>("console.json#services").Configs;
        // The file configures no audio manager, so a silent one is supplied by hand.
        var services = Host.StartServices([.. configs, TestServices.Given<IAudioManager>(new NullAudioManager())]);

        var menu = Ui.Canvas("Menu", CanvasOrder.Screen);
        Assets.Load<Template<ConsoleManagerView>>(FrameworkAssets.ConsoleButtonPath).Instantiate(menu.Transform);
        Scene.Add(menu.SceneObject);
        return services;
    }

    /// <summary>Clicks the hidden button at these seconds from now.</summary>
    private void PressAt(params double[] seconds)
    {
        // Read once, so the times count from the call and not from the press before: 0, 0.1, 0.2
        // ends after 0.2 seconds, not 0.3. They must be given in rising order, as a time already
        // past is clicked at once.
        var start = Time.Now;
        foreach (var second in seconds)
        {
            Host.RunUntil(() => Time.Now >= start + second);
            Host.Click("ConsoleButton");
        }
    }
}
