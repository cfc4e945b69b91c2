namespace Orlix;

public static partial class CustomExtensions
{
    /// <summary>Runs a callback and logs the milliseconds that it took.</summary>
    public static void ProcessFuncRunTime(string tag, Action run)
    {
        var start = Clock.Elapsed;
        run();
        PlatformLog.Info(Helper.SafeFormat("{0} 运行用时 : {1} ", tag, (Clock.Elapsed - start).TotalMilliseconds));
    }
}
