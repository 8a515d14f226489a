using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Builds the pop-up service over a template.</summary>
internal sealed class ScriptablePopUpManagerConfig(Template<PopUp> popUp) : ScriptableServiceConfig, IPopUpManagerConfig
{
    public Template<PopUp> PopUp => popUp;

    public override Type Service => typeof(IPopUpManager);

    public override IReadOnlyList<Type> DependentServices => [typeof(ICanvasManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new PopUpManager((ICanvasManager)services[0], this));
}
