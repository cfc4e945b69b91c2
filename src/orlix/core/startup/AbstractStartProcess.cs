namespace Orlix;

/// <summary>A module that runs start-up steps, tells its listener when all have ended, and then leaves its actor.</summary>
public class AbstractStartProcess : AbstractMonoModule
{
    private Action? m_OnProcessFinish;

    /// <summary>Null before the first step is appended and after the last has ended.</summary>
    public ExecuteNodeContainer? executeContainer { get; private set; }

    public float totalSchedule => executeContainer?.totalSchedule ?? 0f;

    public void Append(ExecuteNode? node)
    {
        if (node != null)
        {
            executeContainer ??= new ExecuteNodeContainer();
            executeContainer.Append(node);
        }
    }

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public override void OnComStart()
    {
        if (executeContainer != null)
        {
            executeContainer.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
            executeContainer.Start();
        }
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void OnFrame() => executeContainer?.Update();

    /// <summary>The place to append the steps. A process without steps never finishes.</summary>
    protected virtual void InitExechuteContainer()
    {
    }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        executeContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        executeContainer = null;
        actor?.RemoveCom(this);
    }
}
