/*
 * Asks a factory of three templates for entities by type and checks which template it picks. The
 * order of the list decides: two templates carry birds, and "Wren" stands before "Crane" until
 * they are sorted.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

public sealed class EntityFactoryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private readonly EntityFactory _factory = new(
        TestWorld.Template<Rock>("Pebble"),
        TestWorld.Template<Bird>("Wren", () => [new Wings()]),
        TestWorld.Template<Bird>("Crane", () => [new Wings()]));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The exact class, a base class and a component lead to the same template; "Pebble" comes
    /// first but carries none of them.
    /// </summary>
    [Theory]
    [InlineData(typeof(Bird))]
    [InlineData(typeof(Creature))]
    [InlineData(typeof(Wings))]
    public void The_first_template_that_carries_the_type_is_used(Type type)
    {
        var bird = Assert.IsType<Bird>(_factory.Create(type));

        Assert.Equal("Wren", bird.SceneObject.Name);
        Assert.Null(Scene.Find<Rock>());
    }

    [Fact]
    public void Sorting_orders_the_templates_by_name()
    {
        _factory.SortItems();

        Assert.Equal("Crane", new PoolManager(_factory).Create<Bird>().Instance.SceneObject.Name);
    }

    [Fact]
    public void A_missing_template_and_a_component_without_an_entity_are_errors()
    {
        var error = Assert.Throws<ArgumentNullException>(() => _factory.Create(typeof(Body)));

        Assert.StartsWith("Cannot find prefab for type Tolvenmar.Engine.Body", error.Message);
        // The component sits on a plain object, so there is no entity to find.
        Assert.Throws<ArgumentNullException>(() => new SceneObject("Stray").Add(new Wings()).Entity);
    }
}
