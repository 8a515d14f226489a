using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Shows the framework's own messages, such as why an ad could not be played.</summary>
public sealed class InfoDialog(Label contentText) : Dialog<DialogResult>
{
    public string? Content
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UpdateContent();
            }
        }
    }

    protected override void OnCreate() => UpdateContent();

    private void UpdateContent() => contentText.Text = Content ?? "";
}
