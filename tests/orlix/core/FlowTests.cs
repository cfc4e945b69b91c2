/*
 * Drives command sequences, the skill system, and the state machine with its factory through short
 * scripts. The private types at the end are minimal implementations that write to the trace
 * whenever the framework calls them, so each expected string is the order of those calls.
 * AssertTrace starts the trace afresh, which lets one test check several stages in turn. Messages
 * logged by the framework are compared separately, since refused requests show up there.
 */
using Orlix;

namespace Tests.Core;

/// <summary>Command sequences, skills and the framework's state machine.</summary>
public sealed class FlowTests : TracedTest
{
    private readonly AbstractSkillSystem _skills = new();

    /// <param name="steps">Joined commands are written together.</param>
    [IsolatedTheory]
    [InlineData("a bc d", "a /a b c /b /c d /d done")]
    [InlineData("abc", "a b c /a /b /c done")]
    [InlineData("", "done")]
    public void A_sequence_starts_a_step_when_all_of_the_one_before_has_finished(string steps, string expected)
    {
        var (sequence, commands) = (new CommandSequence(), new List<Command>());
        // Index numbers the letters within each step: the first letter opens a new step with
        // Append, and later ones share it through Join. An empty text yields no commands, so Start
        // must report "done" by itself.
        foreach (var (index, name) in steps.Split(' ').SelectMany(step => step.Index()))
        {
            commands.Add(new Command(() => Note(name)) { Name = name });
            _ = index == 0 ? sequence.Append(commands[^1]) : sequence.Join(commands[^1]);
        }

        sequence.SetCommandNodeEventListener(_ => Note("done"));
        // The second round shows that a finished sequence can be started again with the same
        // commands.
        for (var run = 0; run < 2; run++)
        {
            sequence.Start();
            // Commands are finished in written order. In "a bc d", "/b" starts nothing because c
            // is still open; "/c" completes the step and starts d.
            foreach (var command in commands)
            {
                Note("/" + command.Name);
                command.FinishCommand();
            }

            AssertTrace(expected);
        }
    }

    [IsolatedFact]
    public void The_newest_filter_is_asked_first_and_a_running_skill_is_not_released_again()
    {
        var (skill, lenient, strict) = (NewSkill("a"), new Caster(Note, allows: true), new Caster(Note, allows: false));
        // Both filters have the same filterSort, so the later one is asked first. Registering
        // lenient twice adds one entry: the trace shows a single True before the False of strict.
        Array.ForEach([strict, lenient, lenient], _skills.RegisterSkillFilter);
        Assert.False(_skills.ReleaseSkill(skill, null));
        AssertTrace("True False");

        _skills.UnRegisterSkillFilter(strict);
        Assert.True(_skills.ReleaseSkill(skill, lenient));
        // A running skill is refused before the filters are asked. The lone True between
        // "released" and "a.end" belongs to the release of b.
        Assert.False(_skills.ReleaseSkill(skill, lenient));
        _skills.ReleaseSkill(NewSkill("b"), null);
        // This ends the skill that lenient released; b, released by nobody, goes on running and
        // leaves no ".end" in the trace.
        _skills.RemoveSkillByReleaser(lenient);
        _skills.ReleaseSkill(skill, null);
        AssertTrace("True released True a.end removed True");
        // The third granted release has the id 3; a record is given out anew each time the skill
        // is released.
        Assert.Equal(3, skill.skillInfo!.skillID);
        Assert.Equal(["Skill Already Release."], Headless.Messages);
    }

