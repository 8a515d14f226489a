using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Shows a text in its rectangle; the lines are laid out again only when something changes.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;

    private readonly TextBlock _block = new();
    private (string Text, TextStyle Style, Vector2 Room, bool Wraps, bool Shrinks) _laidOutFor;

    public Label(string text, TextStyle style)
    {
        Text = text;
        Style = style;
    }

    public string Text { get; set; }

    /// <summary>The look of the text; setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
        }
    }

    /// <summary>The point of the rectangle that the lines gather at: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether a line too wide for the rectangle goes on in the next.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether a text too large for the rectangle is set smaller, down to two fifths of its size.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The height that the text takes at its full size, in a rectangle of that width.</summary>
    public float HeightFor(float width)
    {
        var block = new TextBlock();
        block.Set(Text, Style, Style.Size, Wraps ? width : float.PositiveInfinity);
        return block.Extent.Y;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        LayOut();

        // The outline and the shadow keep their own colours, but fade with the letters.
        var fade = tint with { A = tint.A * Alpha };
        if (Style.ShadowOffset != Vector2.Zero)
        {
            var shadow = Style.ShadowColor * fade;
            DrawLines(list, Matrix3x2.CreateTranslation(Style.ShadowOffset) * toScreen, shadow, shadow);
        }

        DrawLines(list, toScreen, Color * tint, Style.OutlineColor * fade);
    }

    private void DrawLines(DrawList list, in Matrix3x2 toScreen, Color color, Color outline)
    {
        var rect = Layout.Rect;
        var top = rect.Top - ((rect.Height - _block.Extent.Y) * (1 - Alignment.Y));
        for (var i = 0; i < _block.Lines.Count; i++)
        {
            var left = rect.X + ((rect.Width - _block.Lines[i].Width) * Alignment.X);
            var run = _block.Run(i, new Vector2(left, top - (i * _block.LineHeight)), toScreen, color);
            list.Add(run with { OutlineWidth = Style.OutlineWidth, OutlineColor = outline });
        }
    }

    private void LayOut()
    {
        // A side of no length sets no limit: such a label is placed by a point and runs free.
        var size = Layout.Rect.Size;
        var room = new Vector2(
            size.X > 0 ? size.X : float.PositiveInfinity, size.Y > 0 ? size.Y : float.PositiveInfinity);
        var inputs = (Text, Style, room, Wraps, ShrinksToFit);
        if (inputs == _laidOutFor)
        {
            return;
        }

        _laidOutFor = inputs;
        var share = 1f;
        do
        {
            _block.Set(Text, Style, Style.Size * share, Wraps ? room.X : float.PositiveInfinity);
            share *= ShrinkStep;
        }
        while (ShrinksToFit && share >= SmallestShare && !Vector2.LessThanOrEqualAll(_block.Extent, room));
    }
}
