/*
 * Counts down and ends with TimeOut unless the player chooses first. Buying and watching an ad run
 * as tasks that nobody awaits: a payment that succeeds hides the dialog with Revive, and one that
 * fails starts the countdown again from its full time. ReviveCost is both the price on the label
 * and the amount taken from the balance.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>How a <see cref="ReviveDialog"/> ended.</summary>
internal enum ReviveDialogResult
{
    ReplayLevel,
    Revive,
    TimeOut,
    Close,
}

/// <summary>Offers a revive for coins or for an ad, against a countdown; it takes the payment itself.</summary>
internal sealed class ReviveDialog(RectLayout dialogLayer, Label countdownText, Label costText)
    : Dialog<ReviveDialogResult>
{
    private const float TimeRevive = 5;

    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    private float _remainTime;
    /// <summary>
    /// Null until the first UpdateCountdown, so that the first number always counts as a change and
    /// reaches the label.
    /// </summary>
    private int? _secondsShown;
    private bool _isPause;

    public int ReviveCost
    {
        get;
        set
        {
            field = value;
            costText.Text = Invariant($"{value}");
        }
    }

    public void OnReplayButtonPressed() => this.HideOnPress("replay", ReviveDialogResult.ReplayLevel);

    public void OnCloseButtonPressed() => this.HideOnPress("close", ReviveDialogResult.Close);

    public void OnBuyButtonPressed()
    {
        if (this.AcceptPress("buy"))
        {
            Buy().Forget();
        }
    }

    public void OnWatchAdsButtonPressed()
    {
        if (this.AcceptPress("ads"))
        {
            WatchAd().Forget();
        }
    }

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, "revive_dialog");
        RestartCountdown();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || _isPause)
        {
            return;
        }

        _remainTime -= Time.Delta;
        UpdateCountdown();
        if (_remainTime <= 0)
        {
            Hide(ReviveDialogResult.TimeOut).Forget();
        }
    }

    private async Task Buy()
    {
        if (_storeManager.TryRemoveBalance(ItemIds.Coin, ReviveCost))
        {
            await Hide(ReviveDialogResult.Revive);
            return;
        }

        // Too few coins leads to the shop. OnUpdate must stand still meanwhile, or a time-out
        // would end this dialog beneath it.
        _isPause = true;
        await _dialogManager.CreateDialog<ShopDialog>().Ask();
        // Coins gained in the shop buy nothing by themselves; the player has the full time again
        // to press buy.
        RestartCountdown();
    }

    private async Task WatchAd()
    {
        _isPause = true;
        if (await RewardedAds.WatchFor(ItemIds.AdRevive))
        {
            await Hide(ReviveDialogResult.Revive);
            return;
        }

        RestartCountdown();
    }

    private void RestartCountdown()
    {
        (_isPause, _remainTime) = (false, TimeRevive);
        UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        // Rounds to the nearest second, so 4.6 shows 5 and 0.4 shows 0 with time still left.
        var seconds = (int)MathF.Round(_remainTime);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            countdownText.Text = Invariant($"{seconds}");
        }
    }
}
