namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IDialogManager"/>.</summary>
public static class DialogManagerExtensions
{
    public static T CreateDialog<T>(this IDialogManager manager)
        where T : IDialog =>
        (T)manager.CreateDialog(typeof(T));

    /// <summary>Shows a message in the framework's <see cref="InfoDialog"/>, until the player closes it.</summary>
    public static async Task ShowInfoDialog(this IDialogManager manager, string? content)
    {
        var dialog = manager.CreateDialog<InfoDialog>();
        dialog.Content = content;
        await dialog.Show();
        await dialog.Wait();
    }
}
