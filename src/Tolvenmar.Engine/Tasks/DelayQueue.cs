namespace Tolvenmar.Engine;

/// <summary>The pending delays of one run; those due in the same frame end in the order they began.</summary>
internal sealed class DelayQueue(Clock clock)
{
    // Sixty frames of 1/60 s must end a delay of one second, whichever way their sum was rounded.
    private const double Slack = 1e-6;

    private readonly List<Entry> _entries = [];

    public Task Add(float seconds, bool isRealTime, CancellationToken cancellation)
    {
        var source = new TaskCompletionSource();
        _entries.Add(new Entry(source, Now(isRealTime) + seconds - Slack, isRealTime, clock.Frame, cancellation));
        return source.Task;
    }

    public void Advance()
    {
        // An awaiter resumes inside this loop and may add entries; those wait for the next frame.
        for (var i = 0; i < _entries.Count && _entries[i].BeganInFrame < clock.Frame;)
        {
            var entry = _entries[i];
            if (entry.Cancellation.IsCancellationRequested)
            {
                _entries.RemoveAt(i);
                entry.Source.SetCanceled(entry.Cancellation);
            }
            else if (Now(entry.IsRealTime) >= entry.Due)
            {
                _entries.RemoveAt(i);
                entry.Source.SetResult();
            }
            else
            {
                i++;
            }
        }
    }

    private double Now(bool isRealTime) => isRealTime ? clock.RealNow : clock.Now;

    private readonly record struct Entry(
        TaskCompletionSource Source,
        double Due,
        bool IsRealTime,
        long BeganInFrame,
        CancellationToken Cancellation);
}
