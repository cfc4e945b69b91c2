namespace Orlix;

/// <summary>A background thread that runs what is posted to it and sleeps while there is nothing.</summary>
public class ThreadHandler : IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();
    private readonly AutoResetEvent m_ResetEvent = new(false);
    private volatile bool m_IsRunning = true;
    private readonly string m_ThreadName;

    public ThreadHandler(string threadName)
    {
        m_ThreadName = threadName;
        new Thread(Work) { IsBackground = true }.Start();
    }

    public string threadName => m_ThreadName;

    /// <summary>Setting it to false ends the thread after its current pass.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        set
        {
            if (m_IsRunning != value)
            {
                m_IsRunning = value;
                m_ResetEvent.Set();
            }
        }
    }

    public virtual void PostTask(IThreadTask task)
    {
        if (AcceptsWork())
        {
            m_TaskLoop.PostTask(task);
            m_ResetEvent.Set();
        }
    }

    public virtual void PostAction(Action action)
    {
        if (AcceptsWork())
        {
            m_TaskLoop.PostAction(action);
            m_ResetEvent.Set();
        }
    }

    private bool AcceptsWork()
    {
        if (m_IsRunning)
        {
            return true;
        }

        Log.w("Work Thread Not Start.");
        return false;
    }

    private void Work()
    {
        while (m_IsRunning)
        {
            try
            {
                if (!m_TaskLoop.OnceLoop())
                {
                    m_ResetEvent.WaitOne();
                }
            }
            catch (Exception e)
            {
                // An exception that left this thread would end the process.
                Log.e(e);
            }
        }
    }
}
