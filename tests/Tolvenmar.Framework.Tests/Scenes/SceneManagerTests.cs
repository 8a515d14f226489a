/*
 * Checks loading a scene by name, which gives the component of the requested type found in the new
 * scene and destroys the scene before it. Two scenes are registered, one with a controller and one
 * without, and the host runs until the task of a load has ended.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar.Framework.Tests;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SceneManagerTests()
    {
        Scene.Register("Level", () => new SceneObject("level").Add(new Controller()).SceneObject);
        Scene.Register("Empty", () => new SceneObject("empty"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Loading_gives_the_controller_of_the_new_scene_and_fails_if_it_has_none()
    {
        var scenes = new SceneManager();
        var first = _host.Await(scenes.LoadScene<Controller>("Level"));
        var second = _host.Await(scenes.LoadScene<Controller>("Level"));
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));

        // The name passed is valid; the exception for a missing controller still carries sceneName
        // as its parameter.
        Assert.Throws<ArgumentNullException>("sceneName", () => _host.Await(scenes.LoadScene<Controller>("Empty")));
    }

    [Fact]
    public void Addressable_scenes_report_their_missing_package_and_load_nothing()
    {
        var scenes = _host.StartServices(new ScriptableAddressableSceneManagerConfig()).Resolve<ISceneManager>();

        // Unlike the plain manager, this one does not throw: the caller gets null and one error is
        // logged, so a null check is needed after the load.
        Assert.Null(_host.Await(scenes.LoadScene<Controller>("Level")));
        Assert.Empty(Scene.Objects);
        Assert.Single(_host.Errors);
    }

    private sealed class Controller : Component;
}
