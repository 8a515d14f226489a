namespace Tolvenmar.Engine;

/// <summary>One run of the engine, from boot to quit, and the owner of all that lives for that long.</summary>
/// <remarks>
/// A run belongs to the thread that made it. The host feeds it input and elapsed time, and takes from it a
/// <see cref="DrawList"/> and <see cref="AudioCommands"/>.
/// </remarks>
public sealed class EngineRun : IDisposable
{
    [ThreadStatic]
    private static EngineRun? _current;

    private readonly Dictionary<Type, object> _singletons = [];
    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Begins a run on the calling thread.</summary>
    /// <exception cref="AlreadyRunningException">Another run is using the host's data folder.</exception>
    public EngineRun(IHost host)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("This thread already has a run");
        }

        Host = host;
        Random = host.Seed is { } seed ? new Random(seed) : new Random();
        Delays = new DelayQueue(Clock);
        Preferences = new PreferenceStore(host.DataFolder);

        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Preferences.Load();
    }

    /// <summary>The run of the calling thread.</summary>
    public static EngineRun Current => _current ?? throw new InvalidOperationException("No engine run is under way");

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>What the host has yet to do with its sound output; it empties the queue after every frame.</summary>
    public Queue<AudioCommand> AudioCommands { get; } = [];

    /// <summary>The most frames a second that the game wants, or null for as many as the host likes.</summary>
    public int? FrameRateCap { get; internal set; }

    /// <summary>What the game could not go on from; once it is set the host exits with an error.</summary>
    public Exception? Failure { get; internal set; }

    /// <summary>Whether the application is in the background, where no frames run.</summary>
    public bool IsPaused { get; private set; }

    internal IHost Host { get; }

    internal Random Random { get; }

    internal bool IsMultiTouchEnabled { get; set; }

    internal Clock Clock { get; } = new();

    internal InputQueue Input { get; } = new();

    internal InputRouter Router { get; } = new();

    internal DelayQueue Delays { get; }

    internal SceneGraph SceneGraph { get; } = new();

    internal UpdateLoop Updates { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal LayerStack Layers { get; } = new();

    internal PreferenceStore Preferences { get; }

    /// <summary>Gives this run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (!_singletons.TryGetValue(typeof(T), out var instance))
        {
            _singletons[typeof(T)] = instance = new T();
        }

        return (T)instance;
    }

    /// <summary>Reports input for the coming frame.</summary>
    public void Send(in InputEvent input) => Input.Enqueue(input);

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds of real time after the one before.</summary>
    public void Frame(float elapsed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(elapsed);
        if (IsPaused)
        {
            return;
        }

        Clock.Advance(elapsed);
        Input.BeginFrame();
        Router.Route(Input.Events);
        Delays.Advance();
        _context.Pump();

        Updates.Update();
        Tweens.Advance(Clock.Delta);
        _context.Pump();
        Updates.LateUpdate();

        Layers.Draw(DrawList);
        Preferences.SaveIfDue(Clock.RealNow);
    }

    /// <summary>Sends the application to the background or brings it back, telling the components and saving.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            TellPause(isPaused);
            Preferences.Save();
        }
    }

    /// <summary>Ends the run: pauses it, destroys every object and saves.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            if (!IsPaused)
            {
                TellPause(true);
            }

            SceneGraph.DestroyRoots(static _ => true);
            Preferences.SaveLast();
        }
        finally
        {
            Preferences.Dispose();
            SynchronizationContext.SetSynchronizationContext(_outerContext);
            _current = null;
        }
    }

    private void TellPause(bool isPaused)
    {
        IsPaused = isPaused;
        if (isPaused)
        {
            Input.Reset();
            Router.Reset();
        }

        SceneGraph.NotifyPause(isPaused);
        _context.Pump();
    }
}
