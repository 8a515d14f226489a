/*
 * Lists the mediation's channels and their units in a window made of labels. Open builds the
 * canvas; once created, the component polls the mediation four times per real second instead of
 * listening to its events. Each Refresh walks the channels in order and fills rows by index,
 * adding a row when the table first needs it and reusing it afterwards. Channels never drop a
 * unit, so the row count never falls and no stale row is left at the end.
 */
using System.Globalization;
using Tolvenmar.Engine;
using static Tolvenmar.StandIns.PlaceholderStyle;

namespace Tolvenmar.StandIns;

/// <summary>The mediation's debugging screen: a table of its units and their states, kept up to date.</summary>
internal sealed class DebuggerScreen : Component
{
    private const float RowHeight = 72;
    private const float HeaderHeight = 210;
    private const float Margin = 60;
    private const float RefreshInterval = 0.25f;
    /// <summary>
    /// The index of "State" in Columns; the two must change together.
    /// </summary>
    private const int StateColumn = 2;

    private static readonly (string Title, float Width)[] Columns =
        [("Format", 340), ("Unit", 520), ("State", 180), ("Loads", 130), ("Shown", 130)];

    private readonly Mediation _mediation;
    private readonly Image _panel;
    private readonly Label _status;
    private readonly List<Label[]> _rows = [];

    private DebuggerScreen(Canvas canvas, Mediation mediation)
    {
        _mediation = mediation;
        // The columns add up to 1300, so the window is 1420 wide. Its height stays 0 until the
        // first Refresh works it out from the rows.
        _panel = canvas.AddWindow(Columns.Sum(column => column.Width) + (2 * Margin), 0, () => SceneObject.Destroy());
        _panel.AddLabel("Title", "Mediation debugger", new TextStyle(56, Paper)).At(Anchor.Top, 0, -82);
        _status = _panel.AddLabel("Status", "", new TextStyle(30, Stone, FontWeight.Regular)).At(Anchor.Top, 0, -146);
    }

    public static void Open(Mediation mediation)
    {
        var canvas = Ui.Canvas("MediationDebugger", CanvasOrder.Console + 1);
        canvas.With(new DebuggerScreen(canvas, mediation)).Launch();
    }

    protected override void OnCreate() => KeepUpToDate().Forget();

    private static Color ColorOf(AdUnitState state) => state switch
    {
        AdUnitState.Ready or AdUnitState.Showing => Jade,
        AdUnitState.Loading => Gold,
        AdUnitState.Failed => Vermilion,
        _ => Stone,
    };

    private async Task KeepUpToDate()
    {
        while (true)
        {
            Refresh();
            // The loop has no exit of its own: it relies on the screen's lifetime token to cancel
            // this delay.
            await Delay.RealTime(RefreshInterval, SceneObject.Lifetime);
        }
    }

    private void Refresh()
    {
        _status.Text = _mediation.IsStarted ? "Started. All ads are local placeholders." : "Not started.";
        var count = 0;
        SetRow(count++, Gold, [.. Columns.Select(column => column.Title)]);
        foreach (var channel in _mediation.Channels)
        {
            if (channel.Units.Count == 0)
            {
                SetRow(count++, Stone, channel.Name, "No unit", "", "", "");
            }

            foreach (var unit in channel.Units)
            {
                var loads = unit.Loads.ToString(CultureInfo.InvariantCulture);
                var shown = unit.Impressions.ToString(CultureInfo.InvariantCulture);
                var cells = SetRow(count++, Paper, channel.Name, unit.Id, unit.State.ToString(), loads, shown);
                // SetRow has just painted the whole row in one colour, so the state's own colour
                // must come after it.
                cells[StateColumn].Color = ColorOf(unit.State);
            }
        }

        // Before any unit exists there are the titles and six format rows: 210 + 7 × 72 + 60 =
        // 774.
        _panel.Layout.Size = _panel.Layout.Size with { Y = HeaderHeight + (count * RowHeight) + Margin };
    }

    /// <summary>
    /// Indexes must come in order without gaps, since only the row right after the last is added.
    /// There must be a text for each column, or the lookup throws.
    /// </summary>
    private Label[] SetRow(int index, Color color, params ReadOnlySpan<string> texts)
    {
        if (index == _rows.Count)
        {
            _rows.Add(AddRow(index));
        }

        var cells = _rows[index];
        for (var i = 0; i < cells.Length; i++)
        {
            (cells[i].Text, cells[i].Color) = (texts[i], color);
        }

        return cells;
    }

    private Label[] AddRow(int index)
    {
        // Odd rows get an alpha of 0.45 and even ones 0, which stripes the table.
        var row = _panel.AddFill("Row", Ink with { A = index % 2 * 0.45f })
            .At(Anchor.Top, 0, -HeaderHeight - ((index + 0.5f) * RowHeight))
            .Sized(_panel.Layout.Size.X - (2 * Margin), RowHeight);
        var cells = new Label[Columns.Length];
        var left = 0f;
        for (var i = 0; i < cells.Length; i++)
        {
            const float Padding = 16;
            cells[i] = row.AddLabel(Columns[i].Title, "", new TextStyle(30, Paper)).Aligned(Anchor.Left)
                .At(Anchor.Left, left + Padding).Pivoted(Anchor.Left)
                .Sized(Columns[i].Width - (2 * Padding), RowHeight);
            left += Columns[i].Width;
        }

        return cells;
    }
}
