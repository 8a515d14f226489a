/*
 * Checks two caches keyed by type: one keeps a list of items per type, the other gives the chain
 * of types from a root down to a type. The list tests cover the order after removals, refused
 * additions and removals, and two types with one short name. The tree test covers the order of the
 * chain and its reuse.
 */
using Tolvenmar.Internal;

namespace Tolvenmar.World.Tests;

public sealed class TypeCacheTests
{
    [Fact]
    public void A_list_keeps_its_index_right_through_swaps_and_refusals()
    {
        var cache = new TypeListCache();
        var items = cache.GetItems<Rock>();
        Rock[] rocks = [new(), new(), new(), new()];
        Array.ForEach(rocks, cache.AddItem);

        // Removal fills the gap with the last item: 0 1 2 3 becomes 3 1 2. Rock 3 must then be
        // found at index 0, so taking out 3 and 1 leaves 2.
        cache.RemoveItem(rocks[0]);
        var present = Assert.Throws<IndexOutOfRangeException>(() => cache.AddItem(rocks[3]));
        // This asks the list for Entity, not the one for Rock, so the rock is absent there
        // although the other list holds it.
        var absent = Assert.Throws<IndexOutOfRangeException>(() => cache.RemoveItem<Entity>(rocks[3]));
        Assert.Equal([rocks[3], rocks[1], rocks[2]], items);

        cache.RemoveItem(rocks[3]);
        cache.RemoveItem(rocks[1]);
        Assert.Equal([rocks[2]], items);
        Assert.Equal($"Index exists item type={typeof(Rock)} cache type={typeof(Rock)}", present.Message);
        Assert.Equal($"Index not exists item type={typeof(Rock)} cache type={typeof(Entity)}", absent.Message);
    }

    [Fact]
    public void Types_of_one_short_name_share_a_list()
    {
        var cache = new TypeListCache();
        cache.GetItems<System.Threading.Timer>();

        // Both types are called Timer, so the second request meets the first one's list and fails
        // on the cast.
        Assert.Throws<InvalidCastException>(cache.GetItems<System.Timers.Timer>);
    }

    [Theory]
    [InlineData(typeof(Bird), true, new[] { "Entity", "Creature", "Bird", "IEntity" })]
    [InlineData(typeof(Bird), false, new[] { "Creature", "Bird", "IEntity" })]
    [InlineData(typeof(Wings), true, new[] { "Object", "Component", "EntityComponent", "Wings", "IEntityComponent" })]
    public void A_tree_runs_from_the_root_to_the_type_and_its_interfaces(Type type, bool inclusive, string[] expected)
    {
        var cache = new TypeTreeCache<Entity>(inclusive, [typeof(IEntity), typeof(IEntityComponent)]);

        Assert.Equal(expected, cache.GetTree(type).Select(member => member.Name));
        Assert.Same(cache.GetTree(type), cache.GetTree(type));
    }
}
