/*
 * Counts frames and judges one Sight per call, giving the first fault found or null. Errors that
 * the host has logged come first. In the menu or a level the balances, the dialogs and the way on
 * follow; in another scene only the time limit counts. The time stamps are in calls of Judge, so
 * it must be called once after each frame.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace FaultHunter;

/// <summary>Holds each frame against what must be true whatever the player has done.</summary>
internal sealed class Referee(HeadlessHost host)
{
    /// <summary>Longer than any fade, death or wait for an ad.</summary>
    private const int MostIdleFrames = 20 * 60;

    private const int FramesBetweenLooks = 30;

    private int _frame;
    private int _lastWayOn;
    private int _lastUnlocked;

    /// <summary>Says what is wrong after a frame, if anything.</summary>
    public string? Judge(Sight sight)
    {
        _frame++;
        if (host.Errors.FirstOrDefault() is { } error)
        {
            return error;
        }

        // The first fault ends the chain, so a bad balance also skips that frame's look for a way
        // on.
        return Scene.Name is "MenuScene" or "LevelScene"
            ? JudgeBalances(sight) ?? JudgeDialogs(sight) ?? JudgeWayOn(sight)
            : _frame > MostIdleFrames ? "The splash screen does not end" : null;
    }

    private static string? JudgeDialogs(Sight sight)
    {
        // Dialogs of different types may lie over one another.
        if (sight.Dialogs.CountBy(dialog => dialog.GetType()).Any(kind => kind.Value > 1))
        {
            return "A dialog is open twice";
        }

        return sight switch
        {
            { IsRunning: true, Dialogs.Count: > 0 } => "The level runs on under a dialog",
            { IsBare: true, Level.IsPaused: true } => "The level is paused with nothing over it",
            _ => null,
        };
    }

    private string? JudgeBalances(Sight sight)
    {
        var services = ServiceLocator.Instance;
        var canvases = ((CanvasManager)services.Resolve<ICanvasManager>()).Depth;
        var screens = ((BaseAnalyticsManager)services.Resolve<IAnalyticsManager>()).ScreenDepth;
        var locks = BackgroundManager.LockCounter;
        var isMuted = services.Resolve<IAudioManager>().IsMuted;
        // A single lock may last 1200 frames, counted from the last frame that had no lock or an
        // open ad.
        if (locks == 0 || sight.IsAdOpen)
        {
            _lastUnlocked = _frame;
        }

        // With two dialogs open the screen depth must be 3, one for the scene and one for each
        // dialog.
        return Progress.Coins < 0 ? $"The balance is {Progress.Coins} coins"
            : canvases != 1 ? $"The canvas stack holds {canvases}"
            : screens != 1 + sight.Dialogs.Count ? $"The screen stack holds {screens}"
            : locks is < 0 or > 1 || _frame - _lastUnlocked > MostIdleFrames ? $"The lock counter stays at {locks}"
            : locks == 0 && (sight.IsAdOpen || isMuted || Time.Scale != 1) ? "An ad has outlived its lock"
            : null;
    }

    private string? JudgeWayOn(Sight sight)
    {
        // The pause button of a level that stands still for no reason is not a way on.
        var isFrozen = sight is { IsBare: true, Level: not null, IsRunning: false };
        // If the last way on was seen at frame 300, frame 1500 is the last chance and 1501 is a
        // fault.
        if (_frame % FramesBetweenLooks == 0 && !isFrozen && host.Clickables().Count > 0)
        {
            _lastWayOn = _frame;
        }

        return _frame - _lastWayOn > MostIdleFrames ? "There is no way on" : null;
    }
}
