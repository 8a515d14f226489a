using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Blocks the pointers behind the dialog above it, and fades its shade in and out with that dialog.</summary>
internal sealed class DialogBackdrop(Image shade) : Component, IPointerHandler
{
    private const float FadeDuration = 0.25f;

    private Tween? _tween;

    protected override void OnCreate()
    {
        var alpha = shade.Alpha;
        shade.Alpha = 0;
        SceneObject.FindInParents<IDialog>()?.AddObserver(new DialogObserver
        {
            OnWillShow = () => FadeTo(alpha, Ease.OutQuad),
            OnWillHide = () => FadeTo(0, Ease.InQuad),
        });
    }

    private void FadeTo(float alpha, Ease ease)
    {
        _tween?.Kill();
        _tween = shade.TweenAlpha(alpha, FadeDuration).WithEase(ease);
    }
}
