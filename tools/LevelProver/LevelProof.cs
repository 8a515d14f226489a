using System.Numerics;
using App;
using Tolvenmar.Engine;

namespace LevelProver;

/// <summary>What a level's stored run amounts to at 60 frames a second.</summary>
public readonly record struct RunFacts(int Cells, float Seconds, int Jumps, int CoinsTaken, int Coins, int CheckPoints);

/// <summary>How far the least forgiving press of a run can be moved either way, and where that press is.</summary>
public readonly record struct Timing(int Frames, float X);

/// <summary>Plays one level's stored run on the real game, and lists what is wrong with the level.</summary>
public sealed class LevelProof : IDisposable
{
    /// <summary>The sweep stops here: a press with this many frames to spare is no test of anyone.</summary>
    public const int WidestSweep = 6;

    private const float FreeRunSeconds = 0.7f;
    private const float LongestLegSeconds = 16;

    /// <summary>From a slow phone to a fast display.</summary>
    public static IReadOnlyList<Pace> Rates { get; } =
        [.. new[] { 20, 30, 60, 72, 144 }.Select(Pace.PerSecond), Pace.Uneven];

    /// <summary>The rates, each also begun a third and two thirds of a frame later.</summary>
    public static IReadOnlyList<Pace> RatesAndPhases { get; } =
        [.. Rates.SelectMany(pace => new[] { pace, pace.Shifted(1f / 3), pace.Shifted(2f / 3) })];

    private readonly LevelRig _rig;
    private readonly StoredRun _run;
    private readonly bool _isHard;
    private readonly float[] _checkPoints;
    private readonly List<string> _faults = [];
    private float _speed;

    public LevelProof(string mapPath, ILevelService.HardMode mode)
    {
        _rig = new LevelRig(mapPath);
        _isHard = mode == ILevelService.HardMode.Hard;
        _checkPoints = [.. PlacesOf<CheckPoint>().Order()];
        try
        {
            _run = StoredRun.Load(mapPath);
        }
        catch
        {
            _rig.Dispose();
            throw;
        }
    }

    /// <summary>What the checks so far have found, and every error line that the game has logged.</summary>
    public IEnumerable<string> Faults => _faults.Concat(_rig.Host.Errors).Distinct();

    /// <summary>Checks the layout, and that the run completes at each of the paces and mindless play does not.</summary>
    public RunFacts Check(IReadOnlyList<Pace> paces)
    {
        var facts = Survey();
        foreach (var pace in paces)
        {
            Require(Completes(_run, pace), $"the run fails at x = {_rig.Position.X:0.0} with {pace}");
            Array.ForEach(_checkPoints, checkPoint => CheckRevive(checkPoint, pace));
        }

        Require(!Completes(StoredRun.NeverPressing, Pace.Sixty), "it completes without a press");
        Require(!Completes(StoredRun.AlwaysHolding, Pace.Sixty), "it completes with the button held throughout");
        return facts;
    }

    /// <summary>After <see cref="Check"/>, moves each press by more and more frames until one fails the run.</summary>
    public Timing Sweep()
    {
        for (var frames = 1; frames <= WidestSweep; frames++)
        {
            var cells = frames * _speed / 60;
            for (var i = 0; i < _run.Presses.Count; i++)
            {
                if (!Completes(_run.Shifted(i, -cells), Pace.Sixty) || !Completes(_run.Shifted(i, cells), Pace.Sixty))
                {
                    var timing = new Timing(frames - 1, _run.Presses[i].Down);
                    Require(timing.Frames >= (_isHard ? 2 : 3), $"the press at x = {timing.X} is too tight");
                    return timing;
                }
            }
        }

        return new Timing(WidestSweep, X: 0);
    }

    public void Dispose() => _rig.Dispose();

    private static IEnumerable<float> PlacesOf<T>()
        where T : Component =>
        Scene.FindAll<T>().Select(thing => thing.Transform.Position.X);

    /// <summary>Plays the run once with the camera on, and holds the level to the rules of its layout.</summary>
    private RunFacts Survey()
    {
        var (coins, start) = (PlacesOf<Coin>().Count(), _rig.Position.X);
        var gate = PlacesOf<EndGate>().DefaultIfEmpty().Max();
        var hazards = PlacesOf<Trap>().Concat(PlacesOf<Water>()).Concat(PlacesOf<Monster>());
        Require(gate > 0, "it has no gate");
        Require(!hazards.Any(x => x > gate - EndGate.Reach - 2), "something deadly lies within the gate's pull");
        Require(
            PlacesOf<LightController>().Any(x => x < _checkPoints.FirstOrDefault()),
            "no light switch comes before a first check point");

        var character = _rig.View.CharacterManager.Character!;
        _rig.Step();
        _speed = character.Velocity.X;
        var (jumps, seenAtJump) = (0, default(Rect?));
        _rig.Play(_run, afterFrame: () =>
        {
            if (jumps != _rig.View.CharacterManager.JumpCount)
            {
                (jumps, seenAtJump) = (_rig.View.CharacterManager.JumpCount, _rig.Camera.View.Area);
            }
            else if (character.IsGrounded && seenAtJump is { } seen)
            {
                Require(seen.Contains(_rig.Position.AsVector2()), $"the jump to x = {_rig.Position.X:0} is blind");
                seenAtJump = null;
            }
        });

        var seconds = _rig.View.ElapsedTime;
        float[] stops = [start, .. _checkPoints, gate];
        Require(_isHard ? seconds is >= 40 and <= 75 : seconds is >= 25 and <= 60, $"it lasts {seconds:0} s");
        Require(
            stops.Zip(stops[1..]).All(leg => (leg.Second - leg.First) / _speed <= LongestLegSeconds),
            "its check points are too far apart");
        return new RunFacts(
            _rig.View.MapManager.Width, seconds, _run.Presses.Count, _rig.Coins, coins, _checkPoints.Length);
    }

    private void CheckRevive(float checkPoint, Pace pace)
    {
        Begin(pace);
        _rig.Play(_run, untilX: checkPoint + 1);
        _rig.View.CharacterManager.Character?.TakeDamage();
        _rig.Revive();
        Require(_rig.Position.X == checkPoint, $"a revive misses the check point at x = {checkPoint}");

        _rig.Play(StoredRun.NeverPressing, untilX: checkPoint + (FreeRunSeconds * _speed));
        Require(
            _rig.Play(_run),
            $"after a revive at x = {checkPoint} it fails at x = {_rig.Position.X:0.0} with {pace}");
    }

    private bool Completes(StoredRun run, Pace pace)
    {
        Begin(pace);
        return _rig.Play(run);
    }

    private void Begin(Pace pace)
    {
        _rig.Restart();
        _rig.Pace = pace;

        // Drawing changes nothing in the world, and would be half the work.
        _rig.Camera.IsEnabled = false;
    }

    private void Require(bool condition, string fault)
    {
        if (!condition)
        {
            _faults.Add(fault);
        }
    }
}
