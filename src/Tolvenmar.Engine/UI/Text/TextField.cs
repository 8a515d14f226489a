/*
 * Pairs a buffer, which holds the characters and the caret index, with a block that breaks them
 * into lines. Typing and editing keys change the buffer; LayOut then derives the lines, the
 * caret's line and x, and the first visible line. Drawing, keys and presses call LayOut before
 * they use those values, since the buffer may have changed after the last layout.
 */
using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A text that the player edits: it wraps, and scrolls by whole lines to keep the caret in view.</summary>
public sealed class TextField : Graphic, IPointerHandler
{
    private const float BlinkPeriod = 1.06f;
    private const float CaretWidthInEms = 0.08f;
    private const float PlaceholderAlpha = 0.5f;

    private readonly TextBuffer _buffer = new();
    private readonly TextBlock _block = new();
    private readonly TextBlock _placeholder = new();
    private readonly TextStyle _style;
    /// <summary>
    /// The inputs of the last layout. Its strings start as null, which differs from an empty text,
    /// so the first LayOut does its work; any new input that affects the lines must join it.
    /// </summary>
    private (string Text, string Placeholder, int Caret, Vector2 Room) _laidOutFor;
    private int _firstLine;
    private int _caretLine;
    private float _caretX;
    private double _blinkStart;

    public TextField(TextStyle style)
    {
        _style = style;
        Color = style.Color;
    }

    /// <summary>The text; setting it puts the caret at its end.</summary>
    public string Text
    {
        get => _buffer.Text;
        set => _buffer.Reset(value);
    }

    /// <summary>Is shown faintly while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The length, in UTF-16 units, at which typing stops.</summary>
    public int MaxLength { get; set; } = 1000;

    /// <summary>Whether it takes what is typed; a press on it gives it the focus, and one elsewhere takes it.</summary>
    public bool IsFocused => Router.Focus == this;

    private static InputRouter Router => EngineRun.Current.Router;

    /// <summary>
    /// The first line takes one em and each further one a line height: size 40, spacing 1.28 and
    /// height 150 give 1 + (int)(110 / 51.2) = 3. The block must have been set, as its line height
    /// is zero before.
    /// </summary>
    private int VisibleLines => Math.Max(1, 1 + (int)((Layout.Rect.Height - _style.Size) / _block.LineHeight));

    /// <summary>Takes the focus, if the field is running.</summary>
    public void Focus()
    {
        if (IsRunning)
        {
            Router.Focus = this;
            _blinkStart = Time.RealNow;
        }
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointerEvent)
    {
        Focus();
        LayOut();
        var point = Transform.ToLocal(pointerEvent.Position);
        // Y is up, so the distance below the top edge, in whole line heights, counts lines from
        // the first visible one.
        MoveCaretTo(_firstLine + (int)((Layout.Rect.Top - point.Y) / _block.LineHeight), point.X - Layout.Rect.X);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        LayOut();
        var color = Color * tint;
        var faint = color with { A = color.A * PlaceholderAlpha };
        var (block, ink) = Text.Length > 0 ? (_block, color) : (_placeholder, faint);
        for (var line = _firstLine; line < Math.Min(block.Lines.Count, _firstLine + VisibleLines); line++)
        {
            list.Add(block.Run(line, CornerOf(line), toScreen, ink));
        }

        if (IsFocused && (Time.RealNow - _blinkStart) % BlinkPeriod < BlinkPeriod / 2)
        {
            var center = CornerOf(_caretLine) + new Vector2(_caretX, -_style.Size / 2);
            list.Fill(Rect.FromCenter(center, new(_style.Size * CaretWidthInEms, _style.Size)), toScreen, color);
        }
    }

    protected override void OnDisable() => Blur();

    internal void Type(ReadOnlySpan<char> typed) => _buffer.Type(typed, MaxLength);

