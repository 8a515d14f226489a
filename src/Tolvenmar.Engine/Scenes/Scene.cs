namespace Tolvenmar.Engine;

/// <summary>The live objects of the current run, and the loading of one scene in place of another.</summary>
public static class Scene
{
    /// <summary>The name of the scene loaded last; empty before the first load.</summary>
    public static string Name => Graph.SceneName;

    /// <summary>Every live object, parents first.</summary>
    public static IEnumerable<SceneObject> Objects => Graph.Roots.SelectMany(root => root.SelfAndDescendants());

    private static SceneGraph Graph => EngineRun.Current.SceneGraph;

    /// <summary>Makes a scene known by name; <paramref name="build"/> gives its dormant root.</summary>
    public static void Register(string name, Func<SceneObject> build) => Graph.Register(name, build);

    /// <summary>Destroys the current scene and then creates the named one, early in the next frame.</summary>
    public static Task Load(string name) => Graph.Load(name);

    /// <summary>Brings a dormant tree to life at the root of the current scene.</summary>
    public static SceneObject Add(SceneObject root) => Graph.AddRoot(root);

    /// <summary>Spares a root object, and all below it, when a scene is loaded.</summary>
    public static void KeepAcrossLoads(SceneObject root)
    {
        if (root.Transform.Parent is not null)
        {
            throw new ArgumentException($"{root} is not a root object", nameof(root));
        }

        root.IsKeptAcrossLoads = true;
    }

    /// <summary>Finds the first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>()
        where T : class =>
        FindAll<T>().FirstOrDefault();

    /// <summary>Lists every <typeparamref name="T"/> on an active object, parents first.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class =>
        Objects.Where(item => item.IsActiveInHierarchy).SelectMany(item => item.Components).OfType<T>();
}
