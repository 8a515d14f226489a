using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>How a dialog comes and goes.</summary>
public enum DialogAnimation
{
    Zoom,
}

/// <summary>How a button answers a press: by growing or by shrinking.</summary>
public enum ButtonAnimation
{
    ZoomIn,
    ZoomOut,
}

public sealed partial class DialogHelper
{
    /// <summary>One thing for the helper to wire.</summary>
    public interface IModule;

    /// <summary>Animates the dialog's panel.</summary>
    public sealed record DialogModule(RectLayout Layer, DialogAnimation Animation, float Duration) : IModule;

    /// <summary>A button that is reported and hides the dialog with a result.</summary>
    public sealed record ButtonModule(Button Button, ButtonAnimation Animation, DialogResult Result) : IModule;

    /// <summary>A button that runs a callback and is not reported.</summary>
    public sealed record CallbackButtonModule(Button Button, ButtonAnimation Animation, Action Callback) : IModule;

    /// <summary>A button that flips a setting, with one object that shows it on and one that shows it off.</summary>
    public abstract record ToggleModule(
        Button Button, ButtonAnimation Animation, SceneObject? EnabledLayer, SceneObject? DisabledLayer) : IModule;

    /// <summary>Flips <see cref="IAudioManager.IsSoundEnabled"/>.</summary>
    public sealed record SoundModule(
        Button Button, ButtonAnimation Animation, SceneObject? EnabledLayer, SceneObject? DisabledLayer)
        : ToggleModule(Button, Animation, EnabledLayer, DisabledLayer);

    /// <summary>Flips <see cref="IAudioManager.IsMusicEnabled"/>.</summary>
    public sealed record MusicModule(
        Button Button, ButtonAnimation Animation, SceneObject? EnabledLayer, SceneObject? DisabledLayer)
        : ToggleModule(Button, Animation, EnabledLayer, DisabledLayer);

    /// <summary>Flips <see cref="IPlatformManager.IsVibrationEnabled"/>.</summary>
    public sealed record VibrationModule(
        Button Button, ButtonAnimation Animation, SceneObject? EnabledLayer, SceneObject? DisabledLayer)
        : ToggleModule(Button, Animation, EnabledLayer, DisabledLayer);
}
