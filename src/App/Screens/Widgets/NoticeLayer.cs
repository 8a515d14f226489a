using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>
/// Slides short notices in at an edge of the screen that is up, one at a time, and away again by themselves. It is kept
/// across scene loads and catches no input; a notice waits while a dialog, a fade or a run needs the player, and is
/// gone in the frame that one comes, to show for the rest of its time at the next quiet moment.
/// </summary>
internal sealed class NoticeLayer(RectLayout panel, Label title, Label content) : Component
{
    private const float SlideDuration = 0.35f;
    private const float ReadingSeconds = 4;
    private const float SecondsPerLetter = 0.06f;

    // From the screen's edges to the panel's, and the ribbon's rise above the panel's top.
    private const float Gap = 72;
    private const float SideGap = 48;
    private const float RibbonRise = 60;

    // The paper grows with its text up to this share of the height that every shape of screen has at least, which
    // keeps it clear of the menu's buttons and of the hints of a level.
    private const float TallestShare = 0.42f;

    private readonly Queue<(string Title, string Content, string? Shortenable)> _waiting = [];
    private float _baseHeight;
    private bool _hasNotice;
    private float _readingLeft;
    private float _shown;
    private Vector2 _anchor;

    /// <summary>Gives the run's layer, made on first use.</summary>
    public static NoticeLayer GetInstance()
    {
        var shared = EngineRun.Current.Get<Shared>();
        if (shared.Instance is not { IsDestroyed: false })
        {
            shared.Instance = NoticeTemplate.Build();
            Scene.Add(shared.Instance.SceneObject);
            Scene.KeepAcrossLoads(shared.Instance.SceneObject);
        }

        return shared.Instance;
    }

    /// <summary>Gives how long a notice stays in full view, longer for a longer text.</summary>
    public static float ReadingSecondsFor(string contentText) =>
        ReadingSeconds + (SecondsPerLetter * contentText.Length);

    /// <summary>
    /// Shows a notice once those before it have gone. A path in it that is <paramref name="shortenable"/> loses
    /// folders from its middle where the whole of it would make the paper too tall.
    /// </summary>
    public void Show(string titleText, string contentText, string? shortenable = null) =>
        _waiting.Enqueue((titleText, contentText, shortenable));

    protected override void OnCreate()
    {
        _baseHeight = panel.Size.Y;
        panel.SceneObject.IsActive = false;
    }

    // Late in the frame, after whatever input, delay, update or task may have given the screen to a dialog, a fade or a
    // run, so that no frame is drawn with both.
    protected override void OnLateUpdate()
    {
        // Most frames have nothing to tell, and need no look at what lies in front of the screen.
        if (!_hasNotice && _waiting.Count == 0)
        {
            return;
        }

        var place = NoticePlace.Current;
        var isQuiet = place is { IsQuiet: true };
        if (!_hasNotice && isQuiet && _waiting.TryDequeue(out var notice))
        {
            Put(notice.Title, notice.Content, notice.Shortenable);
        }

        if (!_hasNotice)
        {
            return;
        }

        // It comes in only where it went out, so that a notice never jumps from one place to another in view.
        if (_shown == 0 && place is not null)
        {
            _anchor = place.Anchor;
        }

        // Whatever takes the screen is drawn beneath this layer, so the notice leaves it at once rather than slide
        // away over it; only a notice that has been read, on a screen that is still free, slides away.
        var isFree = isQuiet && _anchor == place!.Anchor;
        var isWanted = isFree && _readingLeft > 0;
        _shown = isFree ? Math.Clamp(_shown + ((isWanted ? 1 : -1) * Time.RealDelta / SlideDuration), 0, 1) : 0;
        if (_shown == 1)
        {
            _readingLeft -= Time.RealDelta;
        }

        // Out of sight it waits switched off, or has been read and makes room for the next.
        _hasNotice = _shown > 0 || _readingLeft > 0;
        panel.SceneObject.IsActive = _shown > 0;
        Place();
    }

    private void Put(string titleText, string contentText, string? shortenable)
    {
        title.Text = titleText;
        var texts = shortenable is null
            ? [contentText]
            : ShortenedPath.Forms(shortenable).Select(form => contentText.Replace(shortenable, form));
        foreach (var text in texts)
        {
            content.Text = text;
            FitPaper();
            if (panel.Size.Y <= TallestShare * Canvas.DefaultReferenceSize.Y)
            {
                break;
            }
        }

        _readingLeft = ReadingSecondsFor(content.Text);
        (_hasNotice, _shown) = (true, 0);
    }

    /// <summary>Makes the paper taller for a long text, rather than its letters smaller.</summary>
    private void FitPaper()
    {
        panel.Size = panel.Size with { Y = _baseHeight };
        var room = content.Layout.Rect.Size;
        panel.Size += new Vector2(0, MathF.Max(0, content.HeightFor(room.X) - room.Y));
    }

    /// <summary>Puts the panel as far in from its edge as it has slid, easing at both ends.</summary>
    private void Place()
    {
        var eased = _shown * _shown * (3 - (2 * _shown));
        var travel = (1 - eased) * (panel.Size.Y + Gap + RibbonRise);

        // From the anchor's side of the screen inwards: down from the top, up from the bottom, in from a corner.
        var inwards = Vector2.One - (2 * _anchor);
        var inPlace = inwards * new Vector2(_anchor.X == 0.5f ? 0 : SideGap, Gap);
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (_anchor, _anchor, _anchor);
        panel.AnchoredPosition = inPlace - new Vector2(0, inwards.Y * travel);
    }

    private sealed class Shared
    {
        public NoticeLayer? Instance { get; set; }
    }
}
