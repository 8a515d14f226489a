using Tolvenmar.Engine;

namespace App;

/// <summary>A row of stars, lit from the left.</summary>
internal sealed class StarBar(IReadOnlyList<Image> stars, Sprite starOn, Sprite starOff) : Component
{
    /// <summary>How many are lit, from none to all.</summary>
    public int AmountStar
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, stars.Count);
            Redraw();
        }
    }

    protected override void OnCreate() => Redraw();

    private void Redraw()
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = i < AmountStar ? starOn : starOff;
        }
    }
}
