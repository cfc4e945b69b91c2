/*
 * Records the calls made to an SDK while the SDK still does the work. The proxy takes the place of
 * the current SDK, which must therefore be installed first. From then on a method call is written
 * down before it is forwarded, and the lines gather until the test takes them, which empties the
 * list.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Vendors;

namespace Tests;

/// <summary>Stands before an installed SDK, passes every call on, and writes it down as "Method(a, b, {key=value})".</summary>
public class VendorCalls : DispatchProxy
{
    private readonly List<string> _lines = [];
    private object _sdk = null!;

    public static VendorCalls Of<TSdk>() where TSdk : class
    {
        var proxy = Create<TSdk, VendorCalls>();
        var calls = (VendorCalls)(object)proxy;
        calls._sdk = Vendor<TSdk>.Current;
        Vendor<TSdk>.Current = proxy;
        return calls;
    }

    public string[] Take()
    {
        string[] taken = [.. _lines];
        _lines.Clear();
        return taken;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        // Property and event accessors have special names, so they are forwarded without leaving a
        // line.
        if (!method!.IsSpecialName)
        {
            _lines.Add($"{method.Name}({string.Join(", ", args!.Select(Describe))})");
        }

        // Without the flag, an exception from the SDK would arrive wrapped in a
        // TargetInvocationException.
        return method.Invoke(_sdk, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    private static string? Describe(object? value) => value switch
    {
        null => "null",
        IDictionary map => $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{key}={Describe(map[key])}"))}}}",
        SceneObject sceneObject => sceneObject.Name,
        Component component => component.Name,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
