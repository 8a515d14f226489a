using System.Numerics;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>All that the <see cref="LevelScene"/> shows behind and in front of its level.</summary>
internal sealed class LevelHud
{
    private int? _percentShown;
    private Tween? _attemptTween;

    public required Image Bg { get; init; }

    /// <summary>The jump button, which is the whole play area.</summary>
    public required ButtonController UpButton { get; init; }

    public required GoldBar GoldBar { get; init; }

    public required SceneObject TapToStartLayer { get; init; }

    /// <summary>The name on the part of the tap-to-start layer that tells how to use a shield.</summary>
    public required Label ShieldHint { private get; init; }

    public required ShieldMeter ShieldMeter { get; init; }

    public required SceneObject RightLayer { private get; init; }

    public required Label AttemptText { private get; init; }

    public required Transform DistanceBar { private get; init; }

    public required Label PercentText { private get; init; }

    /// <summary>Whether a result dialog is open, for which the right-hand layer makes way.</summary>
    public bool IsOpenDialog
    {
        get => !RightLayer.IsActive;
        set => RightLayer.IsActive = !value;
    }

    /// <summary>The share of the level that lies behind the character, from 0 to 1.</summary>
    public float PercentDistanceBar
    {
        get => DistanceBar.LocalScale.X;
        set
        {
            var share = Math.Clamp(value, 0, 1);
            DistanceBar.LocalScale = new Vector3(share, 1, 1);
            var percent = (int)MathF.Round(share * 100);
            if (percent != _percentShown)
            {
                _percentShown = percent;
                PercentText.Text = Invariant($"{percent}%");
            }
        }
    }

    /// <summary>Tells on the tap-to-start layer how many shields are held, and nothing of shields without one.</summary>
    public void ShowShieldHint(int shields)
    {
        ShieldHint.Transform.Parent!.SceneObject.IsActive = shields > 0;
        ShieldHint.Text = Invariant($"Shield x{shields}");
    }

    /// <summary>Flashes the number of the attempt that is starting.</summary>
    public void ShowAttemptText(int attempt)
    {
        var text = AttemptText.SceneObject;
        AttemptText.Text = Invariant($"Attempt {attempt}");
        text.IsActive = true;
        text.Transform.LocalScale = new Vector3(0.01f);
        _attemptTween?.Kill();
        _attemptTween = new Sequence(text)
            .Then(text.Transform.TweenScale(Vector3.One, 0.25f).WithEase(Ease.OutSine))
            .Wait(0.75f)
            .Then(text.Transform.TweenScale(Vector3.Zero, 0.25f).WithEase(Ease.InSine))
            .Call(() => text.IsActive = false);
    }
}
