using System.Globalization;

namespace Engine;

/// <summary>What may cross the bridge, and what it becomes on the other side.</summary>
internal static class BridgeValues
{
    /// <summary>Undoes two traps of <c>params</c>: a lone null and a lone text array are each one argument.</summary>
    public static object?[] ArgumentList(object?[]? arguments) =>
        arguments?.GetType() == typeof(object[]) ? arguments : [arguments];

    /// <summary>From the program to an answering class.</summary>
    public static object? Outward(object? value) => value switch
    {
        null or BridgeProxy => value,
        BridgeObject handle => handle.Answer,
        BridgeClass handle => handle.Answer,
        _ when IsPlain(value.GetType()) => value,
        _ => throw new BridgeException($"A value of type {value.GetType()} cannot cross the bridge."),
    };

    /// <summary>From an answering class to the program.</summary>
    public static object? Inward(object? value) => value is null || IsPlain(value.GetType()) ? value : Wrap(value);

    public static T Result<T>(object? value, string className, string member) => value switch
    {
        null when !typeof(T).IsValueType => default!,
        not null when typeof(T) == typeof(BridgeObject) && !value.GetType().IsPrimitive => (T)(object)Wrap(value),
        not null when value.GetType() == typeof(T) && IsPlain(typeof(T)) => (T)value,
        _ => throw new BridgeException($"{className}.{member} gives {value?.GetType().Name ?? "nothing"}, not {typeof(T).Name}."),
    };

    /// <summary>Writes a value so that its type shows: 1, 1L, 1f, 1d, "1".</summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{text}\"",
        long number => number.ToString(CultureInfo.InvariantCulture) + "L",
        float number => number.ToString(CultureInfo.InvariantCulture) + "f",
        double number => number.ToString(CultureInfo.InvariantCulture) + "d",
        IConvertible number => number.ToString(CultureInfo.InvariantCulture),
        Array items => $"[{DescribeAll(items.Cast<object?>())}]",
        BridgeProxy proxy => ShortName(proxy.InterfaceName),
        BridgeObject handle => ShortName(handle.ClassName),
        Type answer => ShortName(Bridge.NameOf(answer)) + ".class",
        _ => ShortName(Bridge.NameOf(value.GetType())),
    };

    public static string DescribeAll(IEnumerable<object?> values) => string.Join(", ", values.Select(Describe));

    public static string ShortName(string className) => className[(className.LastIndexOf('.') + 1)..];

    private static BridgeObject Wrap(object answer) =>
        new(new BridgeTarget(Bridge.NameOf(answer.GetType()), answer.GetType(), answer));

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type == typeof(string) || (type.IsArray && IsPlain(type.GetElementType()!));
}
