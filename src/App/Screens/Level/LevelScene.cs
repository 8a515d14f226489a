/*
 * Drives one level from loading to leaving, while the level view runs the world and dialogs decide
 * what follows. LoadLevel leaves the level paused behind the tap-to-start layer, and the tap sets
 * it going. The view's observer events then report coins, failure or completion, and an ending
 * leads through dialogs to a revive in place, a new level scene or the menu. Collected coins wait
 * in a counter that is flushed to the store at these turns. OnDestroy takes back the analytics,
 * canvas and observer registrations.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>
/// Runs the player's attempts at one level: starts and pauses them, banks coins, and acts on their end.
/// </summary>
/// <remarks>A replay and the next level each load a new scene; only the interstitial timer outlives this one.</remarks>
internal sealed class LevelScene(Canvas canvas, LevelView levelView, LevelHud hud, RatingFlow rating) : Component
{
    private const float ProgressInterval = 0.1f;
    private const float LevelFadeDuration = 0.2f;
    private const int FullSceneBackground = 3;
    private const string LevelParameter = "level";
    private const string ModeParameter = "mode";
    private const string AttemptCountParameter = "attempt_count";
    private const string ReviveCountParameter = "revive_count";

    [Inject] private readonly IAdsManager _adsManager = null!;
    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly ICanvasManager _canvasManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;
    [Inject] private readonly ILogManager _logManager = null!;
    [Inject] private readonly IRateManager _rateManager = null!;
    [Inject] private readonly ISceneManager _sceneLoader = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    private readonly ObserverHandle _handle = new();
    private readonly ScheduleManager _progressScheduleManager = new();
    private readonly InterstitialTimer _interstitialTimer = EngineRun.Current.Get<InterstitialTimer>();
    private int _level;
    /// <summary>
    /// The number of the current attempt. A revive raises it within this scene; a new scene gets
    /// its number through LoadLevel.
    /// </summary>
    private int _attemptCount;
    /// <summary>
    /// Revives used in this scene. It limits further offers, raises their price and lowers the
    /// stars at the end.
    /// </summary>
    private int _reviveCount;
    /// <summary>
    /// Coins collected but not yet in the store's balance. The gold bar adds them to the balance,
    /// so both must change together, as FlushPendingCoins does.
    /// </summary>
    private int _pendingCoins;
    /// <summary>
    /// Seconds since LoadLevel, counted even while the level is paused, and sent as the duration in
    /// analytics. The failed dialog shows the view's own ElapsedTime instead.
    /// </summary>
    private float _elapsed;

    /// <summary>The outcome of a revive offer.</summary>
    private enum FailResult
    {
        Fail,
        Restart,
        Revive,
    }

    /// <summary>Builds a level of the current mode, and holds it until the player taps.</summary>
    /// <param name="attempts">The number of this attempt, from 1.</param>
    public void LoadLevel(int level, int attempts)
    {
        (_level, _attemptCount, _reviveCount) = (level, attempts, 0);
        _logManager.Log(Invariant($"level = {level}"));
        _analyticsManager.PushParameter(LevelParameter, level);
        _analyticsManager.PushParameter(ModeParameter, (int)_levelService.Mode);
        PushCounts();
        _analyticsManager.LogEvent(new PlayStartEvent());
        _analyticsManager.LogEvent(Invariant($"conv_play_start_{level}"));

        hud.PercentDistanceBar = 0;
        levelView.LoadLevel(level);
        // Takes the fourth background of the level's config, and keeps the present sprite if the
        // list is shorter or that entry is null. The config is read only after the view has loaded
        // the level.
        hud.Bg.Sprite = levelView.LevelConfig.Bg.ElementAtOrDefault(FullSceneBackground) ?? hud.Bg.Sprite;
        _elapsed = 0;
        ReplayMusic(levelView.LevelConfig.Music);
        ShowTapToStart();
    }

    /// <summary>Switches to a mode, and leaves for one of its levels.</summary>
    public Task TestLevel(int level, ILevelService.HardMode mode)
    {
        // Set before leaving, because the next scene's LoadLevel takes the mode from the service
        // and not from an argument.
        _levelService.Mode = mode;
        return GoToLevel(level, attemptCount: 1);
    }

    /// <summary>Builds the level anew within this scene.</summary>
    public void RestartLevel() => levelView.ResetLevel();

    public void OnTapToStartButtonPressed()
    {
        _audioManager.PlaySound(Audio.Button);
        hud.TapToStartLayer.IsActive = false;
        levelView.IsPaused = false;
        // The first attempt starts without a number; a revive during it makes the count 2, so the
        // next tap flashes "Attempt 2".
        if (_attemptCount != 1)
        {
            hud.ShowAttemptText(_attemptCount);
        }
    }

    public void OnPauseButtonPressed()
    {
        ButtonPress.Report("pause");
        Pause().Forget();
    }

    protected override void OnCreate()
    {
        // Comes first, since the lines below already use the injected managers.
        ServiceLocator.Instance.ResolveInjection(this);
        levelView.InputDetector = new TouchInputDetector { Up = hud.UpButton };
        _analyticsManager.PushScreen("level_scene");
        _canvasManager.PushCanvas(canvas);
        // A coin raises the pending count before it is added: with a balance of 120 and two coins
        // pending, the third shows 123 while the store still holds 120. The two endings run as
        // tasks that nobody awaits.
        _handle.AddObserver(levelView.ObserverManager, new LevelObserver
        {
            CoinCollected = () => hud.GoldBar.Amount = _storeManager.GetBalance(ItemIds.Coin) + ++_pendingCoins,
            LevelCompleted = () => LevelComplete().Forget(),
            LevelFailed = _ => TryToReviveLevel().Forget(),
        });
        // Only registers the callback; OnUpdate drives it, so the bar stands still while the level
        // is paused.
        _progressScheduleManager.Schedule(
            ProgressInterval,
            _ => hud.PercentDistanceBar = levelView.CharacterManager.Position.X / levelView.MapManager.Width);
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        hud.ShieldMeter.TimeLeft = levelView.CharacterManager.Character?.ShieldTimeLeft ?? 0;
        if (!levelView.IsPaused)
        {
            // Only unpaused play brings the next interstitial closer, so time spent in dialogs or
            // before the tap does not count. The value may fall below 0, which still means due.
            _interstitialTimer.Remaining -= Time.Delta;
            _progressScheduleManager.ProcessUpdate(Time.Delta);
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            // Pending coins live only in this scene, so they are banked before the app goes to the
            // background, from where it may not return.
            FlushPendingCoins();

            // A player who comes back, perhaps to an ad, is not ready for a character in full run.
            if (levelView is { IsPaused: false, IsLeft: false, PlayState: LevelView.State.Playing })
            {
                ShowTapToStart();
            }
        }
        else if (_level > 0)
        {
            _adsManager.ShowAppOpenAd().Forget();
        }
    }

    protected override void OnDestroy()
    {
        // The world runs on under the level-complete dialog.
        FlushPendingCoins();
        _handle.Dispose();
        // Matches the parameters pushed by LoadLevel and PushCounts, then the screen and canvas
        // pushed by OnCreate.
        _analyticsManager.PopParameter(LevelParameter);
        _analyticsManager.PopParameter(ModeParameter);
        _analyticsManager.PopParameter(AttemptCountParameter);
        _analyticsManager.PopParameter(ReviveCountParameter);
        _analyticsManager.PopScreen();
        _canvasManager.PopCanvas();
    }

    private static ArgumentOutOfRangeException Unexpected(Enum result) => new(nameof(result), result, null);

    private async Task Pause()
    {
        levelView.IsPaused = true;
        var dialog = _dialogManager.CreateDialog<PauseDialog>();
        dialog.Attempts = _attemptCount;
        var result = await dialog.Ask();

        // A pause over the call to start goes back to it, and the level waits on for the tap.
        levelView.IsPaused = hud.TapToStartLayer.IsActive;
        if (result == DialogResult.Continue)
        {
            return;
        }

        _analyticsManager.LogEvent(new PlayQuitEvent { Duration = _elapsed });
        FlushPendingCoins();
        // Restarting from the pause keeps the attempt's number: attempt 3 begins again as attempt
        // 3, whereas a restart after a failure begins as 4.
        await RestartOrLeave(result, _attemptCount);
    }

    private async Task TryToReviveLevel()
    {
        FlushPendingCoins();
        _logManager.Log();
        var position = levelView.CharacterManager.Position;
        _analyticsManager.LogEvent(new PlayDieEvent { PositionX = position.X, PositionY = position.Y });
        levelView.IsPaused = true;

        // An offer needs both a revive left under the limit and a checkpoint already passed;
        // otherwise the run goes straight to the failed dialog.
        var canRevive = _reviveCount < Constant.MAX_TIME_REVIVE && levelView.CharacterManager.HasPassedAnyCheckPoint();
        var outcome = canRevive ? await ShowReviveDialog() : FailResult.Fail;
        if (outcome == FailResult.Revive)
        {
            ReviveLevel();
            return;
        }

        _analyticsManager.LogEvent(new PlayFailEvent { Duration = _elapsed });
        // Both ways count as a failed run. A restart chosen in the revive dialog skips the failed
        // dialog and raises the attempt number here.
        await (outcome == FailResult.Restart ? GoToLevel(_level, _attemptCount + 1) : ShowLevelFailDialog());
    }

    private async Task<FailResult> ShowReviveDialog()
    {
        var dialog = _dialogManager.CreateDialog<ReviveDialog>();
        // Each revive costs one base price more than the last: with a base of 10, the first costs
        // 10, the second 20 and the third 30.
        dialog.ReviveCost = _storeManager.GetCosts(ItemIds.ReviveCost).FirstAmount() * (_reviveCount + 1);
        switch (await AskOverHud(dialog))
        {
            case ReviveDialogResult.ReplayLevel:
                return FailResult.Restart;
            case ReviveDialogResult.Revive:
                return FailResult.Revive;
            case ReviveDialogResult.TimeOut or ReviveDialogResult.Close:
                // Awaited here, so that the failed dialog opens only after the ad has ended.
                await ShowInterstitialIfDue();
                return FailResult.Fail;
            case var result:
                throw Unexpected(result);
        }
    }

    private async Task ShowInterstitialIfDue()
    {
        // The ad is requested only when the timer has run out. Unless it completes, the timer is
        // left as it is, and the next declined offer tries again.
        if (_interstitialTimer.Remaining <= 0 && await _adsManager.ShowInterstitialAd() is (AdResult.Completed, _))
        {
            _interstitialTimer.Remaining = Constant.MIN_DURATION_PLAY_TO_SHOW_INTERSTITIAL;
        }
    }

    private void ReviveLevel()
    {
        _logManager.Log(Invariant($"level = {_level}"));
        _analyticsManager.LogEvent(new PlayReviveEvent());
        // Both counts change before PushCounts, which sends their current values. The play event
        // above therefore goes out with the old ones.
        _attemptCount++;
        _reviveCount++;
        PushCounts();
        ShowTapToStart();
        levelView.Revive();
    }

    private async Task ShowLevelFailDialog()
    {
        _logManager.Log();
        _audioManager.StopMusic();
        var dialog = _dialogManager.CreateDialog<LevelFailedDialog>();
        dialog.Attempts = _attemptCount;
        dialog.Time = (int)MathF.Round(levelView.ElapsedTime);
        dialog.Jumps = levelView.CharacterManager.JumpCount;
        dialog.Skin = levelView.Skin;
        await RestartOrLeave(await AskOverHud(dialog), _attemptCount + 1);
    }

    private async Task LevelComplete()
    {
        FlushPendingCoins();
        _logManager.Log(Invariant($"level = {_level}"));
        _analyticsManager.LogEvent(new PlayCompleteEvent { Duration = _elapsed });
        _analyticsManager.LogEvent(Invariant($"conv_play_complete_{_level}"));
        // Progress never moves back: with level 8 current, finishing level 3 leaves 8, and
        // finishing 8 gives 9.
        _levelService.CurrentLevel = Math.Max(_levelService.CurrentLevel, _level + 1);
        if (Constant.ENABLE_RATING && !_rateManager.IsComplete && _level >= 1)
        {
            await ShowRateDialog();
        }

        await ShowLevelCompleteDialog();
    }

    private async Task ShowRateDialog()
    {
        levelView.IsPaused = true;
        await rating.Run(_dialogManager);
        // Set however the player answered, even if the dialog was just closed, so that later
        // completions do not ask again.
        _rateManager.IsComplete = true;
        levelView.IsPaused = false;
    }

    private async Task ShowLevelCompleteDialog()
    {
        _audioManager.StopMusic();
        // The new dialog already holds the store's reward, which is read here and written back.
        // With a reward of 50, up to one revive gives three stars and 100 coins, two or three give
        // two stars and 50, and more give one star and 50.
        var dialog = _dialogManager.CreateDialog<LevelCompleteDialog>();
        (dialog.Star, dialog.CoinReward) = _reviveCount switch
        {
            < 2 => (3, dialog.CoinReward * 2),
            < 4 => (2, dialog.CoinReward),
            _ => (1, dialog.CoinReward),
        };
        dialog.Level = _level;
        // The inner await yields the player's choice, and the outer one waits for the scene change
        // it selects. The dialog itself has paid the coins by then.
        await (await AskOverHud(dialog) switch
        {
            DialogResult.Continue or DialogResult.Ads => GoToLevel(_level + 1, attemptCount: 1),
            DialogResult.Back => GoToMenu(),
            var result => throw Unexpected(result),
        });
    }

    /// <summary>
    /// The HUD's right-hand layer stays hidden from before the dialog shows until its result is in.
    /// </summary>
    private async Task<T> AskOverHud<T>(IDialog<T> dialog)
    {
        hud.IsOpenDialog = true;
        var result = await dialog.Ask();
        hud.IsOpenDialog = false;
        return result;
    }

    /// <summary>
    /// The caller passes the number that a restarted attempt is to bear. Results other than these
    /// two throw.
    /// </summary>
    private Task RestartOrLeave(DialogResult result, int attemptCount) => result switch
    {
        DialogResult.Restart => GoToLevel(_level, attemptCount),
        DialogResult.Back => GoToMenu(),
        _ => throw Unexpected(result),
    };

    private Task GoToLevel(int level, int attemptCount)
    {
        // The world runs on through the fade when the pause dialog leaves; what it does there does not count.
        levelView.Leave();
        return _sceneLoader.FadeToLevel(level, attemptCount, LevelFadeDuration);
    }

    private Task GoToMenu()
    {
        levelView.Leave();
        // LeaveForMenu runs once the fade covers the screen but before the menu loads, while this
        // scene's level config can still be read.
        return _sceneLoader.FadeToMenu(LeaveForMenu);
    }

    private async Task LeaveForMenu()
    {
        if (_level > 0)
        {
            await _adsManager.ShowInterstitialAd();
        }

        // The menu has no music of its own, and a result dialog has stopped the level's.
        _audioManager.PlayMusic(levelView.LevelConfig.Music);
    }

    private void FlushPendingCoins()
    {
        // Repeated calls are harmless, because the count is back at 0 after the first; callers
        // need not check whether anything is pending.
        if (_pendingCoins > 0)
        {
            _storeManager.AddBalance(ItemIds.Coin, _pendingCoins);
            _pendingCoins = 0;
        }
    }

    private void ShowTapToStart()
    {
        // Stays paused until OnTapToStartButtonPressed. Loading, reviving and leaving the app in
        // mid-run all come through here, so the shield count is read afresh each time.
        levelView.IsPaused = true;
        hud.ShowShieldHint(levelView.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Shield));
        hud.TapToStartLayer.IsActive = true;
    }

    private void ReplayMusic(Audio music)
    {
        _audioManager.StopMusic();
        _audioManager.PlayMusic(music);
    }

    private void PushCounts()
    {
        _analyticsManager.PushParameter(AttemptCountParameter, _attemptCount);
        _analyticsManager.PushParameter(ReviveCountParameter, _reviveCount);
    }

    /// <summary>
    /// The seconds of play until a declined revive may bring an interstitial; there is one for the run.
    /// </summary>
    private sealed class InterstitialTimer
    {
        /// <summary>
        /// Starts full, so the first declined offers bring no ad until that much has been played.
        /// The interstitials on the way to the menu or the next level neither consult nor reset it.
        /// </summary>
        public float Remaining { get; set; } = Constant.MIN_DURATION_PLAY_TO_SHOW_INTERSTITIAL;
    }
}
