using System.Collections;

namespace Orlix;

public static partial class CustomExtensions
{
    /// <summary>Calls back once after some real seconds, and never in this frame. The wait ends with its component.</summary>
    public static Routine CallWithDelay(this Component obj, Action? call, float delay) =>
        obj.StartRoutine(DelayedCall(call, delay));

    /// <summary>The same, in place of an earlier wait.</summary>
    public static Routine CallWithDelay(this Component obj, Routine? stopRoutine, Action? call, float delay)
    {
        stopRoutine?.Stop();
        return obj.CallWithDelay(call, delay);
    }

    private static IEnumerator DelayedCall(Action? call, float delay)
    {
        yield return Wait.RealSeconds(delay);
        call?.Invoke();
    }
}
