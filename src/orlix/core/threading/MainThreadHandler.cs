namespace Orlix;

/// <summary>Runs posted work on the main thread, once a frame.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public class MainThreadHandler : TMonoSingleton<MainThreadHandler>, IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();

    public virtual void PostTask(IThreadTask task) => m_TaskLoop.PostTask(task);

    public virtual void PostAction(Action action) => m_TaskLoop.PostAction(action);

    protected override void OnFrame() => m_TaskLoop.OnceLoop();
}
