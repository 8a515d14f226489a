namespace Tolvenmar;

/// <summary>A source of uniformly distributed random numbers.</summary>
[Service(typeof(IRandomManager))]
public interface IRandomManager
{
    /// <summary>Draws a whole number from <paramref name="from"/> up to, but without, <paramref name="to"/>.</summary>
    int RandomInt(int from, int to);

    /// <summary>Draws a number between <paramref name="from"/> and <paramref name="to"/>, both included.</summary>
    float RandomFloat(float from, float to);
}
