using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Writes the application's version and build into the label beside it.</summary>
public sealed class BuildInfoView : Component
{
    [Inject] private readonly IPlatformManager _platformManager = null!;

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        SceneObject.Get<Label>().Text =
            $"Version {_platformManager.GetVersionName()} Build {_platformManager.GetVersionCode()}";
    }
}
