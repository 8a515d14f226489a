namespace Tolvenmar.Engine;

/// <summary>Waits on the run's clocks; a delay ends early in a frame, after input and before the updates.</summary>
/// <remarks>Pass <see cref="SceneObject.Lifetime"/> so that a waiting method does not outlive its object.</remarks>
public static class Delay
{
    public static Task GameTime(float seconds, CancellationToken cancellation = default) =>
        EngineRun.Current.Delays.Add(seconds, isRealTime: false, cancellation);

    public static Task RealTime(float seconds, CancellationToken cancellation = default) =>
        EngineRun.Current.Delays.Add(seconds, isRealTime: true, cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => RealTime(0, cancellation);
}
