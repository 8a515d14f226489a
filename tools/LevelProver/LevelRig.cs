using System.Numerics;
using App;
using Tolvenmar;
using Tolvenmar.Engine;

namespace LevelProver;

/// <summary>One level on the headless host, with the game's own services and no screens around it.</summary>
public sealed class LevelRig : IDisposable
{
    private const float TimeLimit = 600;

    private readonly string _mapPath;
    private long _frame;
    private bool _isButtonDown;

    /// <param name="mapPath">The map's path within the content folder, or its full path.</param>
    public LevelRig(string mapPath)
    {
        _mapPath = mapPath;
        try
        {
            Host.Await(Game.StartServices());

            // Ahead of the level, so that completing it has no progress to save.
            ServiceLocator.Instance.Resolve<ILevelService>().CurrentLevel = int.MaxValue;
            Restart();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; } = new();

    public Pace Pace { get; set; } = Pace.Sixty;

    public LevelView View { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The coins collected since the level was built.</summary>
    public int Coins { get; private set; }

    public Vector3 Position => View.CharacterManager.Position;

    public bool IsPlaying => View.PlayState == LevelView.State.Playing;

    public bool HasCompleted => View.PlayState is LevelView.State.Completing or LevelView.State.Completed;

    /// <summary>Builds the level in a fresh world, as a replay does.</summary>
    public void Restart()
    {
        View?.Transform.Parent!.SceneObject.Destroy();
        var root = new SceneObject("Rig");
        Lazy<App.ILevelConfig> level = new(() => LevelFile.Load(_mapPath));
        View = LevelViewTemplate.AddTo(root, [new(ILevelService.HardMode.Normal, [level])]);
        View.ObserverManager.AddObserver(new LevelObserver { CoinCollected = () => Coins++ });
        Camera = root.FindInChildren<Camera>()!;
        Scene.Add(root);
        View.LoadLevel(0);
        (Coins, _frame) = (0, 0);
        Host.AudioCommands.Clear();
    }

    /// <summary>Runs one frame with Up Arrow held or not.</summary>
    public void Step(bool isButtonDown = false)
    {
        if (isButtonDown != _isButtonDown)
        {
            _isButtonDown = isButtonDown;
            Host.Send(isButtonDown ? InputEvent.KeyDown(Key.UpArrow) : InputEvent.KeyUp(Key.UpArrow));
        }

        Host.Step(Pace.LengthOf(_frame++));
    }

    /// <summary>Plays until the attempt ends or the character passes an x, and tells whether it completed.</summary>
    public bool Play(StoredRun run, float untilX = float.MaxValue, Action? afterFrame = null)
    {
        while (IsPlaying && Position.X <= untilX && View.ElapsedTime < TimeLimit)
        {
            Step(run.IsDownAt(Position.X));
            afterFrame?.Invoke();
        }

        return HasCompleted;
    }

    /// <summary>Lets a death play out, and then revives as the player would.</summary>
    public void Revive()
    {
        while (View.PlayState == LevelView.State.Failing)
        {
            Step();
        }

        View.Revive();
    }

    public void Dispose() => Host.Dispose();
}
