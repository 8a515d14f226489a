/*
 * Tests particle effects by their drawn quads. Spawn puts the settings of a test into a small
 * effect file whose particles live exactly one second, loads it and adds an emitter to the scene.
 * The tests then move the emitter or the camera, step the host and count or locate what is drawn.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private const string FilePath = "art/sparks.particles.json";

    private readonly ArtStage _stage = new();

    private HeadlessHost Host => _stage.Host;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_burst_waits_for_play_ages_while_unseen_and_ends()
    {
        var sparks = Spawn(""" "burst": 5, "direction": [0, 0], "speed": [4, 4], "gravity": 8 """);
        Host.Run(1);
        Assert.Empty(_stage.Quads);

        _stage.Camera.Transform.LocalPosition = new Vector3(100, 0, 0);
        sparks.Play();
        Host.Run(0.5f);
        Assert.Empty(_stage.Quads);

        // Born in the first of ten frames, the burst is 0.5 seconds old after the eleventh: 4 *
        // 0.5 = 2 to the side and 8 * 0.25 / 2 = 1 down.
        _stage.Camera.Transform.LocalPosition = Vector3.Zero;
        Host.Step();
        Assert.Equal(Enumerable.Repeat(new Vector2(2, -1), 5), _stage.Quads.Select(_stage.CenterOf));

        Host.Run(0.6f);
        Assert.Empty(_stage.Quads);
        Assert.False(sparks.IsPlaying);
    }

    /// <summary>
    /// At 50 units and 50 particles a second they lie one unit apart. With 20 frames a second one
    /// frame covers 2.5 units, so births must be spread along the way within it. Standing still,
    /// the trail emits nothing.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_trail_lies_evenly_along_the_path_at_any_frame_rate(int framesPerSecond)
    {
        var trail = Spawn(""" "rate": 50, "trail": true """);
        Host.FrameTime = 1f / framesPerSecond;
        Host.Run(0.5f);
        Assert.Empty(_stage.Quads);

        // The emitter itself ends far outside the view.
        for (var frame = 0; frame < framesPerSecond / 2; frame++)
        {
            trail.Transform.LocalPosition += new Vector3(50f / framesPerSecond, 0, 0);
            Host.Step();
        }

        var xs = _stage.Quads.Select(quad => _stage.CenterOf(quad).X).ToArray();
        Assert.InRange(xs.Length, 24, 25);
        Assert.Equal(Enumerable.Range(1, xs.Length).Select(x => (float)x), xs);
    }

    [Fact]
    public void A_stream_stops_after_its_duration_and_switching_off_clears_it()
    {
        var sparks = Spawn(""" "rate": 20, "duration": 0.32 """);
        sparks.Play();
        Host.Run(0.8f);
        // The stream yields 0.32 * 20 = 6.4, so six whole particles, and after 0.8 seconds all of
        // them still live.
        Assert.Equal(6, _stage.Quads.Length);

        sparks.SceneObject.IsActive = false;
        sparks.SceneObject.IsActive = true;
        Host.Step();

        Assert.Empty(_stage.Quads);
    }

    [Fact]
    public void Emitting_and_drawing_allocate_nothing()
    {
        var trail = Spawn(""" "rate": 200, "burst": 10, "trail": true """);

        var bytes = _stage.MeasureAllocations(() =>
        {
            // Jumping between 0 and 1 keeps the trail emitting, as it gives nothing while at rest.
            trail.Transform.LocalPosition = new Vector3(Time.Frame % 2, 0, 0);
            trail.Play();
        });

        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData(""" "burst": 0 """, "particles at a time")]
    [InlineData(""" "rate": 1e9 """, "particles at a time")]
    [InlineData(""" "burst": 1, "colors": [] """, "colour")]
    [InlineData(""" "burst": 1, "speed": [1] """, "[from, to]")]
    [InlineData(""" "burst": 1, "sped": [1, 2] """, "sped")]
    public void A_damaged_file_is_refused_with_its_name_and_the_reason(string settings, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Spawn(settings));

        Assert.Equal(FilePath, error.File);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    private ParticleEmitter Spawn(string settings)
    {
        // The settings are bare members, so they must come without braces of their own.
        _stage.Write(FilePath, $$"""{ "sprite": "dot/0", "life": [1, 1], {{settings}} }""");
        return Scene.Add(new SceneObject("sparks")).Add(new ParticleEmitter(ParticleEffect.Load("sparks")));
    }
}
