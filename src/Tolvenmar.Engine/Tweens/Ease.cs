namespace Tolvenmar.Engine;

/// <summary>The standard curves from a start to an end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>Gives the progress at <paramref name="time"/>; it is exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Linear => time,
            Ease.InQuad => time * time,
            Ease.OutQuad => time * (2 - time),
            Ease.OutCubic => 1 - ((1 - time) * (1 - time) * (1 - time)),
            Ease.InSine => 1 - float.CosPi(time / 2),
            Ease.OutSine => float.SinPi(time / 2),
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            Ease.InBack => InBack(time),
            Ease.OutBack => 1 - InBack(1 - time),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        },
    };

    private static float InBack(float time) => time * time * (((Overshoot + 1) * time) - Overshoot);
}
