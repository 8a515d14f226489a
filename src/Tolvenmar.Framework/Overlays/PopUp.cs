using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A text that rises, fades and removes itself.</summary>
public sealed class PopUp(Label contentText) : Component
{
    private const float Rise = 50;
    private const float StepDuration = 0.5f;

    public string Content
    {
        get => contentText.Text;
        set => contentText.Text = value;
    }

    protected override void OnCreate() => new Sequence(SceneObject)
        .Then(contentText.Transform.TweenLocalY(contentText.Transform.LocalPosition.Y + Rise, StepDuration))
        .Then(contentText.TweenAlpha(0, StepDuration))
        .Call(SceneObject.Destroy);
}
