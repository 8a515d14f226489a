/*
 * Builds object graphs from JSON by reflection. ReadObject picks a type and its constructor,
 * checks the members and passes each through ReadMember to Read. Read tries the plain values of
 * ConfigValues first, then collections, then references that the library follows, and last goes
 * back to ReadObject for a nested object. Faults of the content are thrown through the node they
 * belong to.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tolvenmar.Internal;

/// <summary>Turns JSON into objects and collections, by the rules told on <see cref="ConfigAsset"/>.</summary>
internal sealed class ConfigReader(ConfigLibrary library)
{
    private const string TypeTag = "$type";

    /// <summary>
    /// The types are gathered once, when the reader is created, so those of assemblies loaded later
    /// are not found.
    /// </summary>
    private readonly ConfigTypes _types = new();
    private readonly NullabilityInfoContext _nullability = new();

    /// <summary>Builds the class that the node's type tag names, or else <paramref name="expected"/> itself.</summary>
    public object ReadObject(ConfigNode node, Type expected)
    {
        var members = node.AsObject();
        // Removing the tag here keeps CheckMembers from taking it for an unknown member.
        var type = members.Remove(TypeTag, out var tag) ? _types.Find(tag.AsText(), expected, tag) : expected;
        // This also holds for interfaces. Find gives concrete types only, so it can happen only
        // without a tag.
        if (type.IsAbstract)
        {
            throw node.Error($"\"{TypeTag}\" is missing");
        }

        var constructor = type.GetConstructors().MaxBy(each => each.GetParameters().Length)
            ?? throw node.Error($"{type.Name} has no public constructor");
        var parameters = constructor.GetParameters().ToDictionary(parameter => JsonName(parameter.Name!));
        // A property that shares its JSON name with a constructor parameter is left to the
        // constructor, so no value is read twice. Init-only setters count as public setters here.
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true })
            .ExceptBy(parameters.Keys, property => JsonName(property.Name))
            .ToDictionary(property => JsonName(property.Name));
        CheckMembers(node, members, parameters, properties);

        // Type.Missing makes the constructor use the parameter's default value. That works only
        // for optional parameters, and CheckMembers has already refused the node if another one is
        // absent.
        var arguments = constructor.GetParameters()
            .Select(parameter => members.TryGetValue(JsonName(parameter.Name!), out var member)
                ? ReadMember(member, _nullability.Create(parameter))
                : Type.Missing)
            .ToArray();
        var instance = Invoke(node, () => constructor.Invoke(arguments));
        foreach (var (name, member) in members)
        {
            if (properties.TryGetValue(name, out var property))
            {
                var value = ReadMember(member, _nullability.Create(property));
                // A refusal by the setter is reported at the member's own place, while one by the
                // constructor is reported at the whole object.
                Invoke(member, () => property.SetMethod!.Invoke(instance, [value]));
            }
        }

        // This waits until the constructor and all property setters have run, so OnRead sees the
        // finished asset. It is called directly, so its exception arrives unwrapped, and only an
        // ArgumentException is turned into a fault of the file.
        if (instance is ConfigAsset asset)
        {
            try
            {
                asset.OnRead();
            }
            catch (ArgumentException exception)
            {
                throw node.Error(exception.Message, exception);
            }
        }

        return instance;
    }

    private static string JsonName(string name) => JsonNamingPolicy.CamelCase.ConvertName(name);

    /// <summary>
    /// An interface counts because an asset may implement it.
    /// </summary>
    private static bool CanBeAsset(Type type) => type.IsInterface || type.IsAssignableTo(typeof(ConfigAsset));

    /// <summary>
    /// Unknown members are reported before missing ones, so a misspelt "amuont" is shown with the
    /// known names instead of as a missing "amount".
    /// </summary>
    private static void CheckMembers(
        ConfigNode node,
        OrderedDictionary<string, ConfigNode> members,
        Dictionary<string, ParameterInfo> parameters,
        Dictionary<string, PropertyInfo> properties)
    {
        string[] known = [.. parameters.Keys, .. properties.Keys];
        if (members.Keys.Except(known).FirstOrDefault() is { } unknown)
        {
            var choices = string.Join(", ", known.DefaultIfEmpty("none"));
            throw members[unknown].Error($"unknown member; known here: {choices}");
        }

        if (known.Except(members.Keys).FirstOrDefault(IsRequired) is { } missing)
        {
            throw node.Error($"\"{missing}\" is missing");
        }

        bool IsRequired(string name) => parameters.TryGetValue(name, out var parameter)
            ? !parameter.IsOptional
            : properties[name].IsDefined(typeof(RequiredMemberAttribute));
    }

    /// <summary>Runs an asset's own code, whose refusal of a value is a fault of the file.</summary>
    private static T Invoke<T>(ConfigNode node, Func<T> call)
    {
        try
        {
            return call();
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } cause)
        {
            throw node.Error(cause.Message, cause);
        }
    }

    /// <summary>
    /// Null passes only where the member is declared nullable. An int? is read as int, because the
    /// cases further on test for the bare type.
    /// </summary>
    private object? ReadMember(ConfigNode node, NullabilityInfo member) =>
        node.Kind == JsonValueKind.Null && member.WriteState == NullabilityState.Nullable
            ? null
            : Read(node, Nullable.GetUnderlyingType(member.Type) ?? member.Type);

    private object Read(ConfigNode node, Type type)
    {
        // Array items and dictionary values come here without passing ReadMember, so a null among
        // them is refused.
        if (node.Kind == JsonValueKind.Null)
        {
            throw node.Error("it must not be null");
        }

        // The order of the cases matters. An IReadOnlyList<int> can hold an int[] and gets one,
        // while a List<int> cannot and is built from the array by its constructor.
        return ConfigValues.Read(node, type, _types) ?? type switch
        {
            { IsArray: true } => ReadArray(node, type.GetElementType()!),
            { GenericTypeArguments: [var item] } when type.IsAssignableFrom(item.MakeArrayType()) =>
                ReadArray(node, item),
            { GenericTypeArguments: [_] } when type.IsAssignableTo(typeof(IList)) =>
                Activator.CreateInstance(type, ReadArray(node, type.GenericTypeArguments[0]))!,
            { GenericTypeArguments: [var key, var value] } when type.IsAssignableTo(typeof(IEnumerable)) =>
                ReadDictionary(node, key, value),
            _ when node.Kind == JsonValueKind.String && CanBeAsset(type) => library.Follow(node, type),
            _ => ReadObject(node, type),
        };
    }

    /// <summary>
    /// The result is typed as Array so that Read hands it to the list's constructor as one
    /// argument; an object[] would be spread out as the argument list.
    /// </summary>
    private Array ReadArray(ConfigNode node, Type itemType)
    {
        var items = node.AsList();
        var array = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            array.SetValue(Read(items[i], itemType), i);
        }

        return array;
    }

    private IDictionary ReadDictionary(ConfigNode node, Type keyType, Type valueType)
    {
        var type = typeof(Dictionary<,>).MakeGenericType(keyType, valueType);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, member) in node.AsObject())
        {
            // The name becomes a JSON text with the member's place, so Read can turn it into an
            // enum key, for example, and a bad key is reported where it stands.
            var key = member with { Json = JsonSerializer.SerializeToElement(name) };
            dictionary[Read(key, keyType)] = Read(member, valueType);
        }

        return dictionary;
    }
}
