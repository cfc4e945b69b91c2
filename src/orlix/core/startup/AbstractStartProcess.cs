namespace Orlix;

/// <summary>A module that runs start-up steps, tells its listener when all have ended, and then leaves its actor.</summary>
public class AbstractStartProcess : AbstractMonoModule
{
    private Action? m_OnProcessFinish;
    private ExecuteNodeContainer? m_ExecuteContainer;

    /// <summary>Null before the first step is appended and after the last has ended.</summary>
    public ExecuteNodeContainer? executeContainer => m_ExecuteContainer;

    public float totalSchedule => m_ExecuteContainer?.totalSchedule ?? 0f;

    public void Append(ExecuteNode? node)
    {
        if (node != null)
        {
            m_ExecuteContainer ??= new ExecuteNodeContainer();
            m_ExecuteContainer.Append(node);
        }
    }

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public override void OnComStart()
    {
        if (m_ExecuteContainer != null)
        {
            m_ExecuteContainer.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
            m_ExecuteContainer.Start();
        }
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void OnFrame() => m_ExecuteContainer?.Update();

    /// <summary>The place to append the steps. A process without steps never finishes.</summary>
    protected virtual void InitExechuteContainer()
    {
    }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        m_ExecuteContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        m_ExecuteContainer = null;
        actor?.RemoveCom(this);
    }
}
