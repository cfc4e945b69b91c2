using System.Collections.Concurrent;

namespace Orlix;

/// <summary>Carries an SDK's callbacks from its threads to the main thread, oldest first. Create it on the main thread.</summary>
/// <remarks>The main thread's own queue runs the newest first, which would put an ad's close before its reward.</remarks>
internal sealed class CallbackQueue
{
    private readonly ConcurrentQueue<Run> m_Callbacks = new();
    private readonly IThreadHandler m_MainThread = ThreadMgr.S.mainThread;

    public void Post(Run callback)
    {
        m_Callbacks.Enqueue(callback);
        m_MainThread.PostAction(Drain);
    }

    private void Drain()
    {
        while (m_Callbacks.TryDequeue(out var callback))
        {
            ERunner.Run(callback);
        }
    }
}
