namespace Tolvenmar.Engine;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
/// <remarks>
/// A new object is dormant: a template can build on it and none of its components is called. It comes to life, with
/// all below it, when it is added to the scene or placed under a live object.
/// </remarks>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; switching it off stops everything below it too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshTree();
            }
        }
    } = true;

    /// <summary>Whether the object is live, and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy =>
        IsLive && IsActive && Transform.Parent is not { SceneObject.IsActiveInHierarchy: false };

    /// <summary>Whether the object has come to life and has not been destroyed.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Is cancelled when the object is destroyed, which ends the delays that were given it.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new CancellationTokenSource()).Token;

    internal bool IsKeptAcrossLoads { get; set; }

    /// <summary>Adds a component; on a live object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Adds an empty object as the last child of this one.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Gives the first component that is a <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>Finds the first component that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Finds the first component of a type that is known only at run time.</summary>
    public Component? Find(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>Finds the nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class =>
        Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>Finds the first <typeparamref name="T"/> on this object or below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            match = Transform.Children[i].SceneObject.FindInChildren<T>();
        }

        return match;
    }

    /// <summary>Lists this object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and all below it, at once; a second call does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Marked first: a callback may destroy the object again, or ask whether it is gone.
        var doomed = new List<SceneObject>();
        MarkDestroyed(doomed);
        Transform.Detach();

        RefreshComponentsBelow();
        ForEachComponentBelow(static component => component.Destroy());
        foreach (var sceneObject in doomed)
        {
            sceneObject._lifetime?.Cancel();
        }
    }

    public override string ToString() => Name;

    /// <summary>Brings a dormant tree to life, or lets a live one follow its new ancestors.</summary>
    internal void EnterScene()
    {
        if (!IsLive)
        {
            MarkLive();
            ForEachComponentBelow(static component => component.Create());
        }

        RefreshTree();
    }

    /// <summary>Visits the components that the tree holds now, whatever the visits do to the tree.</summary>
    internal void ForEachComponentBelow(Action<Component> visit)
    {
        // Nested visits stack their snapshots on the one shared list, so that activation allocates nothing.
        var snapshots = EngineRun.Current.SceneGraph.ComponentSnapshots;
        var start = snapshots.Count;
        CollectComponents(snapshots);
        var end = snapshots.Count;
        for (var i = start; i < end; i++)
        {
            visit(snapshots[i]);
        }

        snapshots.RemoveRange(start, end - start);
    }

    private void RefreshTree()
    {
        if (IsLive)
        {
            RefreshComponentsBelow();
        }
    }

    private void RefreshComponentsBelow() => ForEachComponentBelow(static component => component.RefreshRunning());

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.CollectComponents(into);
        }
    }

    private void MarkLive()
    {
        IsLive = true;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.MarkLive();
        }
    }

    private void MarkDestroyed(List<SceneObject> marked)
    {
        IsLive = false;
        IsDestroyed = true;
        marked.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.MarkDestroyed(marked);
        }
    }
}
