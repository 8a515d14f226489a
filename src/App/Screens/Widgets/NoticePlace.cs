using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>
/// Tells notices where a screen has room for them, at the middle or a corner of its top or bottom edge, and when: only
/// while a pointer could press <paramref name="watched"/>, and so never over a dialog, through a fade or in a run.
/// </summary>
internal sealed class NoticePlace(Button watched, Vector2 anchor) : Component
{
    /// <summary>The place on the screen that is up, if it has one.</summary>
    public static NoticePlace? Current
    {
        get => EngineRun.Current.Get<Shared>().Place;
        private set => EngineRun.Current.Get<Shared>().Place = value;
    }

    /// <summary>The point of the screen, such as <see cref="Anchor.Top"/>, that the notice's own point meets.</summary>
    public Vector2 Anchor => anchor;

    /// <summary>Whether nothing asks for the player's eyes or hands but the screen itself.</summary>
    public bool IsQuiet => watched is { IsInteractable: true, IsReachable: true };

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    private sealed class Shared
    {
        public NoticePlace? Place { get; set; }
    }
}
