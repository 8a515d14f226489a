namespace Tolvenmar;

/// <summary>Tells whether one input is held now.</summary>
public interface IInputDetector : IDisposable
{
    bool IsTriggered { get; }
}
