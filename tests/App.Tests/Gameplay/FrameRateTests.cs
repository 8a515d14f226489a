using System.Globalization;
using System.Numerics;
using LevelProver;
using Tolvenmar.Engine;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>The character's moves on the real physics, at frame rates from a slow phone's to a fast screen's.</summary>
public sealed class FrameRateTests(ITestOutputHelper output)
{
    private const float Tolerance = 0.02f;
    private const int Phases = 4;

    // The character starts at x = 2.5 and, on a map this wide, completes the level at x = 30.
    private const string Floor = "####################################";

    private const string Ledge = "\n                    ################\n                    ################\n" +
        "  S                 ################\n" + Floor;

    private const float LedgeFace = 20;
    private const float LedgeTop = 4;

    private static readonly Pace[] Paces = [.. new[] { 20, 30, 60, 144, 1000 }.Select(Pace.PerSecond), Pace.Uneven];

    private static float Gravity => -Physics2D.Gravity.Y * Character.GravityScaleNormal;

    [Fact]
    public void Every_move_measures_the_same_at_every_frame_rate_and_with_uneven_frames()
    {
        // Made once: other tests copy the content folder, and a file that comes and goes as they do is in the way.
        using var flat = new MapFile("  S\n" + Floor);
        using var block = new MapFile("            #\n  S\n" + Floor);
        using var ledge = new MapFile(Ledge);
        var moves = Paces.ToDictionary(pace => pace, pace => Measure(pace, flat.Path, block.Path, ledge.Path));

        output.WriteLine("pace                    held jump  height  length  latest take-off  ledge");
        foreach (var (pace, move) in moves)
        {
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{pace,-21} {move.HeldJump,11:0.000} {move.Height,7:0.000} {move.Length,7:0.000} " +
                $"{move.LatestTakeOff,16:0.000} {move.LedgeAllowance,6:0.000}"));
        }

        Assert.All(
            new (string Name, Func<Moves, float> Of)[]
            {
                ("held jump", move => move.HeldJump), ("height", move => move.Height),
                ("length", move => move.Length), ("latest take-off", move => move.LatestTakeOff),
                ("ledge allowance", move => move.LedgeAllowance),
            },
            figure =>
            {
                var values = moves.Values.Select(figure.Of).ToList();
                Assert.True(values.Max() - values.Min() <= Tolerance, $"{figure.Name}: {string.Join(", ", values)}");
            });
    }

    [Theory]
    [InlineData(20)]
    [InlineData(1000)]
    [InlineData(1250)]
    public void A_tap_within_one_frame_is_never_lost(int rate)
    {
        using var map = new MapFile("  S\n" + new string('#', 80));
        using var rig = new LevelRig(map.Path) { Pace = Pace.PerSecond(rate) };
        for (var tap = 0; tap < 10; tap++)
        {
            rig.Play(StoredRun.NeverPressing, untilX: 4 + (tap * 2.3f));
            rig.Host.Send(InputEvent.KeyDown(Key.UpArrow));
            rig.Host.Send(InputEvent.KeyUp(Key.UpArrow));
            rig.Step();
            rig.Play(StoredRun.NeverPressing, untilX: rig.Position.X + 0.3f);

            Assert.Equal(tap + 1, rig.View.CharacterManager.JumpCount);
            while (!rig.View.CharacterManager.Character!.IsGrounded)
            {
                rig.Step();
            }
        }
    }

    [Theory]
    [InlineData(72)]
    [InlineData(144)]
    [InlineData(1000)]
    public void The_character_is_drawn_moving_evenly_between_the_steps(int rate)
    {
        using var map = new MapFile("  S\n" + Floor);
        using var rig = new LevelRig(map.Path) { Pace = Pace.PerSecond(rate) };
        var character = rig.View.CharacterManager.Character!;
        rig.Play(StoredRun.NeverPressing, untilX: 6);
        var moves = new List<float>();
        var drawn = character.Look.Position.X;
        rig.Play(StoredRun.NeverPressing, untilX: 16, afterFrame: () =>
        {
            moves.Add(character.Look.Position.X - drawn);
            drawn = character.Look.Position.X;
        });

        // The world moves in steps longer than these frames; drawn where it stands, the character would stop in some.
        var expected = character.Velocity.X / rate;
        Assert.All(moves, move => Assert.InRange(move, expected * 0.98f, expected * 1.02f));
    }

    private static Moves Measure(Pace pace, string flatPath, string blockPath, string ledgePath)
    {
        var (heldJump, height, length) = Jumps(flatPath, pace);
        return new Moves(heldJump, height, length, LatestTakeOff(blockPath, pace), LedgeAllowance(ledgePath, pace));
    }

    private static (float HeldJump, float Height, float Length) Jumps(string mapPath, Pace pace)
    {
        using var rig = new LevelRig(mapPath) { Pace = pace };
        rig.Camera.IsEnabled = false;
        var heldJump = HeldJump(rig);
        var (height, length) = SingleJump(rig);
        return (heldJump, height, length);
    }

    /// <summary>The distance from one take-off to the next with the button held on a flat floor.</summary>
    private static float HeldJump(LevelRig rig)
    {
        rig.Restart();
        var takeOffs = TakeOffs(rig, new StoredRun([new Press(4, 27)]));
        Assert.InRange(takeOffs.Count, 4, 6);
        return (takeOffs[^1] - takeOffs[0]) / (takeOffs.Count - 1);
    }

    /// <summary>The height above the floor and the length, from take-off to touch-down, of one jump.</summary>
    private static (float Height, float Length) SingleJump(LevelRig rig)
    {
        rig.Restart();
        var character = rig.View.CharacterManager.Character!;
        var (height, touchDown) = (0f, 0f);
        var takeOff = TakeOffs(rig, new StoredRun([new Press(5, 5.7f)]), untilX: 15, afterFrame: () =>
        {
            if (!character.IsGrounded)
            {
                // The path is a parabola, so any point of it tells where it peaks and where it meets the floor.
                var (y, velocity) = (rig.Position.Y - 1, character.Velocity);
                height = y + (velocity.Y * velocity.Y / (2 * Gravity));
                var fall = (velocity.Y + MathF.Sqrt((velocity.Y * velocity.Y) + (2 * Gravity * y))) / Gravity;
                touchDown = rig.Position.X + (velocity.X * fall);
            }
        }).Single();
        return (height, touchDown - takeOff);
    }

    /// <summary>The latest place at which a jump still clears a block that hangs one cell above the floor.</summary>
    private static float LatestTakeOff(string mapPath, Pace pace)
    {
        using var rig = new LevelRig(mapPath);
        rig.Camera.IsEnabled = false;
        return Enumerable.Range(0, Phases).Max(phase =>
        {
            var shifted = pace.Shifted((float)phase / Phases);
            float? Clears(float x)
            {
                rig.Restart();
                rig.Pace = shifted;
                var takeOffs = TakeOffs(rig, new StoredRun([new Press(x, x + 0.7f)]), untilX: 15);
                return rig.IsPlaying ? takeOffs.Single() : null;
            }

            var (good, bad) = (9.5f, 11f);
            var latest = Clears(good) ?? throw new InvalidOperationException($"A jump at {good} fails");
            while (bad - good > 0.005f)
            {
                var middle = (good + bad) / 2;
                if (Clears(middle) is { } takeOff)
                {
                    (good, latest) = (middle, takeOff);
                }
                else
                {
                    bad = middle;
                }
            }

            return latest;
        });
    }

    /// <summary>
    /// How far below a ledge's top the character's underside may be, at the top of a jump that peaks where its front
    /// meets the ledge, and still be lifted onto it.
    /// </summary>
    private static float LedgeAllowance(string mapPath, Pace pace)
    {
        using var rig = new LevelRig(mapPath) { Pace = pace };
        rig.Camera.IsEnabled = false;
        bool Lands(float depth)
        {
            rig.Restart();
            rig.Play(StoredRun.NeverPressing, untilX: 5);
            var character = rig.View.CharacterManager.Character!;
            var halfWidth = character.SceneObject.Find<Collider>()!.Bounds.Width / 2;
            // A cell before the ledge, rising so as to peak at it.
            var rise = 1 / character.Velocity.X;
            var start = new Vector2(LedgeFace - halfWidth - 1, LedgeTop - depth - (Gravity * rise * rise / 2));
            character.Transform.Position = new Vector3(start, character.Transform.Position.Z);
            character.Velocity = character.Velocity with { Y = Gravity * rise };
            rig.Play(StoredRun.NeverPressing, untilX: LedgeFace + 1);
            return rig.IsPlaying;
        }

        var (good, bad) = (-0.05f, 0.5f);
        Assert.True(Lands(good) && !Lands(bad));
        while (bad - good > 0.002f)
        {
            var middle = (good + bad) / 2;
            (good, bad) = Lands(middle) ? (middle, bad) : (good, middle);
        }

        return good;
    }

    /// <summary>Plays a run, and gives the place of every take-off, found from the path after it.</summary>
    private static List<float> TakeOffs(
        LevelRig rig, StoredRun run, float untilX = float.MaxValue, Action? afterFrame = null)
    {
        var character = rig.View.CharacterManager.Character!;
        var takeOffs = new List<float>();
        var jumps = rig.View.CharacterManager.JumpCount;
        rig.Play(run, untilX, afterFrame: () =>
        {
            if (rig.View.CharacterManager.JumpCount != jumps)
            {
                jumps = rig.View.CharacterManager.JumpCount;
                var flight = (Character.JumpHeightNormal - character.Velocity.Y) / Gravity;
                takeOffs.Add(rig.Position.X - (character.Velocity.X * flight));
            }

            afterFrame?.Invoke();
        });
        return takeOffs;
    }

    /// <summary>What the test measures at one pace, in cells.</summary>
    private readonly record struct Moves(
        float HeldJump, float Height, float Length, float LatestTakeOff, float LedgeAllowance);
}