    [IsolatedFact]
    public void A_skill_removed_during_a_pass_ends_once_and_its_record_is_pooled_by_an_update_that_is_not_paused()
    {
        Skill a = NewSkill("a"), b = NewSkill("b"), c = NewSkill("c");
        Array.ForEach([a, b, c], skill => _skills.ReleaseSkill(skill, null));
        // Updates go from the newest skill to the oldest, so c stops b before b has had its turn:
        // b ends without an update, and a is still reached.
        c.WhenUpdated = b.StopSelf;
        _skills.Update(0.25f);
        AssertTrace("c b.end a");

        // The record is held here because the assertions read it after the system has dropped the
        // skill.
        var record = a.skillInfo!;
        _skills.RemoveAllSkill();
        _skills.isPause = true;
        // A paused update must leave the record in kRemove. The next one, not paused, pools it,
        // which resets the id to -1 and sets cacheFlag. Neither adds to the run time of a, which
        // stays at 0.25.
        _skills.Update(1);
        Assert.Equal(SkillState.kRemove, record.skillState);
        _skills.isPause = false;
        _skills.Update(1);
        AssertTrace("c.end a.end");
        Assert.Equal((-1, true, 0.25f), (record.skillID, record.cacheFlag, a.runTime));
    }

    [IsolatedFact]
    public void The_machine_reverts_runs_its_global_state_first_and_can_be_halted()
    {
        // The machine's entity is the Note method itself, so the states write to the trace through
        // the argument they are given.
        var machine = new FSMStateMachine<Action<string>>(Note);
        State a = new("a"), b = new("b");
        machine.SetGlobalState(new State("g"));
        // The second a is refused with a message and causes neither an exit nor an enter.
        Array.ForEach([a, a, b], machine.SetCurrentState);
        machine.RevertToPreviousState();
        machine.UpdateState(1);
        machine.isRunning = false;
        machine.UpdateState(1);

        AssertTrace("+g +a -a +b -b +a g a");
        Assert.Same(b, machine.previousState);
        Assert.Equal(["Change To SameState!"], Headless.Messages);
    }

    [IsolatedTheory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_factory_caches_unless_told_otherwise_and_reports_unknown_keys(
        bool alwaysCreate, bool forceCreate, bool cached)
    {
        var factory = new FSMStateFactory<Action<string>>(alwaysCreate);
        var machine = new FSMStateMachine<Action<string>>(Note) { stateFactory = factory };
        // With no creator registered the lookup gives null and logs nothing, unlike the one for
        // Friday below.
        Assert.Null(factory.GetState(1));
        factory.RegisterCreator(DayOfWeek.Monday, () => new State("monday"));
        // Monday has the value 1, so the number finds the creator registered under the enumeration
        // value.
        machine.SetCurrentStateByID(1);
        machine.SetCurrentStateByID(DayOfWeek.Friday);

        // The same instance comes back when neither flag asks for a new one. The failed switch to
        // Friday has left the monday state current, so there is still something to compare with.
        Assert.Equal(cached, machine.currentState == factory.GetState(DayOfWeek.Monday, forceCreate));
        Assert.Equal(["Not Find State Creator For: Friday", "Not Find State By ID:Friday"], Headless.Messages);
        AssertTrace("+monday");
    }

    private Skill NewSkill(string name) => new(suffix => Note(name + suffix));

    /// <summary>
    /// Starting does not finish the command; the test calls FinishCommand itself and so decides
    /// when a step is complete.
    /// </summary>
    private sealed class Command(Action started) : CommandNode
    {
        public char Name { get; init; }

        public override void Start() => started();
    }

    private sealed class Skill(Action<string> note) : AbstractSkill
    {
        public Action? WhenUpdated { get; set; }

        protected override void OnSkillUpdate(float deltaTime)
        {
            note("");
            WhenUpdated?.Invoke();
        }

        protected override void OnSkillRemove()
        {
            note(".end");
            // Stopping again from within the removal must not end the skill a second time; each
            // trace has one ".end" per removal.
            StopSelf();
        }
    }

    private sealed class Caster(Action<object> note, bool allows) : ISkillReleaser, ISkillReleaseFilter
    {
        public int filterSort => 0;

        public bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser)
        {
            note(allows);
            return allows;
        }

        public void OnSkillRelease(ISkill skill) => note("released");

        public void OnSkillRemove(ISkill skill) => note("removed");
    }

    private sealed class State(string name) : FSMState<Action<string>>
    {
        public override void Enter(Action<string> note) => note("+" + name);

        public override void Execute(Action<string> note, float dt) => note(name);

        public override void Exit(Action<string> note) => note("-" + name);
    }
}
