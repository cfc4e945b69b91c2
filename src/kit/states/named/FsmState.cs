namespace Dovemark.Game;

/// <summary>Base of the states of an <see cref="Fsm{T}"/>, which holds one instance of each state class.</summary>
public abstract class FsmState<T>
    where T : class
{
    public override string? ToString() => GetType().FullName;

    public virtual void OnInit(IFsm<T> fsm)
    {
    }

    public virtual void OnEnter(IFsm<T> fsm)
    {
    }

    public virtual void OnUpdate(IFsm<T> fsm)
    {
    }

    /// <summary>Runs when the state is left; <paramref name="isShutdown"/> says that the machine is being destroyed.</summary>
    public virtual void OnExit(IFsm<T> fsm, bool isShutdown)
    {
    }

    public virtual void OnDestroy(IFsm<T> fsm)
    {
    }

    public void ChangeState<TState>(IFsm<T> fsm)
        where TState : FsmState<T> => CheckMachine(fsm).ChangeState<TState>();

    public void ChangeState(IFsm<T> fsm, Type stateType) => CheckMachine(fsm).ChangeState(CheckStateType(stateType));

    public void ChangeStateNextFrame<TState>(IFsm<T> fsm)
        where TState : FsmState<T> => CheckMachine(fsm).ChangeStateNextFrame<TState>();

    public void ChangeStateNextFrame(IFsm<T> fsm, Type stateType) => CheckMachine(fsm).ChangeStateNextFrame(stateType);

    internal static Type CheckStateType(Type? stateType)
    {
        if (stateType == null)
        {
            throw new ArgumentException("State type is invalid.");
        }

        return stateType.IsAssignableTo(typeof(FsmState<T>))
            ? stateType
            : throw new ArgumentException($"State type '{stateType.FullName}' is invalid.");
    }

    private static IFsm<T> CheckMachine(IFsm<T>? fsm) => fsm ?? throw new ArgumentException("FSM is invalid.");
}
