namespace Orlix;

/// <summary>Holds the main thread's queue and the one worker thread.</summary>
public class ThreadMgr : TSingleton<ThreadMgr>
{
    private IThreadHandler m_MainThread = null!;
    private IThreadHandler m_WorkThread = null!;

    public IThreadHandler mainThread => m_MainThread;

    public IThreadHandler workThread => m_WorkThread;

    public override void OnSingletonInit()
    {
        m_MainThread = MainThreadHandler.S;
        m_WorkThread = new ThreadHandler("WorkThread");
    }

    /// <summary>Creates the manager by being called. Do so on the main thread, before any other thread needs it.</summary>
    public void Init()
    {
    }
}
