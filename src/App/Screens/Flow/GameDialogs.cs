using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>What all the game's dialogs have in common.</summary>
internal static class GameDialogs
{
    private const float ZoomDuration = 0.25f;
    private const float InitialScale = 0.01f;

    /// <summary>Injects the dialog's services, lets its panel zoom, and tracks it as an analytics screen.</summary>
    public static void SetUp<T>(this T dialog, RectLayout dialogLayer, string screenName)
        where T : Dialog
    {
        ServiceLocator.Instance.ResolveInjection(dialog);
        dialog.AddZoomTransition(dialogLayer, ZoomDuration, InitialScale);
        ServiceLocator.Instance.Resolve<IAnalyticsManager>().TrackDialog(dialog, screenName);
    }

    /// <summary>Shows the dialog, and gives its result once it has hidden.</summary>
    public static async Task<T> Ask<T>(this IDialog<T> dialog)
    {
        await dialog.Show();
        return await dialog.GetResult();
    }

    /// <summary>Tells the player why something was refused, and completes when the message has hidden.</summary>
    public static Task ShowMessage(this IDialogManager dialogManager, string? message)
    {
        var dialog = dialogManager.CreateDialog<InfoDialog>();
        dialog.Content = message;
        return dialog.Ask();
    }
}
