using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IDialogManager"/>.</summary>
internal abstract class ScriptableDialogManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IDialogManager);
}

/// <summary>Builds the dialog service from a list of templates.</summary>
internal sealed class ScriptableDialogManagerConfigImpl(Template[] dialogs)
    : ScriptableDialogManagerConfig, IDialogManagerConfig
{
    public IReadOnlyList<Template> Dialogs => [.. dialogs];

    public override IReadOnlyList<Type> DependentServices => [typeof(ICanvasManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new DialogManager((ICanvasManager)services[0], this));
}
