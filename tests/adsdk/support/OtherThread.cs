using System.Runtime.ExceptionServices;

namespace Tests;

/// <summary>Stands for an SDK's own thread.</summary>
public static class OtherThread
{
    /// <summary>Runs work on a new thread, waits for it, and passes its exception on.</summary>
    public static void Run(Action work)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }
}
