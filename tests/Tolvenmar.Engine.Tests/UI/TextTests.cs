/*
 * Checks how labels break, shrink and colour their text, and how a text field edits, scrolls and
 * takes the focus. Widths are exact because each character has a fixed width in this style, so
 * expected lines can be counted in characters. Results are read from the text that the host shows,
 * from the draw list and from the field's Text, where a typed "^" marks the place of the caret.
 */
using System.Numerics;
using static Tolvenmar.Engine.InputEvent;

namespace Tolvenmar.Engine.Tests;

public sealed class TextTests : UiFixture
{
    // The headless host makes each character of this style 29 units wide.
    private const float TenCharacters = 295;

    private static readonly TextStyle Style = new(50, Color.White);

    /// <summary>
    /// Lines are divided by "|" in the expected text. An empty line shows no text, so "one\n\ntwo"
    /// gives two entries. The emoji is two chars: with the nine letters before it that makes 11 ×
    /// 29 = 319, over 295, and the pair moves down undivided.
    /// </summary>
    [Theory]
    [InlineData("one two three four", "one two|three four")]
    [InlineData("one\n\ntwo", "one|two")]
    [InlineData("abcdefghijklm no", "abcdefghij|klm no")]
    [InlineData("abcdefghi😀z", "abcdefghi|😀z")]
    public void A_label_wraps_at_spaces_and_splits_only_words_that_cannot_fit(string text, string lines)
    {
        Canvas.AddLabel("Label", text, Style).At(Anchor.Center).Sized(TenCharacters, 500).Wrapped();

        Host.Step();

        Assert.Equal(lines.Split('|'), Host.ShownTexts());
    }

    // The first column is the width of the label in characters.
    [Theory]
    [InlineData(
        24,
        "https://example.com/store/apps/details?id=com.example.tumblelight",
        "https://example.com/|store/apps/details?id=|com.example.tumblelight")]
    [InlineData(
        12,
        "/media/someone/A very long drive name/Tumblelight",
        "/media/|someone/A|very long|drive name/|Tumblelight")]
    [InlineData(18, "write to feedback@example.com.", "write to feedback@|example.com.")]
    [InlineData(20, "Please write to feedback@example.com.", "Please write to|feedback@example.|com.")]
    [InlineData(11, "see https://example.com", "see|https://|example.com")]
    [InlineData(8, "folder /media/someone", "folder|/media/|someone")]
    [InlineData(10, "an up-to-date_save", "an up-to-|date_save")]
    [InlineData(10, "a well-known word", "a|well-known|word")]
    public void A_word_longer_than_a_line_breaks_after_its_last_mark_that_fits(int width, string text, string lines)
    {
        // Five spare units are less than a character. A word is broken only if it is longer than a
        // whole line: "well-known" has 10 characters and moves down intact at width 10, while
        // "up-to-date_save" has 15 and starts on the current line, as "an up-to-" fits.
        Canvas.AddLabel("Label", text, Style).At(Anchor.Center).Sized((width * 29) + 5, 1000).Wrapped();

        Host.Step();

        Assert.Equal(lines.Split('|'), Host.ShownTexts());
    }

    [Fact]
    public void A_label_shrinks_to_fit_and_grows_back()
    {
        var label = Canvas.AddLabel("Label", new string('x', 20), Style).At(Anchor.Center).Sized(TenCharacters, 60);
        Host.Step();
        // A character is 0.58 of the size wide, so 20 of them need a size of at most about 25.4;
        // the lower bound keeps the label from shrinking much more than it must.
        Assert.InRange(Texts[0].Size * 0.58f * 20, TenCharacters * 0.9f, TenCharacters);

        label.Aligned(Anchor.Right).Text = "x";
        Host.Step();
        Assert.Equal(50, Texts[0].Size);
        // One character aligned to the right starts its width of 29 before the right edge.
        Assert.Equal(label.Layout.ScreenRect.Right - 29, Texts[0].ToScreen.Translation.X, 0.01f);
    }

