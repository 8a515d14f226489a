using App;
using Tolvenmar;
using Tolvenmar.Engine;

namespace FaultHunter;

/// <summary>What is on the screen after a frame.</summary>
internal sealed class Sight
{
    public Sight()
    {
        foreach (var item in Scene.Objects)
        {
            if (item.Find<Dialog>() is { } dialog)
            {
                Dialogs.Add(dialog);
            }

            Level ??= item.Find<LevelView>();
            IsAdOpen |= item.Name == "PlaceholderAd";
            IsHeld |= item is { Name: "Cover" or "TapToStart" or nameof(BlockDialog), IsActiveInHierarchy: true };
        }
    }

    public List<Dialog> Dialogs { get; } = [];

    public LevelView? Level { get; }

    public bool IsAdOpen { get; }

    /// <summary>Whether a fade, a wait for an ad or the call to start lies over the scene.</summary>
    public bool IsHeld { get; }

    public bool IsBare => Dialogs.Count == 0 && !IsAdOpen && !IsHeld;

    public bool IsRunning => Level is { IsPaused: false, PlayState: LevelView.State.Playing } && !IsAdOpen;

    public override string ToString() =>
        string.Join(" > ", Dialogs.Select(dialog => dialog.GetType().Name).Prepend(Scene.Name)) +
        (IsAdOpen ? " > ad" : "");
}
