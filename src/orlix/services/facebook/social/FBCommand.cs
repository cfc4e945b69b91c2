using Vendors;

namespace Orlix;

/// <summary>One kind of Facebook request, of which only one is under way at a time.</summary>
public abstract class FBCommand
{
    private int m_ExecuteTime;
    private State m_State;

    private enum State
    {
        Idle,
        Execute,
    }

    public bool isExecuteAble => Vendor<IFacebookSdk>.Current.IsInitialized && m_State == State.Idle;

    protected void OnExecuteBegin()
    {
        m_ExecuteTime++;
        m_State = State.Execute;
    }

    protected void OnExecuteFinish() => m_State = State.Idle;

    /// <summary>Sends the request unless the command is busy. It is idle again by the time its result is handled.</summary>
    protected void Run(Action<Action<FacebookResult>> send, Action<FacebookResult> handle)
    {
        if (isExecuteAble)
        {
            OnExecuteBegin();
            send(result =>
            {
                OnExecuteFinish();
                handle(result);
            });
        }
    }
}
