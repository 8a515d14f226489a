/*
 * Checks that the locator finds a service by its interface, explains a failed lookup and fills
 * members marked for injection. The nested classes mark private, inherited, tagged and doubly
 * marked members, so a test can tell by the nulls which of them a call has reached.
 */
namespace Tolvenmar.Framework.Tests;

public sealed class ServiceLocatorTests
{
    private readonly ServiceLocator _locator = new();

    [Fact]
    public void A_service_provided_by_its_class_is_resolved_by_its_interface_until_it_is_replaced()
    {
        var (first, second) = (new JsonDataManager(), new JsonDataManager());

        _locator.Provide(first);
        Assert.Same(first, _locator.Resolve<IDataManager>());

        _locator.Provide(second);
        Assert.Same(second, _locator.Resolve<IDataManager>());

        // Providing null still counts as an entry: Resolve then returns null, whereas it throws
        // for an interface that was never provided.
        _locator.Provide(typeof(IDataManager), null);
        Assert.Null(_locator.Resolve<IDataManager>());
    }

    [Theory]
    [InlineData(typeof(IDataManager), "Cannot find the requested service: Tolvenmar.IDataManager")]
    [InlineData(typeof(ISceneManager), "Cannot find the requested service: ISceneManager")]
    [InlineData(typeof(IComponentPool), "The requested service is not registered: IComponentPool")]
    public void A_failed_lookup_names_what_was_asked_for(Type type, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => _locator.Resolve(type)).Message);

    [Fact]
    public void Injection_fills_one_tag_and_reaches_private_members_only_of_the_class_it_is_called_for()
    {
        _locator.Provide(new JsonDataManager());
        _locator.Provide(new ScheduleManager());
        var target = new Derived();

        // The type argument is inferred as Derived, so the private field of Base stays null while
        // its property, visible to the derived class, is filled. Members with a tag are skipped.
        _locator.ResolveInjection(target);
        Assert.NotNull(target.Own);
        Assert.NotNull(target.Inherited);
        Assert.Null(target.Tagged);
        Assert.Null(target.BasePrivate);

        _locator.ResolveInjection(target, "entity");
        // Naming Base as the type argument is what reaches its private field; the target object is
        // the same.
        _locator.ResolveInjection<Base>(target);
        Assert.NotNull(target.Tagged);
        Assert.NotNull(target.BasePrivate);
    }

    [Fact]
    public void A_member_marked_twice_fails_whatever_the_tag()
    {
        // The tag "other" matches neither mark on the property, so the double marking is found
        // before tags are compared.
        var error = Assert.Throws<InvalidOperationException>(() => _locator.ResolveInjection(new Twice(), "other"));

        Assert.Equal("Multiple inject attributes", error.Message);
    }

    private class Base
    {
        [Inject]
        private readonly IDataManager? _private = null;

        public IDataManager? BasePrivate => _private;

        [Inject]
        public IDataManager? Inherited { get; private set; }
    }

    private sealed class Derived : Base
    {
        /// <summary>
        /// Only injection sets this readonly field, which ordinary code could not do after
        /// construction.
        /// </summary>
        [Inject]
        private readonly IDataManager? _own = null;

        public IDataManager? Own => _own;

        [Inject("entity")]
        public IScheduleManager? Tagged { get; set; }
    }

    private sealed class Twice
    {
        [Inject]
        [Inject("entity")]
        public IDataManager? Data { get; set; }
    }
}
