/*
 * Exercises tweens and sequences by stepping a headless engine by exact times and comparing the
 * animated values with hand-computed ones. Most tests animate the shared _value through To and
 * record finished tweens through Note in _log, so the log shows both which callbacks ran and in
 * what order. Tweens advance only when the engine steps, so a test has to create its engine first,
 * set up the tweens and then step.
 */
namespace Tests.Platform;

public class TweenTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the log starts empty and _value at 0.
    /// </summary>
    private readonly List<string> _log = [];
    private float _value;

    [IsolatedFact]
    public void A_tween_waits_for_the_pass_reads_its_start_late_and_ends_exactly_before_its_callback()
    {
        using var engine = new Headless();
        // The tween made inside the callback must wait for the next pass, so the value is 5 after
        // one step and 6 after two, even though both durations are zero.
        var instant = To(5, 0).WhenDone(() => To(6, 0));
        var delayed = To(0.3f, 1).WithDelay(0.25f).WhenDone(() => Assert.Equal(0.3f, _value));
        Assert.Equal(0, _value);

        engine.Step(1, 0.1f);
        Assert.Equal((5, true), (_value, instant.IsComplete));
        engine.Step(1, 0.1f);
        Assert.Equal(6, _value);

        // Set during the delay, to show that the start value is read when the delay ends. At 0.3 s
        // the tween is 0.05 s into its run from 10.3 to 0.3, hence 10.3 - 0.5 = 9.8.
        _value = 10.3f;
        engine.Step(1, 0.1f);
        Assert.Equal(9.8f, _value, 0.001f);
        // 0.95 s remain, which is 57 frames of 1/60 s. The callback of this tween compares without
        // tolerance, so the end value must be set exactly before it runs.
        Assert.Equal(57, engine.StepUntil(() => delayed.IsComplete));
        Assert.Equal(0, Tweens.Count);
    }

    [IsolatedFact]
    public void A_sequence_stops_where_a_callback_destroys_a_later_target_and_cannot_hold_itself()
    {
        using var engine = new Headless();
        var target = new SceneObject().Transform;
        // All durations are zero, so a single pass could run through both steps. The first
        // callback destroys the target of the second, which must then neither play nor log "late".
        Tweens.Sequence().Append(To(1, 0).WhenDone(target.DestroyNow)).Append(target.TweenLocalX(1, 0).WhenDone(Note("late")));
        var (outer, inner) = (Tweens.Sequence(), Tweens.Sequence());
        outer.Append(inner).WhenDone(Note("outer"));
        // Outer already holds inner, so this would close a circle. It has to be refused, and outer
        // still completes in the step below.
        inner.Append(outer);

        engine.Step();

        Assert.Equal(["outer"], _log);
    }

    [IsolatedFact]
    public void Loops_restart_and_carry_leftover_time_and_only_real_time_tweens_ignore_a_pause()
    {
        using var engine = new Headless();
        var looped = To(10, 0.2f).WithLoops(3).WhenDone(Note("done"));
        engine.Step(1, 0.25f);
        // One loop takes 0.2 s, and the 0.05 s left over go into the next: a quarter of the way
        // from 0 to 10 is 2.5.
        Assert.Equal(2.5f, _value, 0.001f);

        Clock.TimeScale = 0;
        // With the time scale at 0 only this sequence can advance; the looped tween has to stay at
        // 2.5.
        Tweens.Sequence().AppendInterval(0.5f).InRealTime().WhenDone(Note("real"));
        engine.Run(1);
        Assert.Equal(2.5f, _value, 0.001f);

        Clock.TimeScale = 1;
        // 0.25 + 0.4 = 0.65 s passes the total of 0.6 s, so the third loop ends and "done" is
        // logged once, not once per loop.
        engine.Step(2, 0.2f);
        Assert.Equal(10, _value);
        Assert.Equal(["real", "done"], _log);
    }

    [IsolatedFact]
    public void Kill_stops_or_completes_once_even_inside_a_callback()
    {
        using var engine = new Headless();
        var stopped = To(10, 1).WhenDone(Note("stopped"));
        engine.Run(0.5f);
        stopped.Kill();
        // The tween is already dead, so asking for completion now neither moves the value from 5
        // nor runs its callback.
        stopped.Kill(complete: true);
        // An endless tween has no last loop to complete, so this kill leaves the value alone and
        // "endless" unlogged.
        To(0, 1).WithLoops(Tween.Forever).WhenDone(Note("endless")).Kill(complete: true);
        engine.Run(1);
        Assert.Equal(5, _value, 0.001f);

        Tween first = To(1, 0), second = To(2, 0).WhenDone(Note("second"));
        // WhenDone adds callbacks rather than replacing them. Completing the tween from its own
        // callback must not run them again, and killing the second one must stop it although it is
        // due in the same pass.
        first.WhenDone(Note("first")).WhenDone(() => first.Kill(complete: true)).WhenDone(() => second.Kill());
        engine.Step();
        Assert.Equal(1, _value);

        // Completing skips the delay of 3 s as well: the value and the callback arrive at once,
        // without a step.
        To(7, 1).WithDelay(3).WhenDone(Note("forced")).Kill(complete: true);
        Assert.Equal(7, _value);
        Assert.Equal(["first", "forced"], _log);
    }

    [IsolatedFact]
    public void Tweens_and_sequences_follow_their_target()
    {
        using var engine = new Headless();
        var (a, b) = (new SceneObject().Transform, new SceneObject().Transform);
        var ofA = Tweens.Sequence().Append(a.TweenLocalY(1, 1)).WithLoops(Tween.Forever);
        // The interval keeps the tween of b waiting for 5 s, so this checks that a sequence also
        // follows the target of a step that has not begun.
        var ofB = Tweens.Sequence().AppendInterval(5).Append(b.TweenScale(2, 1)).WhenDone(Note("sequence"));
        b.TweenLocalX(4, 2).WhenDone(Note("move"));

        a.KillTweens();
        // Switching an object off does not stop its tweens: after 1 s of 2 the move is halfway to
        // 4.
        b.SceneObject.SetActive(false);
        engine.Run(1);
        Assert.Equal((false, true), (ofA.IsAlive, ofB.IsAlive));
        Assert.Equal(2, b.LocalPosition.X, 0.001f);

        // Destruction ends the move and the sequence at the next step without calling either
        // callback.
        b.SceneObject.DestroyNow();
        engine.Step();
        Assert.Equal(0, Tweens.Count);
        Assert.Empty(_log);
    }

    /// <summary>
    /// The failing tween is created first. In safe mode the pass goes on and the other tween
    /// reaches 1 in the same step; otherwise that happens one step later. Either way the failing
    /// one is gone by the second step, so just one exception is collected.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_failing_tween_dies_and_in_safe_mode_spares_the_rest_of_the_pass(bool safeMode, float expected)
    {
        using var engine = new Headless();
        Tweens.Configure(safeMode, TweenLogging.ErrorsOnly);
        Tweens.Value(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1);
        To(1, 0);

        engine.Step();
        Assert.Equal(expected, _value);
        engine.Step();
        Assert.Equal(1, _value);
        Assert.Single(engine.TakeExceptions());
    }

    [IsolatedFact]
    public void A_sequence_lays_out_its_steps_and_replays_them_from_the_first()
    {
        using var engine = new Headless();
        var other = new SceneObject().Transform;
        // The steps lie at 0-1 s (up), 1-1.5 s (pause) and, after the delay, 2-3 s (down). Join
        // starts with the step appended last, delay included, so the other object moves from 1.5
        // to 3.5 s, which gives the duration.
        var sequence = Tweens.Sequence()
            .Append(To(10, 1).WhenDone(Note("up")))
            .AppendInterval(0.5f)
            .Append(To(4, 1).WithDelay(0.5f).WhenDone(Note("down")))
            .Join(other.TweenLocalX(2, 2))
            .WithLoops(2)
            .WhenDone(Note("all"));
        Assert.Equal(3.5f, sequence.Duration);

        (float Value, float X)[] expected = [(5, 0), (10, 0), (10, 0), (10, 0.5f), (7, 1), (4, 1.5f), (0, 0), (5, 0), (10, 0)];
        foreach (var (value, x) in expected)
        {
            engine.Step(2, 0.25f);
            Assert.Equal(value, _value, 0.001f);
            Assert.Equal(x, other.LocalPosition.X, 0.001f);
        }

        // The kill comes 1 s into the second loop, when "up" has been logged again; completing
        // then plays out the rest and adds "down" and "all".
        sequence.Kill(complete: true);
        Assert.Equal((4, 2), (_value, other.LocalPosition.X));
        Assert.Equal(["up", "down", "up", "down", "all"], _log);
    }

    [IsolatedTheory]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.OutBack)]
    public void The_ease_of_a_sequence_shapes_its_time_also_backwards(Ease ease)
    {
        using var engine = new Headless();
        // Each step covers as much distance as time, so the unshaped sequence would have a value
        // equal to the elapsed time. The value therefore shows the eased time itself, which
        // InOutBounce runs backwards at times and OutBack pushes past the end, where it is clamped
        // to 1.
        Tweens.Sequence().Append(To(0.1f, 0.1f)).Append(To(0.9f, 0.8f)).Append(To(1, 0.1f)).WithEase(ease);
        for (var frame = 1; frame <= 60; frame++)
        {
            engine.Step();
            Assert.Equal(Maths.Clamp01(ease.Evaluate(frame / 60f)), _value, 0.001f);
        }
    }

    [IsolatedFact]
    public void Misuse_of_a_sequence_is_ignored_with_a_warning_unless_only_errors_are_logged()
    {
        using var engine = new Headless();
        // An endless step would never let the sequence finish. It is counted as one pass of 1 s,
        // with the warning that is expected below.
        var sequence = Tweens.Sequence().Append(To(1, 1).WithLoops(Tween.Forever));
        engine.Step();
        Tweens.Configure(true, TweenLogging.ErrorsOnly);
        // The sequence has already started, so the interval is dropped; with only errors logged,
        // no second warning appears.
        sequence.AppendInterval(1);

        Assert.Equal(1, sequence.Duration);
        Assert.Single(engine.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void Turns_punches_and_jumps_take_their_own_ways()
    {
        using var engine = new Headless();
        var all = Enumerable.Range(0, 4).Select(_ => new SceneObject().Transform).ToArray();
        var (shortest, spun, punched, jumper) = (all[0], all[1], all[2], all[3]);
        shortest.LocalAngles = spun.LocalAngles = new Vector3(0, 0, 10);
        // From 10 the short way to 330 is down by 40 degrees to -30, so an eighth of the time
        // gives 5. The turn of 360 instead adds the full circle: 10 + 45 = 55, and it ends at 10
        // again.
        shortest.TweenLocalRotation(new Vector3(0, 0, 330), 1);
        spun.TweenTurn(new Vector3(0, 0, 360), 1);
        // The punch swings out to its full 16, back past rest to -6, and ends at 0.
        punched.TweenRotationPunch(new Vector3(0, 0, 16), 1, 4, 0.5f);
        jumper.TweenJump(new Vector3(8, 0, 0), 2, 1, 1);

        engine.Step(1, 0.125f);
        Assert.Equal([5, 55, 16], Angles());
        engine.Step(1, 0.25f);
        Assert.Equal([-5, 145, -6], Angles());
        engine.Step(1, 0.125f);
        Assert.Equal(new Vector3(4, 2, 0), jumper.Position);
        engine.Run(0.5f);
        Assert.Equal([-30, 10, 0], Angles());
        Assert.Equal(new Vector3(8, 0, 0), jumper.Position);

        float[] Angles() => [.. all[..3].Select(each => MathF.Round(each.SignedTurn))];
    }

    [IsolatedFact]
    public void Playing_allocates_nothing()
    {
        using var engine = new Headless();
        var target = new SceneObject().Transform;
        Tweens.Sequence().Append(target.TweenScale(2, 0.1f)).Append(target.TweenTurn(Vector3.One, 0.1f)).WithLoops(Tween.Forever);
        // 30 frames last 0.5 s and one loop 0.2 s, so the measured time includes loop restarts.
        Assert.Equal(0, Headless.Allocated(() => engine.Step(30)));
    }

    /// <summary>
    /// Start and progress go through _value itself, so a test can change the start by assigning the
    /// field before the tween begins.
    /// </summary>
    private Tween To(float end, float duration) => Tweens.Value(() => _value, value => _value = value, end, duration);

    private Action Note(string text) => () => _log.Add(text);
}
