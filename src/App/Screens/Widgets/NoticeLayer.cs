using Tolvenmar.Engine;

namespace App;

/// <summary>
/// Slides short notices in at the top of whatever screen is up, one at a time, and away again by themselves; it is
/// kept across scene loads and catches no input, so play goes on beneath it.
/// </summary>
internal sealed class NoticeLayer(RectLayout panel, Label title, Label content) : Component
{
    private const float SlideDuration = 0.35f;
    private const float Hidden = 420;
    private const float ReadingSeconds = 4;
    private const float SecondsPerLetter = 0.06f;

    private readonly Queue<(string Title, string Content)> _waiting = [];
    private float _shownY;
    private bool _isShowing;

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

    /// <summary>Shows a notice once those before it have gone.</summary>
    public void Show(string titleText, string contentText)
    {
        _waiting.Enqueue((titleText, contentText));
        ShowNext();
    }

    protected override void OnCreate()
    {
        _shownY = panel.Transform.LocalPosition.Y;
        panel.SceneObject.IsActive = false;
    }

    private void ShowNext()
    {
        if (_isShowing || !_waiting.TryDequeue(out var notice))
        {
            return;
        }

        _isShowing = true;
        (title.Text, content.Text) = notice;
        panel.SceneObject.IsActive = true;
        panel.Transform.LocalPosition = panel.Transform.LocalPosition with { Y = _shownY + Hidden };
        new Sequence(SceneObject)
            .Then(panel.Transform.TweenLocalY(_shownY, SlideDuration))
            .Wait(ReadingSeconds + (SecondsPerLetter * notice.Content.Length))
            .Then(panel.Transform.TweenLocalY(_shownY + Hidden, SlideDuration))
            .Call(() =>
            {
                panel.SceneObject.IsActive = false;
                _isShowing = false;
                ShowNext();
            });
    }

    private sealed class Shared
    {
        public NoticeLayer? Instance { get; set; }
    }
}
