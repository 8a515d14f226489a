/*
 * Turns a list of modules into button handlers, setting toggles and a zoom transition for the
 * dialog on the same scene object. OnCreate fetches the services and the dialog, then hands each
 * module to Wire, whose handlers keep using those fields. Shows, hides, result buttons and toggles
 * go through Report to the observers of the dialog manager.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Wires the buttons of the dialog beside it from modules, and reports to the dialog service.</summary>
/// <param name="dialogName">The name that every report carries.</param>
public sealed partial class DialogHelper(string dialogName, params DialogHelper.IModule?[] modules) : Component
{
    private const float InitialScale = 0.01f;

    /// <summary>
    /// Close looks a name up here before it hides the dialog, so a result without an entry would
    /// throw and leave the dialog open. A new DialogResult needs a line here.
    /// </summary>
    private static readonly Dictionary<DialogResult, string> ResultNames = new()
    {
        [DialogResult.Close] = "close",
        [DialogResult.Play] = "play",
        [DialogResult.Continue] = "continue",
        [DialogResult.Next] = "next",
        [DialogResult.Restart] = "restart",
        [DialogResult.Back] = "back",
        [DialogResult.Ads] = "ads",
        [DialogResult.Buy] = "buy",
        [DialogResult.TimeOut] = "time_out",
    };

    private static readonly Dictionary<ButtonAnimation, string> AnimationPaths = new()
    {
        [ButtonAnimation.ZoomIn] = FrameworkAssets.ButtonZoomInPath,
        [ButtonAnimation.ZoomOut] = FrameworkAssets.ButtonZoomOutPath,
    };

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly IPlatformManager _platformManager = null!;
    private IDialog<DialogResult> _dialog = null!;

    protected override void OnCreate()
    {
        // Must come before the wiring, because WireToggle reads the audio and platform settings at
        // once to set its layers.
        ServiceLocator.Instance.ResolveInjection(this);
        _dialog = SceneObject.Get<IDialog<DialogResult>>();
        _dialog.AddObserver(new DialogObserver
        {
            OnWillShow = () => Report(observer => observer.OnDialogWillShow?.Invoke(_dialog, dialogName)),
            OnDidHide = () => Report(observer => observer.OnDialogDidHide?.Invoke(_dialog, dialogName)),
        });

        foreach (var module in modules)
        {
            Wire(module);
        }
    }

    private void Wire(IModule? module)
    {
        // There is no default case, so a null entry or an unmatched module wires nothing.
        switch (module)
        {
            case DialogModule { Animation: DialogAnimation.Zoom } zoom:
                _dialog.AddZoomTransition(zoom.Layer, zoom.Duration, InitialScale);
                break;
            case SoundModule sound:
                WireToggle(sound, "sound", () => _audioManager.IsSoundEnabled, on => _audioManager.IsSoundEnabled = on);
                break;
            case MusicModule music:
                WireToggle(music, "music", () => _audioManager.IsMusicEnabled, on => _audioManager.IsMusicEnabled = on);
                break;
            case VibrationModule vibration:
                WireToggle(
                    vibration,
                    "vibration",
                    () => _platformManager.IsVibrationEnabled,
                    on => _platformManager.IsVibrationEnabled = on);
                break;
            case ButtonModule button:
                WireButton(button.Button, button.Animation, () => Close(button.Result).Forget());
                break;
            case CallbackButtonModule button:
                WireButton(button.Button, button.Animation, button.Callback);
                break;
        }
    }

    private void WireButton(Button button, ButtonAnimation animation, Action action)
    {
        button.Style = Assets.Find<ButtonStyle>(AnimationPaths[animation]);
        button.Clicked += () =>
        {
            // The dialog is active only between its two transitions, so a press during either one
            // is dropped. This also keeps a second press on a closing button from being reported
            // again.
            if (_dialog.IsActive)
            {
                action();
            }
        };
    }

    private void WireToggle(ToggleModule module, string name, Func<bool> get, Action<bool> set)
    {
        // Shows the current setting before the first press. Later only a press refreshes the
        // layers, so a change made elsewhere stays unseen until then.
        UpdateLayers();
        WireButton(module.Button, module.Animation, () =>
        {
            ReportClick(name);
            set(!get());
            // Reads the setting again rather than assuming the flip: if it was on and is now off,
            // the enabled layer goes inactive and the disabled one active.
            UpdateLayers();
        });

        void UpdateLayers()
        {
            module.EnabledLayer?.IsActive = get();
            module.DisabledLayer?.IsActive = !get();
        }
    }

    private async Task Close(DialogResult result)
    {
        // Reported before hiding, since Hide ends by destroying the dialog.
        ReportClick(ResultNames[result]);
        await _dialog.Hide(result);
    }

    private void ReportClick(string buttonName) =>
        Report(observer => observer.OnButtonClicked?.Invoke(_dialog, dialogName, buttonName));

    private void Report(Action<DialogManagerObserver> dispatcher) => _dialogManager.DispatchEvent(dispatcher);
}
