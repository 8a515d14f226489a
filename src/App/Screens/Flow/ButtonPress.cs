using System.Runtime.CompilerServices;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>What button handlers do before they act; the log line bears the handler's own name and place.</summary>
internal static class ButtonPress
{
    /// <summary>Writes the log line, reports the click if the button has a name, and plays the click sound.</summary>
    public static void Report(
        string? button = null,
        bool withSound = true,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        var services = ServiceLocator.Instance;
        services.Resolve<ILogManager>().Log("", memberName, sourceFilePath, sourceLineNumber);
        if (button is not null)
        {
            services.Resolve<IAnalyticsManager>().LogEvent(new ClickEvent { Button = button });
        }

        if (withSound)
        {
            services.Resolve<IAudioManager>().PlaySound(Audio.Button);
        }
    }

    /// <summary>Reports the press if the dialog is active, and tells whether the handler is to act.</summary>
    public static bool AcceptPress(
        this IDialog dialog,
        string? button = null,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        if (dialog.IsActive)
        {
            Report(button, withSound: true, memberName, sourceFilePath, sourceLineNumber);
        }

        return dialog.IsActive;
    }

    /// <summary>Is the whole handler of a button that only ends its dialog with a result.</summary>
    public static void HideOnPress<T>(
        this IDialog<T> dialog,
        string button,
        T result,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        if (dialog.AcceptPress(button, memberName, sourceFilePath, sourceLineNumber))
        {
            dialog.Hide(result).Forget();
        }
    }
}
