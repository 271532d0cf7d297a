using System.Reflection;

namespace Tavro;

/// <summary>Reads any object's fields and properties by name.</summary>
public static class ObjectExtension
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool IsNumbericType(this object obj) => obj.GetType().IsNumbericType();

    // An enumeration's type code is that of its underlying integer, yet it is no number.
    public static bool IsNumbericType(this Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    public static T? GetField<T>(this object obj, string name, BindingFlags flags = InstanceMembers) =>
        obj.GetType().GetField(name, flags) is { } field
            ? As<T>(field.GetValue(obj))
            : throw new FieldNotFoundException(NotFound("a field", name, obj));

    public static T? GetProperty<T>(this object obj, string name, BindingFlags flags = InstanceMembers) =>
        obj.GetType().GetProperty(name, flags) is { } property
            ? As<T>(property.GetValue(obj))
            : throw new PropertyNotFoundException(NotFound("a property", name, obj));

    public static T? GetFieldOrProperty<T>(this object obj, string name, BindingFlags flags = InstanceMembers) =>
        obj.GetType().GetMember(name, MemberTypes.Field | MemberTypes.Property, flags) switch
        {
            [] => throw new PropertyOrFieldNotFoundException(NotFound("a filed nor a property", name, obj)),
            var members when members.OfType<FieldInfo>().Any() => obj.GetField<T>(name, flags),
            _ => obj.GetProperty<T>(name, flags),
        };

    /// <summary>Follows a path of members such as "a.b"; none as soon as a step is missing its value.</summary>
    public static T? GetNestedObject<T>(this object obj, string path) =>
        As<T>(path.Split('.').Aggregate((object?)obj, (owner, name) => owner?.GetFieldOrProperty<object>(name)));

    private static T? As<T>(object? value) => value is null ? default : (T)value;

    private static string NotFound(string kind, string name, object obj) =>
        $"Couldn't find {kind} with the name of '{name}' inside of the object '{obj.GetType().Name}'";
}
