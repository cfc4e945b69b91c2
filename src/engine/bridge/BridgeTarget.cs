/*
 * Carries calls by name over to C# members through reflection. Calls from the program pass through
 * Send, which converts and reports the arguments, then through Choose, which settles on one
 * overload, and Run, which invokes it. BridgeProxy enters at Invoke with values it has converted
 * itself, so calls back from the outside are not reported.
 */
using System.Reflection;

namespace Engine;

/// <summary>Finds members by name on an answering object, or on its class when there is no instance.</summary>
internal sealed record BridgeTarget(string ClassName, Type Type, object? Instance)
{
    private BindingFlags Scope =>
        BindingFlags.Public | (Instance is null ? BindingFlags.Static | BindingFlags.FlattenHierarchy : BindingFlags.Instance);

    public static BridgeTarget Construct(string className, object?[]? arguments)
    {
        // Without an instance the target can already report and choose a constructor; the copy
        // returned below holds the new object.
        var target = new BridgeTarget(className, Bridge.Find(className), null);
        object?[] values = target.Send(BridgeCall.Constructor, arguments);
        ConstructorInfo constructor = target.Choose(target.Type.GetConstructors(), BridgeCall.Constructor, values);
        return target with { Instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null) };
    }

    public void Call(string method, object?[]? arguments) => Invoke(method, Send(method, arguments));

    public T Call<T>(string method, object?[]? arguments)
    {
        object?[] values = Send(method, arguments);
        MethodInfo found = FindMethod(method, values);
        // Checked before the method runs, so a refused call has no side effects.
        if (found.ReturnType == typeof(void))
        {
            throw new BridgeException($"{ClassName}.{method} has no result.");
        }
        return BridgeValues.Result<T>(Run(found, values), ClassName, method);
    }

    /// <summary>Reads a field. An answering class may serve it with a property.</summary>
    public T Get<T>(string field)
    {
        object? value = Type.GetMember(field, MemberTypes.Field | MemberTypes.Property, Scope) switch
        {
            [FieldInfo found, ..] => found.GetValue(Instance),
            [PropertyInfo { GetMethod: { } getter }, ..] => Run(getter, []),
            _ => throw new BridgeException($"{ClassName} has no field {field}."),
        };
        return BridgeValues.Result<T>(value, ClassName, field);
    }

    /// <summary>Calls a method with values that have already crossed the bridge.</summary>
    public object? Invoke(string method, object?[] values) => Run(FindMethod(method, values), values);

    /// <summary>
    /// Without wrapping, an exception from the answering class reaches the caller as its own type,
    /// not as a TargetInvocationException.
    /// </summary>
    private object? Run(MethodInfo method, object?[] values) =>
        method.Invoke(Instance, BindingFlags.DoNotWrapExceptions, null, values, null);

    private object?[] Send(string member, object?[]? arguments)
    {
        object?[] values = Array.ConvertAll(BridgeValues.ArgumentList(arguments), BridgeValues.Outward);
        // Reported before any overload is looked up, so a call that then finds no member is
        // recorded too.
        Bridge.Report(ClassName, member, values);
        return values;
    }

    /// <summary>
    /// Methods declared by object itself do not count, but an answering class's own override of
    /// ToString does.
    /// </summary>
    private MethodInfo FindMethod(string name, object?[] values) =>
        Choose(Type.GetMethods(Scope).Where(found => found.Name == name && found.DeclaringType != typeof(object)), name, values);

    /// <summary>Picks the overload that takes the values and whose parameters are at least as narrow as every other's.</summary>
    private T Choose<T>(IEnumerable<T> overloads, string name, object?[] values)
        where T : MethodBase
    {
        // Given a string, f(string) wins over f(object), since both fit and string is narrower.
        // Given null, f(string) and f(int[]) both fit but neither is narrower, so the call fails
        // as ambiguous.
        List<T> fitting = [.. overloads.Where(overload => Takes(overload.GetParameters(), values))];
        return fitting.Find(candidate => fitting.TrueForAll(other => IsAsNarrow(candidate, other)))
            ?? throw new BridgeException(
                $"{ClassName} has {(fitting.Count == 0 ? "no" : "more than one")} {name}({BridgeValues.DescribeAll(values)}).");
    }

    private static bool Takes(ParameterInfo[] parameters, object?[] values) =>
        parameters.Length == values.Length && parameters.Zip(values).All(pair => Takes(pair.First, pair.Second));

    /// <summary>
    /// Nothing is widened: an int does not fit a long parameter. Null fits reference types only, so
    /// even int? refuses it. A proxy is matched by its interface name where the parameter carries
    /// the attribute, otherwise by its type.
    /// </summary>
    private static bool Takes(ParameterInfo parameter, object? value) => value switch
    {
        null => !parameter.ParameterType.IsValueType,
        BridgeProxy proxy when parameter.GetCustomAttribute<ImplementsAttribute>() is { } wanted =>
            proxy.InterfaceName == wanted.InterfaceName,
        _ => parameter.ParameterType.IsInstanceOfType(value),
    };

    private static bool IsAsNarrow(MethodBase candidate, MethodBase other) =>
        candidate.GetParameters().Zip(other.GetParameters())
            .All(pair => pair.First.ParameterType.IsAssignableTo(pair.Second.ParameterType));
}
