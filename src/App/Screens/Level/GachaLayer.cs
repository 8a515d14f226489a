using Tolvenmar.Engine;

namespace App;

/// <summary>
/// A pointer that sweeps to and fro over the reward's multipliers, which fall from the centre outwards.
/// </summary>
/// <param name="posRewards">The outer edge of each multiplier's band, on the right of the centre.</param>
internal sealed class GachaLayer(
    Transform triangle, Transform posStart, Transform posEnd, IReadOnlyList<Transform> posRewards) : Component
{
    private const float SweepDuration = 1;

    private Tween _sequence = null!;

    public static IReadOnlyList<int> Multipliers { get; } = [4, 3, 2];

    /// <summary>Holds the pointer where it is.</summary>
    public bool IsPauseSequence
    {
        get => _sequence.IsPaused;
        set => _sequence.IsPaused = value;
    }

    /// <summary>Gives the multiplier that the pointer is on, and 0 beyond the outermost band.</summary>
    public int GetMultiplier()
    {
        var distance = MathF.Abs(triangle.LocalPosition.X);
        for (var i = 0; i < posRewards.Count; i++)
        {
            if (posRewards[i].LocalPosition.X > distance)
            {
                return Multipliers[i];
            }
        }

        return 0;
    }

    protected override void OnCreate() =>
        _sequence = new Sequence(SceneObject).Then(SweepTo(posEnd)).Then(SweepTo(posStart)).Looping();

    private Tween SweepTo(Transform end) =>
        triangle.TweenLocalX(end.LocalPosition.X, SweepDuration).WithEase(Ease.OutSine);
}
