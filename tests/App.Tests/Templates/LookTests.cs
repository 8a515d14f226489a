/*
 * Builds the looks of characters, hazards, courses, scenery and traps in a headless engine and
 * judges them by the quads it draws. A test puts a look on the shared stand, lets the host run for
 * a while and examines the draw list through PictureAfter or AssertMoves. Tests that go through
 * several looks call FreshStand before each one, which destroys the stand along with the look
 * before it. Engine time only passes when a test runs the host or advances a skeleton itself.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class LookTests : IDisposable
{
    /// <summary>
    /// Each name stands for two animations of the glow, such as "Red/Idle" and "Red/Color Overlay",
    /// so the four names make eight cases.
    /// </summary>
    private static readonly string[] Themes = ["Red", "Violet", "Blue", "Green"];

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this first Scene.Add,
    /// and both come before the constructor adds the camera.
    /// </summary>
    private SceneObject _stand = Scene.Add(new SceneObject("stand"));

    public LookTests() => Scene.Add(new SceneObject("camera")).Add(new Camera());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_animation_that_the_rules_call_shows_something_that_moves()
    {
        (Func<SceneObject, SkeletonRenderer> Add, string[] Animations)[] looks =
        [
            (CharacterLooks.AddDeathBurst, ["Die"]),
            (HazardLooks.AddFish, ["animation"]),
            (CourseLooks.AddCheckPoint, ["off", "on"]),
            (CourseLooks.AddPad, ["Idle", "Jump"]),
            (CourseLooks.AddRing, ["Idle", "Jump"]),
            (parent => CourseLooks.AddGate(parent).Skeleton, ["End"]),
            (SceneryLooks.AddStar, ["TrangVang", "HongXanh"]),
            (SceneryLooks.AddGlow, [.. Themes.SelectMany(name => new[] { $"{name}/Idle", $"{name}/Color Overlay" })]),
        ];

        Assert.All(looks, look => Assert.All(look.Animations, animation =>
        {
            look.Add(FreshStand()).Play(0, animation, loop: false);
            AssertMoves();
        }));
    }

    [Fact]
    public void Every_look_that_plays_by_itself_and_every_effect_shows_something_that_moves()
    {
        // The tweens on dust and air trail last 1 second, longer than the 0.2 seconds that
        // AssertMoves runs, so both are still travelling in its two pictures.
        Action<SceneObject>[] looks =
        [
            parent => CharacterLooks.AddHalo(parent),
            parent => CharacterLooks.AddDust(parent).Transform.TweenLocalX(1, duration: 1),
            parent => CharacterLooks.AddAirTrail(parent).Transform.TweenLocalX(1, duration: 1),
            parent => CharacterLooks.AddLandingPuff(parent).Play(),
            parent => CourseLooks.AddCoin(parent),
            parent => CourseLooks.AddCollectEffect(parent).Play(),
            parent => PlayAlone(CourseLooks.AddGate(parent), gate => gate.Magnet),
            parent => PlayAlone(CourseLooks.AddGate(parent), gate => gate.Confetti),
        ];

        Assert.All(looks, add =>
        {
            add(FreshStand());
            AssertMoves();
        });

        static void PlayAlone(GateLook gate, Func<GateLook, ParticleEmitter> effect)
        {
            // With the skeleton off, its own animation cannot pass for movement of the emitter
            // under test.
            gate.Skeleton.IsEnabled = false;
            effect(gate).Play();
        }
    }

    [Theory]
    [InlineData(1, new[] { 208, 209, 210, 211, 212, 213, 214, 215, 216, 217, 218, 219, 220, 224, 225, 226 })]
    [InlineData(2, new[] { 137, 139, 141, 169, 171, 173, 201, 203 })]
    [InlineData(3, new[] { 109, 144, 147, 150, 192, 195, 198, 221 })]
    public void Every_trap_moves_keeps_its_trigger_in_its_cells_and_asks_for_the_glint_it_has(int cells, int[] tileIds)
    {
        // Centred on the origin, so 3 cells reach from -1.5 to 1.5 on both axes.
        var square = Rect.FromCenter(Vector2.Zero, new Vector2(cells));
        Assert.All(tileIds.Select(id => TrapLooks.ByTileId[id]), look =>
        {
            var animator = look.AddTo(FreshStand());
            var events = new List<string>();
            // Subscribed before AssertMoves lets time pass, so that events from the first moments
            // are counted too.
            animator.Skeleton.EventRaised += events.Add;
            AssertMoves();
            // Takes the skeleton far ahead in one step, so that late events are in the list before
            // it is compared.
            animator.Skeleton.Advance(11);

            Assert.All(look.Trigger.Points.ToArray(), point => Assert.True(square.Contains(point)));
            Assert.Equal(look.HasGlint ? ["PlayAnim", "DestroySchedule"] : [], events);
            // Without a glint, setting this trigger has to throw; with one, it must not.
            Assert.Equal(look.HasGlint, Record.Exception(() => animator.SetTrigger("Star")) is null);
        });
    }

    [Fact]
    public void The_three_waters_differ_and_meet_without_a_seam_when_one_comes_from_the_pool()
    {
        // This water has already run for 0.3 seconds when it is switched off and on; the other two
        // are new. It must start over to be in step with them.
        var pooled = HazardLooks.AddWater(_stand);
        _host.Run(0.3f);
        pooled.SceneObject.IsActive = false;
        pooled.SceneObject.IsActive = true;

        foreach (var (x, trigger) in new[] { "Water_60", "Water_61", "Water_95" }.Index())
        {
            var water = x == 0 ? pooled : HazardLooks.AddWater(_stand);
            water.Transform.LocalPosition = new Vector3(x, 0, 0);
            water.SetTrigger(trigger);
        }

        var picture = PictureAfter(0.52f);
        var waves = Array.FindAll(picture, IsWave);
        // Except compares as a set. What is left besides waves must come from three different
        // sources, one for each trigger.
        Assert.Equal(3, picture.Except(waves).Select(quad => quad.Source).Distinct().Count());
        // One shared source means that all waves show the same frame, the pooled one included.
        Assert.Single(waves.Select(quad => quad.Source).Distinct());
        // Relies on waves being drawn in the order of x: the first one's right corner must touch
        // the second one's left.
        Assert.Equal(0, Vector2.Distance(waves[0].TopRight, waves[1].TopLeft), precision: 3);

        // Goes by the page and not the frame, so the other water sprites have to lie on a
        // different page.
        static bool IsWave(Quad quad) => quad.Page == Sprites.Get("objects/water/waves/0").Page;
    }

    [Fact]
    public void The_light_is_one_layer_when_on_and_another_when_off()
    {
        var light = SceneryLooks.AddLight(_stand);

        // Returns to on at the end, so switching off must be reversible.
        foreach (var isOn in new[] { true, false, true })
        {
            light.SetBool("ShowLight", isOn);
            light.SetBool("ChangeColor", isOn);
            // Assert.Single also demands that the layer of the other state is gone after 1 second.
            Assert.Equal(isOn ? Blend.Additive : Blend.Normal, Assert.Single(PictureAfter(1)).Blend);
        }
    }

    [Fact]
    public void Every_skin_has_a_picture_of_about_one_cell()
    {
        string[] names = ["default", "red", "pink", "black", "yellow", "zephlin", "brontico", "plumkin"];

        Assert.All(names, name => Assert.InRange(CharacterLooks.GetSkin($"skin_{name}").Size.Y, 1, 1.25f));
    }

    private SceneObject FreshStand()
    {
        _stand.Destroy();
        return _stand = Scene.Add(new SceneObject("stand"));
    }

    private Quad[] PictureAfter(float seconds)
    {
        _host.Run(seconds);
        return _host.Engine.DrawList.Quads.ToArray();
    }

    /// <summary>
    /// The first picture must not be empty, or a look that only appears later would pass as moving.
    /// </summary>
    private void AssertMoves()
    {
        var first = PictureAfter(0.1f);
        Assert.NotEmpty(first);
        Assert.NotEqual(first, PictureAfter(0.1f));
        Assert.Empty(_host.Errors);
    }
}
