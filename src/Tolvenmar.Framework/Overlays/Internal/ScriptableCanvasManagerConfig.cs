namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="ICanvasManager"/>.</summary>
internal abstract class ScriptableCanvasManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ICanvasManager);
}

/// <summary>Builds the canvas stack.</summary>
internal sealed class ScriptableCanvasManagerConfigImpl : ScriptableCanvasManagerConfig
{
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new CanvasManager());
}
