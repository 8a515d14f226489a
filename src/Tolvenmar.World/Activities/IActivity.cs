namespace Tolvenmar;

/// <summary>One stage of a world's step.</summary>
public interface IActivity
{
    /// <summary>Advances by one step of <paramref name="delta"/> seconds.</summary>
    void ProcessUpdate(float delta);
}
