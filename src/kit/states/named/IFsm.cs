namespace Dovemark.Game;

/// <summary>A machine as its states see it. States are looked up by their exact class.</summary>
/// <typeparam name="T">The type of the machine's owner.</typeparam>
public interface IFsm<T>
    where T : class
{
    /// <summary>Null once the machine is destroyed.</summary>
    string Name { get; }

    /// <summary>Null once the machine is destroyed.</summary>
    T Owner { get; }

    bool IsRunning { get; }

    bool IsDestroyed { get; }

    FsmState<T>? CurrentState { get; }

    /// <summary>Game seconds since the current state was entered.</summary>
    float CurrentStateTime { get; }

    void Start<TState>()
        where TState : FsmState<T>;

    void Start(Type stateType);

    bool HasState<TState>()
        where TState : FsmState<T>;

    bool HasState(Type stateType);

    TState? GetState<TState>()
        where TState : FsmState<T>;

    FsmState<T>? GetState(Type stateType);

    FsmState<T>[] GetAllStates();

    /// <summary>Replaces the list's content by all states.</summary>
    void GetAllStates(List<FsmState<T>>? results);

    /// <inheritdoc cref="ChangeState(Type)"/>
    void ChangeState<TState>()
        where TState : FsmState<T>;

    /// <summary>Changes state at once. Misuse is only logged, and an exception of either state is swallowed.</summary>
    void ChangeState(Type stateType);

    void ChangeStateNextFrame<TState>()
        where TState : FsmState<T>;

    void ChangeStateNextFrame(Type stateType);

    bool HasData(string name);

    object? GetData(string name);

    /// <summary>The value of a slot, or the default when there is none. A value of another type is an invalid cast.</summary>
    TData? GetData<TData>(string name);

    void SetData(string name, object? data);

    void SetData<TData>(string name, TData data);

    bool RemoveData(string name);
}
