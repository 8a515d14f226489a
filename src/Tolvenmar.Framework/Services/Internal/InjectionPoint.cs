using System.Reflection;

namespace Tolvenmar.Internal;

/// <summary>A member marked for injection: the service it asks for, and how to set it on a target.</summary>
internal readonly record struct InjectionPoint(Type Service, Action<object, object?> Fill)
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Finds the fields, then the properties, of <paramref name="type"/> that carry the tag.</summary>
    public static InjectionPoint[] FindAll(Type type, string tag) =>
    [
        .. type.GetFields(InstanceMembers).Where(field => HasTag(field, tag)).Select(Of),
        .. type.GetProperties(InstanceMembers).Where(property => HasTag(property, tag)).Select(Of),
    ];

    private static InjectionPoint Of(FieldInfo field) => new(field.FieldType, field.SetValue);

    // A private setter is visible only on the class that declares the property.
    private static InjectionPoint Of(PropertyInfo property) =>
        new(property.PropertyType, property.DeclaringType!.GetProperty(property.Name, InstanceMembers)!.SetValue);

    private static bool HasTag(MemberInfo member, string tag) =>
        member.GetCustomAttributes<InjectAttribute>().ToArray() switch
        {
            [] => false,
            [var attribute] => attribute.Tag == tag,
            _ => throw new InvalidOperationException("Multiple inject attributes"),
        };
}
