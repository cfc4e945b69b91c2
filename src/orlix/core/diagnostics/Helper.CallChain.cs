using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Orlix;

public static partial class Helper
{
    private static readonly string[] s_UnlistedMethods = ["ResponseWrite", "ResponseWriteError"];

    /// <summary>The methods that led to this call, outermost first, as in "Loader::Load()->Panel::Open()".</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetStackTraceModelName()
    {
        var callers = new StackTrace(1).GetFrames()
            .TakeWhile(frame => frame.GetILOffset() != StackFrame.OFFSET_UNKNOWN)
            .Select(frame => frame.GetMethod())
            .Where(method => method != null && !s_UnlistedMethods.Contains(method.Name))
            .Select(method => $"{method!.DeclaringType?.Name}::{method.Name}()");
        return string.Join("->", callers.Reverse());
    }
}
