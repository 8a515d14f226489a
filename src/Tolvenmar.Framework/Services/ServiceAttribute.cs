namespace Tolvenmar;

/// <summary>Marks an interface as a service and gives it the name under which locators keep it.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceAttribute(string name) : Attribute
{
    /// <summary>Names the service after the full name of <paramref name="type"/>.</summary>
    public ServiceAttribute(Type type)
        : this(type.FullName ?? throw new ArgumentNullException(nameof(type), "Missing full name"))
    {
    }

    public string Name { get; } = name;
}
