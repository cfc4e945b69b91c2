namespace Orlix;

/// <summary>Holds the main thread's queue and the one worker thread.</summary>
public class ThreadMgr : TSingleton<ThreadMgr>
{
    public IThreadHandler mainThread { get; private set; } = null!;

    public IThreadHandler workThread { get; private set; } = null!;

    public override void OnSingletonInit()
    {
        mainThread = MainThreadHandler.S;
        workThread = new ThreadHandler("WorkThread");
    }

    /// <summary>Creates the manager by being called. Do so on the main thread, before any other thread needs it.</summary>
    public void Init()
    {
    }
}