    internal void Edit(Key key)
    {
        LayOut();
        var caret = _buffer.Caret;
        switch (key)
        {
            case Key.Enter:
                _buffer.Insert("\n", MaxLength);
                break;
            case Key.Backspace:
                _buffer.Remove(_buffer.Before(caret), caret);
                break;
            case Key.Delete:
                _buffer.Remove(caret, _buffer.After(caret));
                break;
            case Key.LeftArrow:
                _buffer.Caret = _buffer.Before(caret);
                break;
            case Key.RightArrow:
                _buffer.Caret = _buffer.After(caret);
                break;
            case Key.UpArrow:
                MoveCaretTo(_caretLine - 1, _caretX);
                break;
            case Key.DownArrow:
                MoveCaretTo(_caretLine + 1, _caretX);
                break;
            case Key.Home:
                _buffer.Caret = _block.Lines[_caretLine].Start;
                break;
            case Key.End:
                _buffer.Caret = LastStopOf(_caretLine);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    private void Blur()
    {
        // Another field may hold the focus by now, and disabling this one must not take it away.
        if (IsFocused)
        {
            Router.Focus = null;
        }
    }

    private Vector2 CornerOf(int line) =>
        new(Layout.Rect.X, Layout.Rect.Top - ((line - _firstLine) * _block.LineHeight));

    private float OffsetOf(int line, int index) => _block.Measure(Text.AsSpan(_block.Lines[line].Start..index));

    /// <summary>The end of a wrapped line is also the start of the next, so the caret stops one short of it.</summary>
    private int LastStopOf(int line)
    {
        // When "one two" wraps, its lines are 0 to 4 and 4 to 7, so the first one's last stop is
        // 3. A line feed lies between End and the next Start, so there the end itself is a stop.
        var end = _block.Lines[line].End;
        return line + 1 < _block.Lines.Count && _block.Lines[line + 1].Start == end ? _buffer.Before(end) : end;
    }

    /// <summary>Puts the caret at a line's stop nearest to <paramref name="x"/>, or at an end of the text.</summary>
    private void MoveCaretTo(int line, float x)
    {
        if (line < 0 || line >= _block.Lines.Count)
        {
            _buffer.Caret = line < 0 ? 0 : Text.Length;
            return;
        }

        var stop = _block.Lines[line].Start;
        var last = LastStopOf(line);
        // Passes a character while its middle is left of x: for one from 10 to 20, 14 stays before
        // it and 16 goes after.
        while (stop < last && (OffsetOf(line, stop) + OffsetOf(line, _buffer.After(stop))) / 2 < x)
        {
            stop = _buffer.After(stop);
        }

        _buffer.Caret = stop;
    }

    private void LayOut()
    {
        var room = Layout.Rect.Size;
        var inputs = (Text, Placeholder, _buffer.Caret, room);
        if (inputs == _laidOutFor)
        {
            return;
        }

        _laidOutFor = inputs;
        _block.Set(Text, _style, _style.Size, room.X);
        _placeholder.Set(Placeholder, _style, _style.Size, room.X);

        // Searching from the last line up gives a caret at a wrap to the line that starts there.
        // The first line starts at 0, which ends the loop.
        _caretLine = _block.Lines.Count - 1;
        while (_block.Lines[_caretLine].Start > _buffer.Caret)
        {
            _caretLine--;
        }

        // Spaces at a wrap may reach past the room; the caret then stays at the right edge.
        _caretX = MathF.Min(OffsetOf(_caretLine, _buffer.Caret), room.X);
        // Scrolls back when the text shrinks, so that no room stays blank below while lines are
        // hidden above: 10 lines with 4 visible allow 6 at most.
        _firstLine = Math.Min(_firstLine, Math.Max(_block.Lines.Count - VisibleLines, 0));
        _firstLine = Math.Clamp(_firstLine, _caretLine - VisibleLines + 1, _caretLine);
        // Restarts the blink, so that the caret shows right after a change.
        _blinkStart = Time.RealNow;
    }
}
