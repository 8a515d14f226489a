using System.Reflection;

namespace Tolvenmar.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.SceneObject"/>.</summary>
/// <remarks>
/// The engine calls a component in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>, once, when its tree comes to life, active or not. Parents come before children,
/// and the components of one object in the order they were added.</item>
/// <item><see cref="OnEnable"/>, after the whole tree was created, and whenever it starts running again.</item>
/// <item><see cref="OnStart"/>, once, before its first update.</item>
/// <item><see cref="OnUpdate"/> and then <see cref="OnLateUpdate"/>, every frame while it runs.</item>
/// <item><see cref="OnDisable"/>, whenever it stops running, destruction included.</item>
/// <item><see cref="OnDestroy"/>, once, in the order of creation.</item>
/// </list>
/// A callback may change any hierarchy. If it throws, the exception is logged and the frame goes on.
/// </remarks>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private Stage _stage;
    private bool _hasStarted;

    private enum Stage
    {
        Dormant,
        Creating,
        Created,
        Destroyed,
    }

    /// <summary>The object that this component was added to.</summary>
    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for whether it is called.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on a live object that is active in its hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _sceneObject is { IsDestroyed: true };

    /// <summary>The lists of the <see cref="UpdateLoop"/> that hold this component.</summary>
    internal UpdatePhases ListedFor { get; set; }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after every update and tween of the frame, just before drawing.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Tells a running component that the application went to the background or came back.</summary>
    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    /// <summary>
    /// Finds the per-frame callbacks that <paramref name="type"/> overrides; the rest are never called.
    /// </summary>
    internal static UpdatePhases PhasesOf(Type type) =>
        (Overrides(type, nameof(OnUpdate)) ? UpdatePhases.Update : UpdatePhases.None) |
        (Overrides(type, nameof(OnLateUpdate)) ? UpdatePhases.LateUpdate : UpdatePhases.None);

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on {_sceneObject.Name}");
        }

        _sceneObject = sceneObject;
    }

    internal void Create()
    {
        if (_stage != Stage.Dormant)
        {
            return;
        }

        _stage = Stage.Creating;
        Guard(static component => component.OnCreate());

        // It may have destroyed its own object.
        if (_stage == Stage.Creating)
        {
            _stage = Stage.Created;
        }
    }

    /// <summary>Enables or disables the component if its switch, its object or its stage call for it.</summary>
    internal void RefreshRunning()
    {
        var shouldRun = _stage == Stage.Created && IsEnabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            EngineRun.Current.Updates.Enlist(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Guard(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Guard(static component => component.OnStart());
        }
    }

    internal void Update(UpdatePhases phase)
    {
        if (phase == UpdatePhases.Update)
        {
            OnUpdate();
        }
        else
        {
            OnLateUpdate();
        }
    }

    internal void NotifyPause(bool isPaused)
    {
        if (IsRunning)
        {
            Guard(component => component.OnApplicationPause(isPaused));
        }
    }

    internal void Destroy()
    {
        var wasCreated = _stage is Stage.Creating or Stage.Created;
        _stage = Stage.Destroyed;
        if (wasCreated)
        {
            Guard(static component => component.OnDestroy());
        }
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType !=
        typeof(Component);

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
