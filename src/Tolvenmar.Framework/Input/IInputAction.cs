namespace Tolvenmar;

/// <summary>Binds an input to a callback, and is advanced by its owner once per step.</summary>
public interface IInputAction : IDisposable
{
    void ProcessUpdate(float delta);
}
