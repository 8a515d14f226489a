namespace Tolvenmar;

/// <summary>Marks a field or property that <see cref="IServiceLocator.ResolveInjection"/> fills.</summary>
/// <example><c>[Inject] private readonly IAudioManager _audioManager = null!;</c></example>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class InjectAttribute(string tag = "") : Attribute
{
    /// <summary>Tells which locator is meant: empty for the shared one, "entity" for a level's own.</summary>
    public string Tag { get; } = tag;
}
