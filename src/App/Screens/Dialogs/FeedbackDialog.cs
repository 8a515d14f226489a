using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Takes the text of a feedback mail.</summary>
internal sealed class FeedbackDialog(RectLayout dialogLayer, TextField inputField) : Dialog
{
    private bool _isSending;

    public string Text => inputField.Text;

    /// <summary>Sends the text and tells whether it went; Send hides the dialog only if it did.</summary>
    public Func<string, Task<bool>>? Sender { get; set; }

    /// <summary>Whether Send has handed the text to <see cref="Sender"/>, whatever came of it.</summary>
    public bool HasSent { get; private set; }

    public void OnSendButtonPressed()
    {
        if (this.AcceptPress() && !_isSending)
        {
            SendAndHide().Forget();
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

    private async Task SendAndHide()
    {
        _isSending = true;
        try
        {
            HasSent = Sender is not null;
            if (Sender is null || await Sender(Text))
            {
                await Hide();
            }
        }
        finally
        {
            _isSending = false;
        }
    }
}
