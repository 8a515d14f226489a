using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>Sums up a failed run, and offers coins for an ad, once.</summary>
internal sealed class LevelFailedDialog(
    RectLayout dialogLayer,
    Transform watchAdsLayer,
    Label amountText,
    Label attemptsText,
    Label jumpsText,
    Label timeText) : Dialog<DialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    private Tween? _pulse;
    private bool _isPaused;

    /// <summary>The picture of the character that fell.</summary>
    public required Image Character { private get; init; }

    /// <summary>How the character looks after a fall in each of its skins.</summary>
    public required IReadOnlyList<CharacterRenderer.Config> DazedLooks { private get; init; }

    /// <summary>The item id of the skin that the character wore; one without a dazed look leaves the picture.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            if (CharacterRenderer.Config.Find(DazedLooks, value) is { } sprite)
            {
                Character.Sprite = sprite;
            }
        }
    }

    public int Attempts
    {
        get;
        set
        {
            field = value;
            attemptsText.Text = Invariant($"Attempts: {value}");
        }
    }

    public int Jumps
    {
        get;
        set
        {
            field = value;
            jumpsText.Text = Invariant($"Jumps: {value}");
        }
    }

    /// <summary>The seconds played.</summary>
    public int Time
    {
        get;
        set
        {
            field = value;
            timeText.Text = $"Time: {TimeHelper.GetTimeString(value)}";
        }
    }

    /// <summary>The coins that the offer names.</summary>
    public int AmountReward
    {
        get;
        set
        {
            field = value;
            amountText.Text = Invariant($"+{value}");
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

    public void OnReplayButtonPressed() => this.HideOnPress("replay", DialogResult.Restart);

    public void OnEndLevelButtonPressed() => this.HideOnPress("end_level", DialogResult.Back);

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, "level_failed_dialog");
        _audioManager.PlaySound(Audio.LevelFail);
        _pulse = new Sequence(SceneObject)
            .Then(watchAdsLayer.TweenScale(new Vector3(0.9f, 0.9f, 1), 1))
            .Then(watchAdsLayer.TweenScale(Vector3.One, 1))
            .WithEase(Ease.InSine)
            .Looping();
        AmountReward = _storeManager.GetGains(ItemIds.AdCoinLevelFailed).FirstAmount();
    }

    private async Task WatchAd()
    {
        if (await RewardedAds.WatchFor(ItemIds.AdCoinLevelFailed))
        {
            watchAdsLayer.SceneObject.IsActive = false;
            _pulse?.Kill();
            return;
        }

        _isPaused = false;
    }
}
