namespace Tolvenmar.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>Gives the same direction as an angle from 0 up to, but not including, 360.</summary>
    public static float Normalize(float degrees)
    {
        var turned = degrees % 360;
        if (turned < 0)
        {
            turned += 360;
        }

        // A tiny negative angle rounds up to a whole turn.
        return turned >= 360 ? 0 : turned;
    }
}
