using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Takes the text of a feedback mail.</summary>
internal sealed class FeedbackDialog(RectLayout dialogLayer, TextField inputField) : Dialog
{
    public string Text => inputField.Text;

    public void OnSendButtonPressed()
    {
        if (this.AcceptPress())
        {
            Hide().Forget();
        }
    }

    public void OnCloseButtonPressed()
    {
        if (this.AcceptPress("close"))
        {
            Hide().Forget();
        }
    }

    protected override void OnCreate() => this.SetUp(dialogLayer, "feedback_dialog");

    protected override void OnStart() => inputField.Focus();
}
