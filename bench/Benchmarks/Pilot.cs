using System.Diagnostics;
using App;
using LevelProver;
using Tolvenmar;
using Tolvenmar.Engine;

namespace Benchmarks;

/// <summary>Plays a level's stored run in the real level scene, on either host, and measures every frame.</summary>
internal sealed class Pilot(LevelView view, StoredRun run, float seconds) : Component
{
    private const int MostFrames = 100_000;

    private readonly TaskCompletionSource<Flight> _landing = new();
    private readonly List<double> _frames = new(MostFrames);
    private long _lastFrame;
    private long _allocatedAtStart;
    private long _quads;
    private bool _isButtonDown;

    /// <summary>Starts the game, and ends once it has left the splash scene for the menu.</summary>
    public static async Task StartGame()
    {
        Game.Start();
        await Delay.RealTime(2);
        ServiceLocator.Instance.Resolve<ILevelService>().CurrentLevel = 1;
        while (Scene.Name != nameof(MenuScene))
        {
            await Delay.RealTime(1);
        }

        await Delay.RealTime(1);
    }

    /// <summary>Changes to a fresh level scene, as a replay does but with next to no fade.</summary>
    public static Task Open(LevelEntry level)
    {
        ServiceLocator.Instance.Resolve<ILevelService>().Mode = level.Mode;
        var number = LevelList.GetPaths(level.Mode).ToList().IndexOf(level.MapPath);
        return ServiceLocator.Instance.Resolve<ISceneManager>().FadeToLevel(number, duration: 0.001f);
    }

    /// <summary>Opens a level and plays it to its end, or for so many seconds.</summary>
    /// <exception cref="InvalidOperationException">The character died.</exception>
    public static async Task<Flight> Fly(LevelEntry level, float seconds = float.MaxValue, bool hasMusic = true)
    {
        await Open(level);
        if (!hasMusic)
        {
            ServiceLocator.Instance.Resolve<IAudioManager>().StopMusic();
        }

        // Loading ends only when the window has opened the music, after the frame that built the level.
        await Delay.RealTime(0.5f);
        var view = Scene.Find<LevelView>()!;
        var pilot = new Pilot(view, StoredRun.Load(level.MapPath), seconds);
        Scene.Add(new SceneObject(nameof(Pilot))).Add(pilot);
        Scene.Find<LevelScene>()!.OnTapToStartButtonPressed();
        var flight = await pilot._landing.Task;
        return view.PlayState == LevelView.State.Failing
            ? throw new InvalidOperationException($"The run died in {level.Name}: is the computer too busy to play?")
            : flight;
    }

    protected override void OnLateUpdate()
    {
        if (_lastFrame == 0)
        {
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        else
        {
            _frames.Add(Samples.MillisecondsSince(_lastFrame));
            _quads += EngineRun.Current.DrawList.Quads.Length;
        }

        _lastFrame = Stopwatch.GetTimestamp();
        if (view.PlayState == LevelView.State.Playing && view.ElapsedTime < seconds)
        {
            SetButton(run.IsDownAt(view.CharacterManager.Position.X));
            return;
        }

        double allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        SetButton(isDown: false);
        SceneObject.Destroy();
        _landing.SetResult(new Flight(_frames, allocated / _frames.Count, (double)_quads / _frames.Count));
    }

    private void SetButton(bool isDown)
    {
        if (isDown != _isButtonDown)
        {
            _isButtonDown = isDown;
            EngineRun.Current.Send(isDown ? InputEvent.KeyDown(Key.UpArrow) : InputEvent.KeyUp(Key.UpArrow));
        }
    }
}

/// <summary>What was measured in one attempt; <paramref name="Frames"/> are in milliseconds.</summary>
internal sealed record Flight(List<double> Frames, double BytesPerFrame, double QuadsPerFrame);
