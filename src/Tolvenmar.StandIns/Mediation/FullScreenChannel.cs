/*
 * Loads and shows ads of one full-screen format, with or without a reward. Load has the base class
 * bring a unit to Ready; Show needs that state, opens a PlaceholderAdScreen and waits for it to
 * close. The unit then goes from Showing back to Empty, so each show needs a fresh load.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>The units of one full-screen format. A show ends in a failure to display, or in the ad's closing.</summary>
public sealed class FullScreenChannel : AdChannel
{
    private readonly bool _isRewarded;

    internal FullScreenChannel(Mediation mediation, string name, bool isRewarded)
        : base(mediation, name) => _isRewarded = isRewarded;

    public event Action<string>? Displayed;

    /// <summary>Carries the reason after the id.</summary>
    public event Action<string, string>? DisplayFailed;

    public event Action<string>? RewardReceived;

    public event Action<string>? Hidden;

    public bool IsReady(string unitId) => UnitOf(unitId).State == AdUnitState.Ready;

    public void Load(string unitId) => Fill(UnitOf(unitId)).Forget();

    public void Show(string unitId)
    {
        Conditions.ThrowIfFaulty();
        Play(UnitOf(unitId)).Forget();
    }

    private async Task Play(AdUnit unit)
    {
        if ((unit.State == AdUnitState.Ready ? Conditions.DisplayError : "No ad is ready") is { } error)
        {
            unit.State = AdUnitState.Failed;
            DisplayFailed?.Invoke(unit.Id, error);
            return;
        }

        // Read once, so that changing the condition during the ad can neither lose the reward nor
        // report it twice.
        var rewardLag = Conditions.RewardLag;
        var screen = PlaceholderAdScreen.Open(Name, _isRewarded);
        if (rewardLag is null)
        {
            screen.RewardEarned += () => RewardReceived?.Invoke(unit.Id);
        }

        unit.State = AdUnitState.Showing;
        Displayed?.Invoke(unit.Id);
        Pay(unit);

        await screen.Closed;
        // Emptied before the event, so that a Hidden handler can start the next load without its
        // Loading state being overwritten.
        unit.State = AdUnitState.Empty;
        Hidden?.Invoke(unit.Id);

        if (rewardLag is { } lag && screen.HasEarnedReward)
        {
            await Delay.RealTime(lag);
            RewardReceived?.Invoke(unit.Id);
        }
    }
}
