using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>How an <see cref="InfoDialog"/> ended.</summary>
internal enum InfoDialogResult
{
    Ok,
    Cancel,
}

/// <summary>Shows a message, with a button to accept it and, if asked, one to decline.</summary>
internal sealed class InfoDialog(
    RectLayout dialogLayer, Label contentText, Label okText, Label cancelText, SceneObject cancelLayer)
    : Dialog<InfoDialogResult>
{
    // Up to about the height of the tallest dialogs, which still leaves the edges of the screen free.
    private const float MostGrowth = 440;

    public string? Content
    {
        get;
        set
        {
            contentText.Text = (field = value) ?? "";
            FitContent();
        }
    }

    public string OkText
    {
        get => okText.Text;
        set => okText.Text = value;
    }

    public string CancelText
    {
        get => cancelText.Text;
        set => cancelText.Text = value;
    }

    public bool HasCancel
    {
        get => cancelLayer.IsActive;
        set => cancelLayer.IsActive = value;
    }

    public void OnOkButtonPressed() => this.HideOnPress("ok", InfoDialogResult.Ok);

    public void OnCloseButtonPressed() => this.HideOnPress("close", InfoDialogResult.Cancel);

    protected override void OnCreate() => this.SetUp(dialogLayer, "info_dialog");

    // A long message, such as an address to copy by hand, makes the panel taller rather than its letters smaller.
    private void FitContent()
    {
        var room = contentText.Layout.Rect.Size;
        var missing = contentText.HeightFor(room.X) - room.Y;
        if (missing > 0)
        {
            dialogLayer.Size += new Vector2(0, MathF.Min(missing, MostGrowth));
        }
    }
}
