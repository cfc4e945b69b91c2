/*
 * Tests two state machines: the typed Fsm, made and updated by FsmMgr.S, and the keyed FSM, which
 * the test updates itself. In the typed one the owner is a callback, and the states at the end
 * tell it the name of each hook. A test passes Note to get a trace, or a callback that throws or
 * creates machines to interfere at a chosen hook. AssertTrace compares the notes made since the
 * last check.
 */
using Dovemark.Game;

namespace Tests.Kit;

public sealed class StateMachineTests : TracedTest
{
    [IsolatedFact]
    public void A_named_machine_changes_state_at_once_or_next_frame_and_is_destroyed_after_one_more_update()
    {
        var fsm = Create("m", Note);
        fsm.Start<Idle>();
        Headless.Step(1, 0.25f);
        Assert.Equal(0.25f, fsm.CurrentStateTime);
        // Changing to the same state still runs exit and enter at once and resets the state's
        // time, while the change for the next frame leaves no note yet.
        fsm.ChangeState<Idle>();
        fsm.ChangeStateNextFrame<Busy>();
        AssertTrace("Idle.init Busy.init Idle.enter Idle.update Idle.exit Idle.enter");
        Assert.Equal(0, fsm.CurrentStateTime);
        Headless.Step();
        // The old state gets one more update before the waiting change is carried out.
        AssertTrace("Idle.update Idle.exit Busy.enter");

        // This only marks the machines: "m" is still found until the manager has stepped. The last
        // frames bring one more update, the shutdown of the current state, then the destruction of
        // both states.
        FsmMgr.S.DestroyAllFsm();
        Assert.True(FsmMgr.S.HasFsm("m"));
        Headless.Step(2);
        AssertTrace("Busy.update Busy.shutdown Idle.destroy Busy.destroy");
        Assert.Equal((0, true, false), (FsmMgr.S.Count, fsm.IsDestroyed, fsm.IsRunning));
    }

    [IsolatedFact]
    public void States_may_create_and_destroy_other_machines_from_their_hooks()
    {
        // The hooks run while the manager is going through its machines, so both its adding and
        // its removing are tried in mid-update. The switch yields a value just to be an
        // expression; the result is discarded.
        Create("first", hook => _ = hook switch
        {
            "Idle.update" => Create("second", _ => { }).IsRunning,
            "Idle.shutdown" => FsmMgr.S.DestroyFsm("second"),
            _ => false,
        }).Start<Idle>();
        FsmMgr.S.DestroyFsm("first");

        Headless.Step();
        // The first step leaves one machine, and the next one clears it away as well.
        var second = Assert.Single(FsmMgr.S.GetAllFsmArr());
        Headless.Step();
        Assert.Equal((0, true), (FsmMgr.S.Count, second.IsDestroyed));
    }

    [IsolatedFact]
    public void A_machine_that_fails_to_shut_down_does_not_cost_the_others_their_destruction()
    {
        // Throws from the destroy hook of one state, after the manager has begun to take the
        // machine down.
        Create("bad", hook => _ = hook == "Idle.destroy" ? throw new TimeoutException() : 0);
        var good = Create("good", _ => { });
        FsmMgr.S.DestroyAllFsm();

        Headless.Step(3);

        Assert.Single(Headless.TakeExceptions());
        Assert.True(good.IsDestroyed);
        // Destroying a machine that is already gone still counts as success.
        Assert.True(FsmMgr.S.DestroyFsm(good.Name));
    }

    [IsolatedFact]
    public void Only_the_strict_change_lets_a_states_failure_through()
    {
        var fsm = Create("m", hook => _ = hook == "Busy.enter" ? throw new TimeoutException() : 0);
        // Not started yet, so the change fails quietly and there is no current state.
        fsm.ChangeState<Busy>();
        Assert.Null(fsm.CurrentState);
        fsm.Start<Idle>();
        fsm.ChangeState<State>();
        fsm.ChangeState<Busy>();
        // The failure in Busy's enter hook is swallowed too, and the machine is left in Busy, not
        // back in Idle.
        Assert.IsType<Busy>(fsm.CurrentState);
        Assert.Throws<TimeoutException>(fsm.ChangeStateAsync<Busy>);
        Assert.Equal(2, Headless.Logged(LogKind.Info).Length);
    }

