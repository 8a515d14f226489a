/*
 * Pays the level's reward on the way out and tells the caller, through the dialog's result, where
 * to go next. OnCreate fills in the store's standard reward, which the caller may replace through
 * CoinReward before showing the dialog. Going on pays that amount once, after an interstitial;
 * watching an ad pays it times the multiplier at which the sweeping pointer was stopped; the home
 * button leaves without paying.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>Shows a completed level's stars, and pays its reward when the player goes on: more for an ad.</summary>
internal sealed class LevelCompleteDialog(
    RectLayout dialogLayer, StarBar starBar, Label rewardText, GachaLayer gachaLayer, Label buttonText)
    : Dialog<DialogResult>
{
    /// <summary>The seconds for which the player sees a multiplied reward come in.</summary>
    private const float PayoutDuration = 1;

    [Inject] private readonly IAdsManager _adsManager = null!;
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    /// <summary>
    /// Set by either paying button and cleared only when the ad was not completed, so that neither
    /// can start a second payout.
    /// </summary>
    private bool _isPaused;
    /// <summary>
    /// Null until the first late update, so that the button gets its text even if the first
    /// multiplier is 0.
    /// </summary>
    private int? _multiplier;

    public int Level { get; set; }

    public int Star
    {
        get => starBar.AmountStar;
        set => starBar.AmountStar = value;
    }

    public int CoinReward
    {
        get;
        set
        {
            field = value;
            rewardText.Text = Invariant($"+{value}");
        }
    }

    public void OnWatchAdsButtonPressed()
    {
        if (!_isPaused && this.AcceptPress("ads"))
        {
            _isPaused = true;
            WatchAd().Forget();
        }
    }

    public void OnNextLevelButtonPressed()
    {
        if (!_isPaused && this.AcceptPress("next_level"))
        {
            _isPaused = true;
            GoOn().Forget();
        }
    }

    public void OnHomeButtonPressed() => this.HideOnPress("home", DialogResult.Back);

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, "level_completed_dialog");
        _audioManager.PlaySound(Audio.LevelUp);
        CoinReward = _storeManager.GetGains(ItemIds.CompleteLevel).FirstAmount();
    }

    // After the tweens, so that the button names the band that the pointer is drawn in.
    protected override void OnLateUpdate()
    {
        var multiplier = gachaLayer.GetMultiplier();
        if (multiplier != _multiplier)
        {
            _multiplier = multiplier;
            buttonText.Text = Invariant($"FREE X{multiplier}");
        }
    }

    private async Task WatchAd()
    {
        // Stopped before the ad and still stopped after it, so that the payout uses the band the
        // player saw: a 3 on a CoinReward of 50 adds 150 coins.
        gachaLayer.IsPauseSequence = true;
        if (await RewardedAds.Watch())
        {
            EarnReward(gachaLayer.GetMultiplier());
            await Delay.RealTime(PayoutDuration, SceneObject.Lifetime);
            await Hide(DialogResult.Continue);
            return;
        }

        _isPaused = false;
        gachaLayer.IsPauseSequence = false;
    }

    private async Task GoOn()
    {
        await _adsManager.ShowInterstitialAd();
        EarnReward(1);
        await Hide(DialogResult.Continue);
    }

    private void EarnReward(int multiplier) => _storeManager.AddBalance(ItemIds.Coin, multiplier * CoinReward);
}
