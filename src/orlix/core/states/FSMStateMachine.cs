namespace Orlix;

/// <summary>A state machine for one entity: a current state, the previous one, and a global state that runs beside them.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;

    public FSMState<T>? currentState { get; private set; }

    public FSMState<T>? previousState { get; private set; }

    public FSMState<T>? globalState { get; private set; }

    public FSMStateFactory<T>? stateFactory { get; set; }

    /// <summary>While false, <see cref="UpdateState"/> does nothing.</summary>
    public bool isRunning { get; set; } = true;

    /// <summary>Starts over with another entity and factory. The old states are forgotten without being exited.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        globalState = currentState = previousState = null;
        m_Entity = entity;
        stateFactory = factory;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == currentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        if (currentState != null)
        {
            currentState.Exit(m_Entity);
            previousState = currentState;
        }

        currentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void UpdateState(float dt)
    {
        if (isRunning)
        {
            globalState?.Execute(m_Entity, dt);
            currentState?.Execute(m_Entity, dt);
        }
    }

    public FSMState<T>? GetStateFromFactory<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        return stateFactory?.GetState(key, forceCreate);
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
