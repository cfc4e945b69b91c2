using System.Diagnostics.CodeAnalysis;

namespace Orlix;

/// <summary>Calls callbacks whose failure must not break the caller. Every form answers whether the callback completed.</summary>
/// <remarks>The <c>out</c> forms hand the failure back, the others log it. A missing callback fails too.</remarks>
public static class ERunner
{
    public static bool Run(Run? run) => Run(out var except, run) || Report(except);

    public static bool Run<T>(Run<T>? run, T p) => Run(out var except, run, p) || Report(except);

    public static bool Run<T1, T2>(Run<T1, T2>? run, T1 p1, T2 p2) => Run(out var except, run, p1, p2) || Report(except);

    public static bool Run<T1, T2, T3>(Action<T1, T2, T3>? run, T1 p1, T2 p2, T3 p3) =>
        Run(out var except, run, p1, p2, p3) || Report(except);

    public static bool Run([NotNullWhen(false)] out Exception? except, Run? run) =>
        Guard(out except, run, static call => call!());

    public static bool Run<T>([NotNullWhen(false)] out Exception? except, Run<T>? run, T p) =>
        Guard(out except, (run, p), static call => call.run!(call.p));

    public static bool Run<T1, T2>([NotNullWhen(false)] out Exception? except, Run<T1, T2>? run, T1 p1, T2 p2) =>
        Guard(out except, (run, p1, p2), static call => call.run!(call.p1, call.p2));

    public static bool Run<T1, T2, T3>(
        [NotNullWhen(false)] out Exception? except, Action<T1, T2, T3>? run, T1 p1, T2 p2, T3 p3) =>
        Guard(out except, (run, p1, p2, p3), static call => call.run!(call.p1, call.p2, call.p3));

    private static bool Guard<TCall>([NotNullWhen(false)] out Exception? except, TCall call, Action<TCall> invoke)
    {
        try
        {
            invoke(call);
            except = null;
            return true;
        }
        catch (Exception e)
        {
            except = e;
            return false;
        }
    }

    private static bool Report(Exception except)
    {
        Log.e(except);
        return false;
    }
}