    [Fact]
    public void The_outline_and_the_shadow_fade_with_the_letters()
    {
        var label = Canvas.AddLabel("Label", "x", Style with { OutlineWidth = 3, ShadowOffset = new Vector2(0, -4) });

        Host.Await(label.TweenAlpha(0.25f, 0.5f).Completion);

        var faded = Color.Black with { A = 0.25f };
        // The shadow is a run of its own and comes first, so that the letters are drawn over it.
        Assert.Equal([faded, Color.White with { A = 0.25f }], Texts.Select(run => run.Color));
        Assert.All(Texts, run => Assert.Equal(faded, run.OutlineColor));
    }

    [Theory]
    [InlineData("a😀", new[] { Key.Backspace }, "a^")]
    [InlineData("ae\u0301", new[] { Key.LeftArrow }, "a^e\u0301")]
    [InlineData("😀b", new[] { Key.Home, Key.Delete, Key.RightArrow, Key.RightArrow, Key.Delete }, "b^")]
    [InlineData("", new[] { Key.Backspace, Key.LeftArrow, Key.Enter }, "\n^")]
    [InlineData("one two three", new[] { Key.UpArrow }, "one t^wo three")]
    [InlineData("one two three", new[] { Key.UpArrow, Key.End }, "one two^ three")]
    [InlineData("a\nlonger", new[] { Key.UpArrow, Key.DownArrow }, "a\nl^onger")]
    [InlineData("kept", new[] { Key.Escape, Key.Backspace }, "kept")]
    public void The_editing_keys_move_over_whole_characters_and_wrapped_lines(string text, Key[] keys, string expected)
    {
        var field = AddField();
        field.Text = text;
        field.Focus();

        // The caret starts at the end of the text. Moving up from the end of "three", column 5,
        // leads to "one t". Passing through the short line "a" cuts the column to 1, and moving
        // down again keeps it there. After Escape the field has no focus, so the later keys and
        // the "^" change nothing.
        Array.ForEach(keys, Host.Press);
        Play(Typed("^"));

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Typing_joins_split_surrogates_drops_what_is_not_text_and_stops_at_the_limit()
    {
        var field = AddField();
        // The limit counts chars, so an emoji takes two of the six.
        field.MaxLength = 6;
        field.Focus();

        // The first two inputs together give one emoji. In the third, neither half has a partner,
        // so only the last character stays. That makes 4 chars, and "a" makes 5; the next emoji
        // would make 7 and is dropped whole, but the line break still fits.
        Play(Typed("é\b\ud83d"), Typed("\ude00"), Typed("\ude00\ud83d語"), Typed("a😀"), KeyRepeat(Key.Enter));

        Assert.Equal("é😀語a\n", field.Text);
    }

    [Fact]
    public void A_press_gives_the_focus_and_places_the_caret_and_one_elsewhere_takes_it()
    {
        var field = AddField();
        Play(Typed("lost"));
        Assert.Equal(["Write here"], Host.ShownTexts());

        field.Text = "abcd";
        var rect = field.Layout.ScreenRect;
        // 50 units are 1.72 characters, so the caret goes to the nearest gap, after "ab".
        Host.Click(new Vector2(rect.X + 50, rect.Top - 20));
        Play(Typed("^"));
        // The only quad is the caret, which the typed "^" has moved on to the third gap.
        Assert.Equal(rect.X + (3 * 29), (Quads[0].TopLeft.X + Quads[0].TopRight.X) / 2, 0.01f);

        Host.Click(Vector2.Zero);
        Play(Typed("lost"));
        Assert.Equal("ab^cd", field.Text);
        Assert.Empty(Quads);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_view()
    {
        var field = AddField();
        field.Text = "1\n2\n3\n4";
        field.Focus();
        Host.Step();
        // The field is high enough for two lines, and the caret stands at the end of the last one.
        Assert.Equal(["3", "4"], Host.ShownTexts());

        Play(KeyDown(Key.UpArrow), KeyRepeat(Key.UpArrow));
        Assert.Equal(["2", "3"], Host.ShownTexts());
    }

    private TextField AddField() =>
        Canvas.AddTextField("Field", "Write here", Style).At(Anchor.Center).Sized(TenCharacters, 130);
}
