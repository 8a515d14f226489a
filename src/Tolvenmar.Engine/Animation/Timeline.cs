namespace Tolvenmar.Engine;

/// <summary>A value at a moment, and the curve by which it is reached from the key before.</summary>
internal readonly record struct Keyframe(float Time, float Value, Ease Ease);

/// <summary>The course of one channel of one bone or slot; it holds still outside its keys.</summary>
internal readonly record struct Timeline(int Joint, Channel Channel, Keyframe[] Keys)
{
    public float ValueAt(float time)
    {
        var from = Keys[0];
        foreach (var to in Keys.AsSpan(1))
        {
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
            }

            from = to;
        }

        return from.Value;
    }
}
