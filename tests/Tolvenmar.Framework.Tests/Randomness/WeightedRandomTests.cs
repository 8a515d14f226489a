/*
 * Checks weighted picking, in which a draw between 0 and the total weight selects the item whose
 * span it falls into. A fixed draw makes the single picks exact, and the engine's own random
 * source serves the test of several picks.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class WeightedRandomTests
{
    [Theory]
    [InlineData(new[] { 1f, 0, 3 }, 0.24f, 0)]
    [InlineData(new[] { 1f, 0, 3 }, 0.25f, 2)]
    [InlineData(new[] { 0f, 2 }, 0, 1)]
    [InlineData(new[] { 1f, 3, 0 }, 1, 1)]
    [InlineData(new[] { 0f, 0 }, 0.5f, -1)]
    [InlineData(new float[0], 0.5f, -1)]
    public void A_draw_lands_on_a_positive_weight_even_at_the_very_end(float[] weights, float fraction, int index) =>
        Assert.Equal(index, new FixedDraw(fraction).WeightedRandom(weights));

    [Fact]
    public void Several_picks_differ_and_run_out_with_an_error()
    {
        using var host = new HeadlessHost();
        (float Weight, string Item)[] items = [(1, "a"), (100, "b")];

        var picks = new EngineRandomManager().WeightedRandomMultiple(3, items);

        Assert.Equal([(0, "a"), (1, "b")], picks.Take(2).Order());
        Assert.Equal((-1, null), picks[2]);
        // A picked item gets weight 0 in the caller's own array, which is why it is not picked
        // twice and the third pick finds nothing.
        Assert.All(items, item => Assert.Equal(0, item.Weight));
        Assert.Contains("Invalid count=3 items=2", Assert.Single(host.Errors));
    }

    private sealed class FixedDraw(float fraction) : IRandomManager
    {
        public int RandomInt(int from, int to) => throw new NotSupportedException();

        public float RandomFloat(float from, float to) => float.Lerp(from, to, fraction);
    }
}
