using App;
using LevelProver;
using Tolvenmar.Engine;

namespace FaultHunter;

/// <summary>A short visit that uses every record and setting: the shops, the settings, an ad and a level.</summary>
/// <remarks>It ends early, and quietly, if the game gives up with an error of its own.</remarks>
internal sealed class Tour(HeadlessHost host)
{
    private const float LongestWait = 30;

    private bool HasFailed => host.Engine.Failure is not null;

    /// <summary>Whether the first screen after the splash opened, and no error was reported before it did.</summary>
    /// <remarks>Start-up checks the configuration: an error after it is one of a screen.</remarks>
    public bool IsCleanToFirstScreen { get; private set; }

    /// <summary>Starts the game, and waits for the end of its splash screen.</summary>
    public void Launch()
    {
        Game.Start();
        host.RunUntil(() => HasFailed || Scene.Name is "MenuScene" or "LevelScene", LongestWait);
        IsCleanToFirstScreen = !HasFailed && !host.Errors.Any();
        WaitUntil(() => Scene.Name is "MenuScene" or "LevelScene");
    }

    /// <summary>Looks round the menu, and plays the current level of a mode.</summary>
    public void Visit(ILevelService.HardMode mode, float secondsOfPlay)
    {
        if (Scene.Name == "LevelScene")
        {
            Click("TapToStart", "Pause", "Quit");
        }

        Click("Skins", "Close", "Plus", "Close", "Settings", "Close", "Bonus", $"Play{mode}", "TapToStart");
        if (!HasFailed)
        {
            Play(secondsOfPlay);
        }
    }

    private void Play(float seconds)
    {
        var (level, run) = (Scene.Find<LevelView>()!, RunOf(Progress.CurrentMap));
        var isDown = false;
        for (var time = 0f; time < seconds && !HasFailed; time += host.FrameTime)
        {
            if (isDown != run.IsDownAt(level.CharacterManager.Position.X))
            {
                isDown = !isDown;
                host.Send(isDown ? InputEvent.KeyDown(Key.UpArrow) : InputEvent.KeyUp(Key.UpArrow));
            }

            host.Step();
        }

        static StoredRun RunOf(string map) =>
            ContentFiles.Exists(Path.ChangeExtension(map, ".run.json")) ? StoredRun.Load(map) : StoredRun.NeverPressing;
    }

    private void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            DismissAds();
            WaitUntil(() => host.IsShowing(path));
            if (HasFailed)
            {
                return;
            }

            host.Click(path);
        }
    }

    private void DismissAds()
    {
        WaitUntil(() => host.Clickables().Count > 0);
        while (!HasFailed && (host.IsShowing("PlaceholderAd") || host.IsShowing("InfoDialog")))
        {
            var button = host.IsShowing("PlaceholderAd") ? "PlaceholderAd/Continue" : "InfoDialog/Ok";
            WaitUntil(() => host.IsShowing(button));
            host.Click(button);
            WaitUntil(() => host.Clickables().Count > 0);
        }
    }

    private void WaitUntil(Func<bool> condition)
    {
        host.Run(0.3f);
        host.RunUntil(() => HasFailed || (!host.IsShowing("TransitionLayer/Cover") && condition()), LongestWait);
        host.Run(0.3f);
    }
}
