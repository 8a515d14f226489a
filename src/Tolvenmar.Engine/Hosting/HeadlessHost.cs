using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>
/// Drives a run without a window, from a manual clock and scripted input, and records what comes out.
/// </summary>
/// <remarks>The run belongs to the calling thread, so the caller must not await: see <see cref="Await"/>.</remarks>
public sealed class HeadlessHost : IHost, IDisposable
{
    private const float DefaultTimeout = 60;

    private readonly HeadlessOptions _options;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("tolvenmar-").FullName;
        Screen = _options.Screen;
        FrameTime = _options.FrameTime;
        Engine = new EngineRun(this);
    }

    public EngineRun Engine { get; private set; }

    public string ContentFolder => _options.ContentFolder;

    public string DataFolder { get; }

    public bool IsEditor => _options.IsEditor;

    public int? Seed => _options.Seed;

    public ScreenFacts Screen { get; set; }

    public ITextMetrics TextMetrics { get; } = new EvenTextMetrics();

    /// <inheritdoc cref="HeadlessOptions.FrameTime" />
    public float FrameTime { get; set; }

    /// <summary>Every line logged so far.</summary>
    public List<LogLine> Lines { get; } = [];

    /// <summary>The texts of the error lines logged so far.</summary>
    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the machine has programs for links; without, a link is refused and not recorded.</summary>
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>Every audio command given up to the end of the last frame.</summary>
    public List<AudioCommand> AudioCommands { get; } = [];

    /// <summary>Runs one frame.</summary>
    public void Step(float? elapsed = null)
    {
        Engine.Frame(elapsed ?? FrameTime);
        while (Engine.AudioCommands.TryDequeue(out var command))
        {
            AudioCommands.Add(command);
        }
    }

    /// <summary>Runs as many frames as fill <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds.</summary>
    /// <exception cref="TimeoutException">It did not within <paramref name="timeout"/> seconds.</exception>
    public void RunUntil(Func<bool> condition, float timeout = DefaultTimeout)
    {
        for (var frames = FramesIn(timeout); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new TimeoutException(string.Join('\n', Errors.Prepend("What was awaited did not happen")));
            }

            Step();
        }
    }

    /// <summary>Runs frames until <paramref name="task"/> ends, and throws what it threw.</summary>
    public void Await(Task task, float timeout = DefaultTimeout)
    {
        RunUntil(() => task.IsCompleted, timeout);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames until <paramref name="task"/> ends, and gives its result.</summary>
    public T Await<T>(Task<T> task, float timeout = DefaultTimeout)
    {
        Await((Task)task, timeout);
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="EngineRun.Send" />
    public void Send(in InputEvent input) => Engine.Send(input);

    /// <summary>Presses and releases the mouse, which takes two frames.</summary>
    public void Click(Vector2 position) => Tap(InputEvent.PointerDown(position), InputEvent.PointerUp(position));

    /// <summary>Presses and releases a key, which takes two frames.</summary>
    public void Press(Key key) => Tap(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>Quits and begins a fresh run over the same data folder.</summary>
    /// <param name="whileOff">Runs between the two, when the saved files are at rest.</param>
    public void Reboot(Action? whileOff = null)
    {
        Engine.Dispose();
        whileOff?.Invoke();
        Engine = new EngineRun(this);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void IHost.Write(LogLine line) => Lines.Add(line);

    Task<bool> IHost.OpenLink(Uri link)
    {
        if (CanOpenLinks)
        {
            OpenedLinks.Add(link);
        }

        return Task.FromResult(CanOpenLinks);
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    private void Tap(in InputEvent down, in InputEvent up)
    {
        Send(down);
        Step();
        Send(up);
        Step();
    }

    /// <summary>Gives every character the same, typical width.</summary>
    private sealed class EvenTextMetrics : ITextMetrics
    {
        public float Measure(ReadOnlySpan<char> text, FontWeight weight, float size) => text.Length * size * 0.58f;
    }
}
