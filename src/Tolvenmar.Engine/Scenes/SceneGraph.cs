namespace Tolvenmar.Engine;

/// <summary>The root objects and the known scenes of one run.</summary>
internal sealed class SceneGraph
{
    private readonly Dictionary<string, Func<SceneObject>> _scenes = [];
    private readonly List<SceneObject> _roots = [];

    public string SceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Scratch space of <see cref="SceneObject.ForEachComponentBelow"/>.</summary>
    public List<Component> ComponentSnapshots { get; } = [];

    public void Register(string name, Func<SceneObject> build) => _scenes.Add(name, build);

    public async Task Load(string name)
    {
        if (!_scenes.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"There is no scene named {name}", nameof(name));
        }

        // The caller usually stands in the scene that is about to go: let its frame end first.
        await Delay.NextFrame();
        DestroyRoots(static root => !root.IsKeptAcrossLoads);
        SceneName = name;
        AddRoot(build());
    }

    public SceneObject AddRoot(SceneObject root)
    {
        if (root.IsLive || root.IsDestroyed || root.Transform.Parent is not null)
        {
            throw new ArgumentException($"{root} is not the root of a dormant tree", nameof(root));
        }

        _roots.Add(root);
        root.EnterScene();
        return root;
    }

    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    public void NotifyPause(bool isPaused)
    {
        foreach (var root in _roots.ToArray())
        {
            root.ForEachComponentBelow(component => component.NotifyPause(isPaused));
        }
    }

    /// <summary>Destroys the matching roots, newest first, and any that their destruction adds.</summary>
    public void DestroyRoots(Predicate<SceneObject> match)
    {
        while (_roots.FindLast(match) is { } root)
        {
            root.Destroy();
        }
    }
}
