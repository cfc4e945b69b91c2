/*
 * Runs one current state out of a fixed set and passes itself to that state's hooks. Create stores
 * the states and calls their OnInit, Start enters the first one, and Update then forwards frames
 * to whichever is current. Start, ChangeState and ChangeStateAsync all move through SwitchTo,
 * while ChangeStateNextFrame gets there later by way of a routine and ChangeState. FsmMgr calls
 * Update, and later DestroySelf, which runs the closing hooks and empties the machine.
 */
using System.Collections;
using Orlix;

namespace Dovemark.Game;

/// <summary>A state machine with one state of each class and named data that they share. Misuse throws.</summary>
/// <typeparam name="T">The type of the machine's owner.</typeparam>
public sealed class Fsm<T> : FsmBase, IFsm<T>
    where T : class
{
    private const string InvalidStates = "FSM states is invalid.";
    private const string NoCurrentState = "Current state is invalid.";

    /// <summary>
    /// Filled only in Create and emptied only in DestroySelf, so hooks can't disturb a loop over it
    /// by changing state.
    /// </summary>
    private readonly Dictionary<Type, FsmState<T>> _states = [];
    /// <summary>
    /// Names are compared ordinally: "hp" and "HP" are two slots.
    /// </summary>
    private readonly Dictionary<string, object?> _datas = new(StringComparer.Ordinal);

    private Fsm(string name, T owner)
    {
        Name = name;
        Owner = owner;
    }

    public string Name { get; private set; }

    public T Owner { get; private set; }

    public bool IsRunning { get; private set; }

    public override bool IsDestroyed { get; protected set; }

    public FsmState<T>? CurrentState { get; private set; }

    public float CurrentStateTime { get; private set; }

    /// <summary>
    /// Makes a machine and initialises its states in order. Only machines made by <see cref="FsmMgr"/> are updated.
    /// </summary>
    public static Fsm<T> Create(string name, T owner, params IReadOnlyList<FsmState<T>> states)
    {
        var fsm = new Fsm<T>(name, owner ?? throw new ArgumentException("FSM owner is invalid."));
        if (states is not { Count: > 0 })
        {
            throw new ArgumentException(InvalidStates);
        }

        foreach (var state in states)
        {
            var stateType = state?.GetType() ?? throw new ArgumentException(InvalidStates);
            if (!fsm._states.TryAdd(stateType, state))
            {
                throw new ArgumentException($"FSM '{name}' state '{stateType.FullName}' is already exist.");
            }

            // The state is stored before its OnInit runs, so the hook finds itself and the earlier
            // states but not later ones: given A and B, HasState for B is false inside A's OnInit.
            state.OnInit(fsm);
        }

        return fsm;
    }

    public void Start<TState>()
        where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("FSM is running, can not start again.");
        }

        var state = GetState(stateType)
            ?? throw new ArgumentException($"FSM '{Name}' can not start state '{stateType.FullName}' which is not exist.");
        // Set before the switch, so that OnEnter sees a running machine and a nested Start throws.
        IsRunning = true;
        SwitchTo(state);
    }

    public bool HasState<TState>()
        where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) != null;

    public TState? GetState<TState>()
        where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    /// <summary>
    /// Null or a type that is no state of this owner type throws; a proper state type that was not
    /// registered gives null.
    /// </summary>
    public FsmState<T>? GetState(Type stateType) => _states.GetValueOrDefault(FsmState<T>.CheckStateType(stateType));

    public FsmState<T>[] GetAllStates() => [.. _states.Values];

    public void GetAllStates(List<FsmState<T>>? results)
    {
        results?.Clear();
        results?.AddRange(_states.Values);
    }

    public void ChangeState<TState>()
        where TState : FsmState<T> => ChangeState(typeof(TState));

    public void ChangeState(Type stateType)
    {
        if (CurrentState == null)
        {
            Log.i(NoCurrentState);
            return;
        }

        // A null type throws here even in this tolerant form, as the lookup stands outside the try
        // block.
        if (FindTarget(stateType) is not { } state)
        {
            Log.i(MissingTarget(stateType));
            return;
        }

        try
        {
            SwitchTo(state);
        }
        catch (Exception)
        {
            // The tolerant form promises silence; callers who want the failure use ChangeStateAsync.
        }
    }

    /// <inheritdoc cref="ChangeStateAsync(Type)"/>
    public void ChangeStateAsync<TState>()
        where TState : FsmState<T> => ChangeStateAsync(typeof(TState));

    /// <summary>
    /// Changes state at once, despite the name. Misuse throws, and an exception of either state reaches the caller.
    /// </summary>
    public void ChangeStateAsync(Type stateType)
    {
        if (CurrentState == null)
        {
            throw new InvalidOperationException(NoCurrentState);
        }

        SwitchTo(FindTarget(stateType) ?? throw new ArgumentException(MissingTarget(stateType)));
    }

    public void ChangeStateNextFrame<TState>()
        where TState : FsmState<T> => ChangeStateNextFrame(typeof(TState));

    public void ChangeStateNextFrame(Type stateType) => FsmMgr.S.StartRoutine(ChangeStateAfterFrame(stateType));

    public bool HasData(string name) => _datas.ContainsKey(CheckDataName(name));

    public object? GetData(string name) => _datas.GetValueOrDefault(CheckDataName(name));

    /// <summary>
    /// A slot holding null reads like a missing one; only HasData tells them apart. Unboxing
    /// doesn't convert, so an int read as long throws.
    /// </summary>
    public TData? GetData<TData>(string name) => GetData(name) is { } data ? (TData)data : default;

    public void SetData(string name, object? data) => _datas[CheckDataName(name)] = data;

    public void SetData<TData>(string name, TData data) => SetData(name, (object?)data);

    public bool RemoveData(string name) => _datas.Remove(CheckDataName(name));

    public override void Update()
    {
        if (CurrentState != null)
        {
            // Time is added before the hook: at 0.02 seconds a frame, the first OnUpdate after
            // entry sees 0.02, not 0.
            CurrentStateTime += Clock.DeltaTime;
            CurrentState.OnUpdate(this);
        }
    }

    public override void DestroySelf()
    {
        // Exit and destroy hooks come before the clearing below, so they can still read the name,
        // owner and data. A machine that was never started gets no OnExit.
        CurrentState?.OnExit(this, true);
        foreach (var state in _states.Values)
        {
            state.OnDestroy(this);
        }

        Name = null!;
        Owner = null!;
        _states.Clear();
        _datas.Clear();
        CurrentState = null;
        CurrentStateTime = 0;
        IsRunning = false;
        IsDestroyed = true;
    }

    private static string CheckDataName(string? name) =>
        string.IsNullOrEmpty(name) ? throw new ArgumentException("Data name is invalid.") : name;

    /// <summary>
    /// Unlike GetState, this accepts any non-null type; an unrelated one is simply not found, and
    /// the caller decides whether to log or throw.
    /// </summary>
    private FsmState<T>? FindTarget(Type? stateType) =>
        _states.GetValueOrDefault(stateType ?? throw new ArgumentException("State type is invalid."));

    private string MissingTarget(Type stateType) =>
        $"FSM '{Name}' can not change state to '{stateType.FullName}' which is not exist.";

    /// <summary>
    /// The order matters when a hook throws: a failing OnExit leaves the old state current with its
    /// time intact, a failing OnEnter leaves the new one current. As the new state is already
    /// current in OnEnter, a change made there exits it properly.
    /// </summary>
    private void SwitchTo(FsmState<T> state)
    {
        CurrentState?.OnExit(this, false);
        CurrentStateTime = 0;
        CurrentState = state;
        state.OnEnter(this);
    }

    private IEnumerator ChangeStateAfterFrame(Type stateType)
    {
        yield return null;
        // The type and the current state are checked only now, so the state left is the one
        // current at this moment. If the machine was destroyed meanwhile, this just logs.
        ChangeState(stateType);
    }
}
