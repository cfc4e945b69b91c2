namespace Orlix;

/// <summary>A trigger that reports whenever one event is sent on the global bus.</summary>
public abstract class AbstractEventTrigger : ITrigger
{
    private Action<bool, ITrigger>? m_Listener;

    public abstract bool isReady { get; }

    protected abstract int eventID { get; }

    public abstract void SetParam(object?[]? param);

    public virtual void Start(Action<bool, ITrigger>? l)
    {
        m_Listener = l;
        EventSystem.S.Register(eventID, OnEventListener);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(eventID, OnEventListener);
    }

    protected virtual void OnEventListener(int key, params object[] args) => m_Listener?.Invoke(isReady, this);
}
