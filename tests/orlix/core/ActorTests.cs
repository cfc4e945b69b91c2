/*
 * Checks the life cycle of an actor's parts, and the start process that is itself such a part.
 * Parts write "name.hook" to the trace when the actor calls them, and each test compares the trace
 * with the exact expected order. Callbacks on the parts let a test add or remove others in the
 * middle of a pass. Frames pass only when a test steps the headless engine.
 */
using Orlix;

namespace Tests.Core;

public sealed class ActorTests : TracedTest
{
    /// <summary>
    /// Shared by the tests' helper; its object's name, "Hero", turns up in the message about a
    /// duplicate part.
    /// </summary>
    private readonly AbstractModuleMgr _actor = new SceneObject("Hero").Add<AbstractModuleMgr>();

    /// <summary>
    /// Orders 10, 100 and 50 give updates b, c, a, whereas starts go by age: c, b, a. Part d is
    /// added without a frame after it, so its start comes only with the destruction, just before
    /// its end.
    /// </summary>
    [IsolatedFact]
    public void Parts_update_by_falling_order_and_start_and_end_newest_first()
    {
        Add<int>("a", order: 10);
        Add<long>("b", order: 100);
        Add<byte>("c", order: 50);
        Headless.Step();
        AssertTrace("a.wake b.wake c.wake c.start b.start a.start b.update c.update a.update b.late c.late a.late");

        Add<char>("d");
        _actor.SceneObject.DestroyNow();
        AssertTrace("d.wake d.start d.end c.end b.end a.end");
    }

    /// <summary>
    /// While starting, a adds d, which wakes at once and starts in the same pass. Then c, first to
    /// update with order 3, removes b before its turn: b ends without an update, and the others
    /// still get theirs once.
    /// </summary>
    [IsolatedFact]
    public void Parts_that_come_and_go_during_a_pass_are_neither_missed_nor_served_twice()
    {
        var a = Add<int>("a", order: 1);
        var b = Add<long>("b", order: 2);
        var c = Add<byte>("c", order: 3);
        a.WhenStarted = () => Add<char>("d", order: 0);
        c.WhenUpdated = () => _actor.RemoveCom(b);
        Headless.Step();
        AssertTrace(
            "a.wake b.wake c.wake c.start b.start a.start d.wake d.start c.update b.end a.update d.update c.late a.late d.late");
    }

    /// <summary>
    /// The twin has the same class as first and never wakes. The namesake is another class, yet
    /// Type.Name is "Part`1" for both, so it joins the actor but not the module registry.
    /// </summary>
    [IsolatedFact]
    public void One_part_of_each_class_is_accepted_and_the_first_module_of_a_name_stays_registered()
    {
        var first = Add<int>("first");
        Add<int>("twin");
        var namesake = Add<long>("namesake");

        AssertTrace("first.wake namesake.wake");
        Assert.Equal(["Already Add Component:Hero", "ModuleMgr Already Add Module:Part`1"], Headless.Messages);
        // The generic lookup accepts a base class; the lookup by Type finds nothing for it.
        Assert.Same(namesake, _actor.GetCom<AbstractModule>());
        Assert.Null(_actor.GetCom(typeof(AbstractModule)));

        // Removal from the actor doesn't unregister the module, which can still be found by name.
        _actor.RemoveCom<Part<int>>();
        Assert.Null(first.actor);
        Assert.Same(first, _actor.GetModule("Part`1"));
    }

    /// <summary>
    /// The holder is inactive while both are added, so that the process is already there when the
    /// actor wakes and has to find it.
    /// </summary>
    [IsolatedFact]
    public void Component_parts_already_on_the_object_are_bound_and_an_idle_actor_allocates_nothing()
    {
        var holder = new SceneObject();
        holder.SetActive(false);
        var (process, actor) = (holder.Add<AbstractStartProcess>(), holder.Add<AbstractActor>());
        holder.SetActive(true);
        actor.AddCom<Idle>();

        Assert.Same(actor, process.actor);
        Assert.Equal(0, Headless.Allocated(() => Headless.Step(3)));
    }

    /// <summary>
    /// Step a is finished beforehand, so one frame runs and ends it and begins b, which first runs
    /// in the next frame. The total is the mean of the steps' progress: a finished with 0, giving
    /// 0, then counts as 1, so b's 0.5 gives (1 + 0.5) / 2, or 75.
    /// </summary>
    [IsolatedFact]
    public void The_start_process_runs_one_step_a_frame_reports_and_then_removes_itself()
    {
        var process = _actor.AddMonoCom<AbstractStartProcess>();
        var slow = new Step(Note) { tips = "b", progress = 0.5f };
        process.Append(new Step(Note) { tips = "a" }.Finish());
        process.Append(slow);
        process.SetFinishListener(() => Note("finished"));
        // Kept in a variable because the process itself reports 0 once it is done, while the
        // container still reports 1.
        var container = process.executeContainer!;
        container.On_ExecuteContainerBeginEvent = () => Note("begun");
        container.On_ExecuteTipsEvent = tips => Note("tips:" + tips);
        container.On_ExecuteScheduleEvent = total => Note((int)(total * 100));

        Headless.Step();
        AssertTrace("a.begin begun tips:a a.run 0 a.end b.begin tips:b");
        Headless.Step(2);
        AssertTrace("b.run 75 b.run 75");
        // Finishing leaves progress at 0.5, so b's last run still reports 75. The two spare frames
        // show that nothing follows the finish.
        slow.Finish();
        Headless.Step(3);
        AssertTrace("b.run 75 b.end finished");
        Assert.Equal((1f, 0f, false), (container.totalSchedule, process.totalSchedule, process.IsAlive));
        Assert.Null(_actor.GetCom<AbstractStartProcess>());
    }

    /// <summary>
    /// Adding wakes the part at once. The part is returned even if the actor refuses it, as with a
    /// twin.
    /// </summary>
    private Part<T> Add<T>(string name, int order = ComOrderDefine.DEFAULT)
    {
        var part = new Part<T>(hook => Note($"{name}.{hook}"), order);
        _actor.AddCom(part);
        return part;
    }

    /// <summary>
    /// Overrides no hook, so the allocation count covers the actor's own loop.
    /// </summary>
    private sealed class Idle : AbstractCom;

    /// <summary>Each type argument makes another class.</summary>
    private sealed class Part<T>(Action<string> note, int order) : AbstractModule
    {
        public Action? WhenStarted { get; set; }

        public Action? WhenUpdated { get; set; }

        public override int comOrder => order;

        public override void OnComStart()
        {
            note("start");
            WhenStarted?.Invoke();
        }

        public override void OnComUpdate(float dt)
        {
            note("update");
            WhenUpdated?.Invoke();
        }

        public override void OnComLateUpdate(float dt) => note("late");

        protected override void OnComAwake() => note("wake");

        protected override void OnComDestroy() => note("end");
    }

    private sealed class Step(Action<string> note) : ExecuteNode
    {
        public Step Finish()
        {
            // Only sets the flag; the container notices it after a run and then calls OnEnd.
            isFinish = true;
            return this;
        }

        public override void OnBegin() => note(tips + ".begin");

        public override void OnExecute() => note(tips + ".run");

        public override void OnEnd() => note(tips + ".end");
    }
}
