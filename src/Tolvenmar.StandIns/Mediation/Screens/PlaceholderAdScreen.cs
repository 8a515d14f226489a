/*
 * Plays the part of an ad in a window over the game, and holds game time at zero from its creation
 * to its destruction. An unrewarded ad offers Continue at once; a rewarded one counts down three
 * real seconds in OnUpdate, then raises RewardEarned and offers Continue. The window can also be
 * closed during the countdown, which leaves HasEarnedReward false. Close destroys the screen and
 * completes the Closed task, which tells the caller to go on.
 */
using System.Globalization;
using System.Numerics;
using Tolvenmar.Engine;
using static Tolvenmar.StandIns.PlaceholderStyle;

namespace Tolvenmar.StandIns;

/// <summary>A full-screen placeholder ad. No game time passes beneath it, so it counts down in real time.</summary>
internal sealed class PlaceholderAdScreen : Component
{
    private const float RewardSeconds = 3;
    private const float ShortestFill = 0.04f;

    private readonly TaskCompletionSource _closed = new();
    private readonly Label _count;
    private readonly Label _caption;
    private readonly RectLayout _countdown;
    private readonly RectLayout _fill;
    private readonly Image _icon;
    private readonly Image _continue;
    private readonly double _openedAt = Time.RealNow;
    private readonly bool _isRewarded;
    private float _gameTimeScale;
    private int _secondsShown;

    private PlaceholderAdScreen(Canvas canvas, string formatName, bool isRewarded)
    {
        _isRewarded = isRewarded;
        var look = PlaceholderLook.Current;
        var panel = canvas.AddWindow(1120, 800, Close);
        panel.AddArt("LeftOrnament", look.Ornament).At(Anchor.TopLeft, 170, -186).Sized(154, 352);
        panel.AddArt("RightOrnament", look.Ornament).At(Anchor.TopRight, -170, -186).Sized(154, 352);
        panel.AddLabel("Format", formatName.ToUpperInvariant(), new TextStyle(32, Gold)).At(Anchor.Top, 0, -72);
        panel.AddLabel("Title", "Placeholder ad", new TextStyle(68, Paper)).At(Anchor.Top, 0, -136);

        var stage = panel.AddRect("Stage").At(Anchor.Center, 0, 44).Sized(250, 250);
        // Without glow art the tint is fully transparent, so no bare gold shape shows behind the
        // dial.
        stage.AddArt("Glow", look.Glow).Tinted(Gold with { A = look.Glow is null ? 0 : 0.4f }).Inset(-170);
        var dial = stage.AddArt("Dial", look.Dial, Dusk);
        _count = dial.AddLabel("Count", "", new TextStyle(124, Paper));
        _icon = dial.AddArt("Icon", isRewarded ? look.RewardIcon : look.AdIcon).Inset(56);
        var caption = isRewarded ? "Your reward is on its way" : "An advertisement would play here.";
        _caption = panel.AddLabel("Caption", caption, new TextStyle(40, PaperShade)).At(Anchor.Bottom, 0, 256);

        _countdown = panel.AddRect("Countdown").At(Anchor.Bottom, 0, 128).Sized(620, 110);
        var track = _countdown.AddArt("Track", look.ProgressTrack, Ink).At(Anchor.Top, 0, -18).Sized(620, 36);
        _fill = track.AddRect("Groove").Inset(8).AddArt("Fill", look.ProgressFill, Gold).Layout;
        var hintStyle = new TextStyle(32, PaperShade, FontWeight.Regular);
        _countdown.AddLabel("Hint", "Closing now gives up the reward.", hintStyle).At(Anchor.Bottom, 0, 24);

        _continue = panel.AddArt("Continue", look.Button, Jade).At(Anchor.Bottom, 0, 124).Sized(420, 124);
        _continue.With(new Button()).OnClick(Close);
        // Time.Scale is 0 while this screen is up, so the shortcut has to be told to answer
        // regardless.
        _continue.With(new KeyShortcut(Key.Enter) { AnswersWhileTimeStands = true });
        _continue.AddLabel("Caption", "Continue", new TextStyle(48, Ink)).Inset(0, 12, 0, 0);
    }

    public event Action? RewardEarned;

    public bool HasEarnedReward { get; private set; }

    /// <summary>Ends once the player has closed the ad and game time runs again.</summary>
    public Task Closed => _closed.Task;

    public static PlaceholderAdScreen Open(string formatName, bool isRewarded)
    {
        var canvas = Ui.Canvas("PlaceholderAd", CanvasOrder.FullScreenAd);
        return canvas.With(new PlaceholderAdScreen(canvas, formatName, isRewarded)).Launch();
    }

    /// <summary>
    /// Saves the running time scale for OnDestroy while setting it to 0, then draws the full
    /// countdown so that the count is not blank before the first update.
    /// </summary>
    protected override void OnCreate()
    {
        (_gameTimeScale, Time.Scale) = (Time.Scale, 0);
        SetCounting(_isRewarded);
        if (_isRewarded)
        {
            ShowTimeLeft(RewardSeconds);
        }
    }

    protected override void OnUpdate()
    {
        if (!_isRewarded || HasEarnedReward)
        {
            return;
        }

        var left = RewardSeconds - (float)(Time.RealNow - _openedAt);
        if (left > 0)
        {
            ShowTimeLeft(left);
            return;
        }

        // Set before the event and checked at the top of OnUpdate, so the reward is raised only
        // once.
        HasEarnedReward = true;
        SetCounting(false);
        (_caption.Text, _caption.Color) = ("Reward earned!", Jade);
        RewardEarned?.Invoke();
    }

    protected override void OnDestroy() => Time.Scale = _gameTimeScale;

    /// <summary>
    /// The count and countdown bar take the same places as the icon and Continue button, so just
    /// one pair may be active.
    /// </summary>
    private void SetCounting(bool isCounting)
    {
        _count.SceneObject.IsActive = _countdown.SceneObject.IsActive = isCounting;
        _icon.SceneObject.IsActive = _continue.SceneObject.IsActive = !isCounting;
    }

    private void ShowTimeLeft(float left)
    {
        // The bar grows as time runs out: it covers 0.04 of its groove with 3 seconds left, and
        // 0.52 with 1.5.
        _fill.AnchorMax = new Vector2(float.Lerp(1, ShortestFill, left / RewardSeconds), 1);
        // Rounded up, so 2.4 seconds read as 3 and a running countdown never shows 0. As
        // _secondsShown starts at 0, the first call writes the text.
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _count.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Close()
    {
        // Destroying comes first because SetResult can run the waiting code before it returns, and
        // that code counts on game time running again.
        SceneObject.Destroy();
        _closed.SetResult();
    }
}
