namespace Tolvenmar;

/// <summary>An event whose parameters are the members marked <see cref="AnalyticsParameterAttribute"/>.</summary>
public interface IAnalyticsEvent
{
    string Name { get; }
}

/// <summary>Marks a public member of an <see cref="IAnalyticsEvent"/> as one of its parameters.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AnalyticsParameterAttribute(string? name = null) : Attribute
{
    /// <summary>The parameter's key; when absent, the member's own name.</summary>
    public string? Name { get; } = name;
}
