namespace Tolvenmar;

/// <summary>Is triggered while any of its detectors is.</summary>
public sealed class MultiDetector(params IInputDetector[] detectors) : IInputDetector
{
    public bool IsTriggered => Array.Exists(detectors, static detector => detector.IsTriggered);

    public void Dispose() => Array.ForEach(detectors, static detector => detector.Dispose());
}
