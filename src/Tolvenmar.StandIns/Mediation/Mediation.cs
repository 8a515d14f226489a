using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>Stands in for the ad mediation: it serves placeholder ads, and nothing goes to the network.</summary>
public sealed class Mediation
{
    private const float DensityOneWidth = 1280;
    private const float DensityOneHeight = 720;

    public Mediation()
    {
        Banner = new ViewChannel(this, "Banner", width: null, height: 50);
        Mrec = new ViewChannel(this, "MREC", width: 300, height: 250);
        AppOpen = new FullScreenChannel(this, "App open", isRewarded: false);
        Interstitial = new FullScreenChannel(this, "Interstitial", isRewarded: false);
        RewardedInterstitial = new FullScreenChannel(this, "Rewarded interstitial", isRewarded: true);
        Rewarded = new FullScreenChannel(this, "Rewarded", isRewarded: true);
    }

    /// <summary>Answers <see cref="Start"/>, once, with whether it succeeded.</summary>
    public event Action<bool>? Started;

    public static Mediation Current => EngineRun.Current.Get<Mediation>();

    /// <summary>Screen pixels per unit of a view's layout.</summary>
    public static float ScreenDensity =>
        MathF.Min(Math.Max(Screen.Width, 1) / DensityOneWidth, Math.Max(Screen.Height, 1) / DensityOneHeight);

    public MediationConditions Conditions { get; } = new();

    /// <summary>The key of the game's account, without which the start fails.</summary>
    public string? SdkKey { get; set; }

    public bool IsStarted { get; private set; }

    public ViewChannel Banner { get; }

    public ViewChannel Mrec { get; }

    public FullScreenChannel AppOpen { get; }

    public FullScreenChannel Interstitial { get; }

    public FullScreenChannel RewardedInterstitial { get; }

    public FullScreenChannel Rewarded { get; }

    public IReadOnlyList<AdChannel> Channels => [Banner, Mrec, AppOpen, Interstitial, RewardedInterstitial, Rewarded];

    public void Start()
    {
        Conditions.ThrowIfFaulty();
        AnswerStart().Forget();
    }

    /// <summary>Opens the screen that lists the units and their states, unless it is open.</summary>
    public void OpenDebugger()
    {
        if (Scene.Find<DebuggerScreen>() is null)
        {
            DebuggerScreen.Open(this);
        }
    }

    private async Task AnswerStart()
    {
        await Delay.RealTime(Conditions.StartDelay);
        IsStarted = Conditions.StartSucceeds && !string.IsNullOrEmpty(SdkKey);
        Started?.Invoke(IsStarted);
    }
}
