/*
 * Star presses only record a choice, which can be changed until the rate button closes the dialog
 * with Continue; the close button ends it with Close.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>
/// Lets the player choose stars; it ends with <see cref="DialogResult.Continue"/> once they are given.
/// </summary>
internal sealed class RateDialog(RectLayout dialogLayer, StarBar starBar) : Dialog<DialogResult>
{
    public const int MaxStars = 5;

    public int Stars
    {
        get;
        // One assignment stores the number and passes it to the star bar, keeping the two equal.
        set => starBar.AmountStar = field = value;
    }

    public void OnStarButtonPressed(int stars)
    {
        if (this.AcceptPress())
        {
            Stars = stars;
        }
    }

    public void OnRateButtonPressed()
    {
        // With no star chosen, the dialog stays open.
        if (this.AcceptPress("rate") && Stars != 0)
        {
            Hide(DialogResult.Continue).Forget();
        }
    }

    public void OnCloseButtonPressed() => this.HideOnPress("close", DialogResult.Close);

    protected override void OnCreate() => this.SetUp(dialogLayer, "rate_dialog");
}
