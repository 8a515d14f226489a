using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Asks for a rating, and sends the player on to the store page or to a feedback mail.</summary>
internal sealed class RatingFlow(string storePage, string feedbackAddress, string feedbackSubject) : ConfigAsset
{
    public static RatingFlow Configured => Load<RatingFlow>("links.json#rating");

    /// <summary>The game's page in the app store, where five stars lead.</summary>
    public string StorePage => storePage;

    /// <summary>Where the feedback mail goes.</summary>
    public string FeedbackAddress => feedbackAddress;

    public async Task Run(IDialogManager dialogManager)
    {
        var rateDialog = dialogManager.CreateDialog<RateDialog>();
        rateDialog.Stars = 0;
        if (await rateDialog.Ask() == DialogResult.Close)
        {
            return;
        }

        if (rateDialog.Stars == RateDialog.MaxStars)
        {
            await OpenOrTell(
                dialogManager,
                Application.OpenLink(storePage),
                $"The store page could not be opened. Its address is:\n{storePage}");
            return;
        }

        var feedbackDialog = dialogManager.CreateDialog<FeedbackDialog>();
        feedbackDialog.Sender = text => SendFeedback(dialogManager, text);
        await feedbackDialog.Show();
        await feedbackDialog.Wait();

        // Closed, the dialog still sends what was typed; but a player told once that it cannot go is not told again.
        if (!feedbackDialog.HasSent)
        {
            await SendFeedback(dialogManager, feedbackDialog.Text);
        }
    }

    private Task<bool> SendFeedback(IDialogManager dialogManager, string text) => OpenOrTell(
        dialogManager,
        Platform.SendMail(feedbackAddress, feedbackSubject, text),
        $"No mail program could be opened for your message. Please write to {feedbackAddress}.");

    /// <summary>Tells whether a program took a link, and when none did, tells the player where to go instead.</summary>
    private static async Task<bool> OpenOrTell(IDialogManager dialogManager, Task<bool> opening, string otherwise)
    {
        if (await opening)
        {
            return true;
        }

        await dialogManager.ShowMessage(otherwise);
        return false;
    }
}
