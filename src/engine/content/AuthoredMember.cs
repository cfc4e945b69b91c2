using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Marks a field or property that content may set and that cloning copies.</summary>
/// <remarks>
/// Writable public fields need no mark (<see cref="NonSerializedAttribute"/> takes one out), nor do the writable public
/// properties of plain data classes. Everything else is run-time state, which a clone begins afresh.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>One <see cref="AuthoredAttribute">authored</see> field or property.</summary>
internal sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Cache = new();

    /// <summary>The base class's members come first.</summary>
    public static AuthoredMember[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    /// <summary>Whether values of the type are built and copied member by member.</summary>
    public static bool IsPlainData(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(Declared).Any(field => !field.FieldType.IsValueType)
        : !type.IsAbstract && type.GetConstructor(Declared, Type.EmptyTypes) is not null;

    private static AuthoredMember[] Collect(Type type)
    {
        var isPlain = !type.IsAssignableTo(typeof(EngineObject));
        var fields = type.GetFields(Declared)
            .Where(field => IsMarked(field)
                || (field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(NonSerializedAttribute))))
            .Select(field => new AuthoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared)
            .Where(property => IsMarked(property) || (isPlain && IsOpen(property)))
            .Select(property => new AuthoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
        return [.. inherited, .. fields.Concat(properties).Where(member => !member.Type.IsAssignableTo(typeof(Delegate)))];
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    private static bool IsOpen(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0;
}
