using Tolvenmar.Engine;

namespace App;

/// <summary>The layer of notices: a slip of paper under a red ribbon, at an edge of the screen.</summary>
internal static class NoticeTemplate
{
    public static NoticeLayer Build()
    {
        var canvas = Ui.Canvas(nameof(NoticeLayer), CanvasOrder.Notice);
        var panel = canvas.AddArt("Panel", "panel").At(Anchor.Top).Pivoted(Anchor.Top).Sized(1180, 286).Layout;
        var title = panel.AddImage("Ribbon", Kit.Art("ribbon", Tone.Red))
            .At(Anchor.Top, 0, -6)
            .Sized(700, 112)
            .AddLabel("Title", "", TextStyles.Outlined(44))
            .Inset(100, 20, 100, 0);
        var content = panel.AddLabel("Content", "", TextStyles.OnPaper(36)).Inset(84, 64, 84, 104).Wrapped();
        content.ShrinksToFit = false;
        return canvas.With(new NoticeLayer(panel, title, content));
    }
}
