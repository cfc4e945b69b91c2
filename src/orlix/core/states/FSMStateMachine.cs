namespace Orlix;

/// <summary>One entity's state machine: a current state, the previous one, and a global state that runs beside them.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;
    private FSMState<T>? m_CurrentState;
    private FSMState<T>? m_PreviousState;
    private FSMState<T>? m_GlobalState;
    private FSMStateFactory<T>? m_StateFactory;
    private bool m_IsRunning = true;

    public FSMState<T>? currentState => m_CurrentState;

    public FSMState<T>? previousState => m_PreviousState;

    public FSMState<T>? globalState => m_GlobalState;

    public FSMStateFactory<T>? stateFactory { get => m_StateFactory; set => m_StateFactory = value; }

    /// <summary>While false, <see cref="UpdateState"/> does nothing.</summary>
    public bool isRunning { get => m_IsRunning; set => m_IsRunning = value; }

    /// <summary>Starts over with another entity and factory. The old states are forgotten without being exited.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        m_GlobalState = m_CurrentState = m_PreviousState = null;
        m_Entity = entity;
        m_StateFactory = factory;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == m_CurrentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        if (m_CurrentState != null)
        {
            m_CurrentState.Exit(m_Entity);
            m_PreviousState = m_CurrentState;
        }

        m_CurrentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        m_GlobalState?.Exit(m_Entity);
        m_GlobalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void RevertToPreviousState() => SetCurrentState(m_PreviousState);

    public void UpdateState(float dt)
    {
        if (m_IsRunning)
        {
            m_GlobalState?.Execute(m_Entity, dt);
            m_CurrentState?.Execute(m_Entity, dt);
        }
    }

    public FSMState<T>? GetStateFromFactory<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        return m_StateFactory?.GetState(key, forceCreate);
    }

    public void SetCurrentStateByID<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        if (GetStateFromFactory(key, forceCreate) is { } state)
        {
            SetCurrentState(state);
        }
        else
        {
            Log.w("Not Find State By ID:{0}", key);
        }
    }

    public void SetGlobalStateByID<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        if (GetStateFromFactory(key, forceCreate) is { } state)
        {
            SetGlobalState(state);
        }
    }

    /// <summary>For derived machines, which pass the message on to <see cref="FSMState{T}.OnMsg"/> as they see fit.</summary>
    public virtual void SendMsg(int key, params object[] args)
    {
    }

    protected virtual void OnGlobalStateChange()
    {
    }

    protected virtual void OnCurrentStateChange()
    {
    }

    protected virtual void OnPreviousStateChange()
    {
    }
}