    [IsolatedFact]
    public void Misuse_is_reported_by_name()
    {
        Action<string> owner = _ => { };
        var fsm = Create("m", owner);
        // A machine is known by its name together with its owner's type, so the message has both.
        var taken = $"Already exist FSM 'm,{owner.GetType().FullName}'.";
        (Action Misuse, string Message)[] cases =
        [
            (() => Create("", owner), "fsmName type is invalid."),
            (() => Create("x", null!), "FSM owner is invalid."),
            (() => FsmMgr.S.CreateFsm("x", owner), "FSM states is invalid."),
            (() => FsmMgr.S.CreateFsm("x", owner, new Idle(), new Idle()), $"FSM 'x' state '{typeof(Idle)}' is already exist."),
            (() => FsmMgr.S.CreateFsm("m", owner, new List<FsmState<Action<string>>>()), taken),
            (() => fsm.HasState(null!), "State type is invalid."),
            (() => fsm.Start(typeof(int)), "State type 'System.Int32' is invalid."),
            (fsm.Start<State>, $"FSM 'm' can not start state '{typeof(State)}' which is not exist."),
            (fsm.ChangeStateAsync<Idle>, "Current state is invalid."),
            (() => { fsm.Start<Idle>(); fsm.Start<Idle>(); }, "FSM is running, can not start again."),
            (fsm.ChangeStateAsync<State>, $"FSM 'm' can not change state to '{typeof(State)}' which is not exist."),
            (() => fsm.HasData(""), "Data name is invalid."),
            (() => new Idle().ChangeState<Busy>(null!), "FSM is invalid."),
        ];
        // The cases run in order and build on each other: "Current state is invalid" needs a
        // machine that has not started, and the later change to an unknown state needs the one
        // started by the case before it.
        Assert.All(cases, each => Assert.Equal(each.Message, Record.Exception(each.Misuse)?.Message));
        // Here a taken name returns the existing machine and logs the message, whereas the list
        // overload above throws it.
        Assert.Same(fsm, Create("m", owner));
        Assert.Equal([taken], Headless.Logged(LogKind.Error));

        fsm.SetData("score", 3);
        // Keys are case-sensitive, and a missing one gives the type's default.
        Assert.Equal((3, 0), (fsm.GetData<int>("score"), fsm.GetData<int>("Score")));
        Assert.Throws<InvalidCastException>(() => fsm.GetData<string>("score"));
        Assert.Equal((true, false), (fsm.RemoveData("score"), fsm.RemoveData("score")));
    }

    [IsolatedFact]
    public void A_keyed_machine_switches_in_place_of_an_update()
    {
        var fsm = new FSM();
        Array.ForEach(["Walk", "Run"], name => Add(name, isDefault: name == "Walk"));
        // The name is taken, so this second "Run" must not become the default: the first update
        // enters Walk.
        Add("Run", isDefault: true);
        fsm.Update();
        // Walk is already current, so this request is ignored and the update runs as usual.
        fsm.SetNextState("Walk");
        fsm.Update();
        AssertTrace("+Walk Walk");

        fsm.SetNextState("Run");
        // An unknown name is logged and does not displace the waiting "Run".
        fsm.SetNextState("Fly");
        fsm.Update();
        // With both flags the state is left and entered again inside the call, without an update,
        // which makes "Run" its own predecessor.
        fsm.SetNextState("Run", immediate: true, repeatState: true);
        AssertTrace("-Walk +Run -Run +Run");
        Assert.Equal(("Run", "", Animator.IdOf("run")), (fsm.GetPrevState(), fsm.GetNextState(), fsm.GetCurrStateHash()));
        Assert.Equal(["FSM::SetNextState(Fly) state does not exist"], Headless.Messages);

        // In the trace a plus marks an enter, a minus an exit and the bare name an update.
        void Add(string name, bool isDefault) =>
            fsm.AddState(name, () => Note("+" + name), () => Note(name), () => Note("-" + name), isDefault);
    }

    /// <summary>
    /// The abstract State is not registered, so tests can use it as a state the machine does not
    /// know.
    /// </summary>
    private static Fsm<Action<string>> Create(string name, Action<string> owner) =>
        FsmMgr.S.CreateFsm(name, owner, new Idle(), new Busy());

    /// <summary>Tells the machine's owner of every hook.</summary>
    private abstract class State : FsmState<Action<string>>
    {
        public override void OnInit(IFsm<Action<string>> fsm) => Tell(fsm, "init");

        public override void OnEnter(IFsm<Action<string>> fsm) => Tell(fsm, "enter");

        public override void OnUpdate(IFsm<Action<string>> fsm) => Tell(fsm, "update");

        /// <summary>
        /// A shutdown arrives through the same hook as a normal exit and is told apart by the flag.
        /// </summary>
        public override void OnExit(IFsm<Action<string>> fsm, bool isShutdown) => Tell(fsm, isShutdown ? "shutdown" : "exit");

        public override void OnDestroy(IFsm<Action<string>> fsm) => Tell(fsm, "destroy");

        /// <summary>
        /// GetType gives the derived class, so notes read "Idle.enter" and not "State.enter".
        /// </summary>
        private void Tell(IFsm<Action<string>> fsm, string hook) => fsm.Owner($"{GetType().Name}.{hook}");
    }

    private sealed class Idle : State;

    private sealed class Busy : State;
}
