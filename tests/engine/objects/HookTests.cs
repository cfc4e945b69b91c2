/*
 * Pins down when component hooks, routines, the clock and touch input act within a frame.
 * HookProbe writes "name.hook" to a static list for each hook; a test builds objects, advances the
 * engine with Step, and compares what Take returns. Through Inside a test can run code in the
 * middle of a hook. Take also empties the list, so each comparison covers just the calls since the
 * last one.
 */
using System.Collections;

namespace Tests.Platform;

/// <summary>Notes its hooks in one shared list, and lets a test act inside them.</summary>
public sealed class HookProbe : Component
{
    /// <summary>
    /// Shared by all probes, so the list shows the order between objects too.
    /// </summary>
    public static readonly List<string> Calls = [];

    public static Action<HookProbe, string>? Inside { get; set; }

    public static string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPauseChanged(bool paused) => Note($"paused={paused}");

    private void Note(string hook)
    {
        // Noted before Inside runs, so the entry stands even if Inside throws, and hooks that
        // Inside sets off come after it.
        Calls.Add($"{Name}.{hook}");
        Inside?.Invoke(this, Calls[^1]);
    }
}

public sealed class HookTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    [IsolatedFact]
    public void HooksRunInOrderFromCreationToTheDeferredEnd()
    {
        var probe = new SceneObject("a").Add<HookProbe>();
        Assert.Equal("a.created a.enabled", HookProbe.Take());

        _app.Step();
        Application.SetPaused(true);
        probe.SceneObject.Destroy();
        // Destroy only marks the object: it lives through one more frame and gets disabled and
        // destroyed at the end of it. The second of the two steps adds no calls.
        Assert.True(probe.IsAlive);
        _app.Step(2);

        Assert.Equal("a.started a.frame a.late a.paused=True a.frame a.late a.disabled a.destroyed", HookProbe.Take());
        Assert.False(probe.IsAlive || probe.Transform.IsAlive || probe.SceneObject.IsAlive);
    }

    [IsolatedFact]
    public void NothingWakesUnderAnInactiveParentAndWhatNeverWokeIsNotDestroyed()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // Under an inactive parent neither probe is created. Once the parent is active, "a" is
        // created but not enabled, because it was switched off itself, so its end brings destroyed
        // without disabled.
        new SceneObject("a", parent.Transform).Add<HookProbe>().Enabled = false;
        new SceneObject("b", parent.Transform).Add<HookProbe>().DestroyNow();
        _app.Step();
        Assert.Equal("", HookProbe.Take());

        parent.SetActive(true);
        _app.Step();
        parent.DestroyNow();
        Assert.Equal("a.created a.destroyed", HookProbe.Take());
    }

    [IsolatedFact]
    public void AComponentAddedMidFrameStartsBeforeItsFirstUpdateAndAThrowingHookStopsNothing()
    {
        new SceneObject("a").Add<HookProbe>();
        _app.Step();
        HookProbe.Take();
        HookProbe.Inside = (_, call) =>
        {
            if (call == "a.frame")
            {
                new SceneObject("b").Add<HookProbe>();
                throw new InvalidOperationException("boom");
            }
        };

        _app.Step();

        // "b" is added during the frame pass: it wakes at once, starts in the same frame and joins
        // the late pass, but gets no frame call yet. The exception is kept for TakeExceptions, and
        // "a" still gets its late call.
        Assert.Equal("a.frame b.created b.enabled b.started a.late b.late", HookProbe.Take());
        Assert.Equal(["InvalidOperationException: boom"], _app.TakeExceptions());
    }

    [IsolatedFact]
    public void AnObjectThatSwitchesItselfOffWhileWakingIsNeverEnabled()
    {
        // Acts on the created call, so enabling must check the object again afterwards. As it was
        // never enabled, no disabled follows either.
        HookProbe.Inside = (probe, _) => probe.SceneObject.SetActive(false);
        new SceneObject("a").Add<HookProbe>();
        _app.Step();
        Assert.Equal("a.created", HookProbe.Take());
    }

    [IsolatedFact]
    public void RoutinesStartAtOnceWaitAsToldAndEndWithTheirObject()
    {
        List<int> frames = [];
        IEnumerator Inner()
        {
            yield return Wait.RealSeconds(0.09f);
        }

        IEnumerator Steps()
        {
            foreach (var wait in new object?[] { Wait.EndOfFrame, null, Wait.EndOfFrame, Inner(), Wait.Seconds(0.01f), null })
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }

            frames.Add(-1);
        }

        // Stops game time, so Wait.Seconds cannot end during the first 20 steps while
        // Wait.RealSeconds can.
        Clock.TimeScale = 0;
        var owner = new SceneObject().Add<HookProbe>();
        var routine = owner.StartRoutine(Steps());
        _app.Step(20);
        Clock.TimeScale = 1;
        _app.Step();
        owner.SceneObject.SetActive(false);
        _app.Step();

        // The routine runs at once in frame 0, resumes at the end of frame 1, then twice in frame
        // 2: by null and at its end. The inner real-time wait lasts until frame 8. The game-time
        // wait ends in frame 21, when time runs again. Switching the object off then ends the
        // routine before it can add -1.
        Assert.Equal([0, 1, 2, 2, 8, 21], frames);
        Assert.True(routine.IsDone);
    }

    [IsolatedFact]
    public void AStallCountsAsOneShortFrameOfGameTimeButInFullAsRealTime()
    {
        _app.Step(1, frameSeconds: 10);
        // Game time advances by LongestFrame at most, whereas RealTime takes the full 10 seconds.
        Assert.Equal((Clock.LongestFrame, 10f), (Clock.Time, Clock.RealTime));
    }

    [IsolatedFact]
    public void ASecondFingerIsIgnoredWithoutMultiTouchAndLosingFocusLetsGo()
    {
        Input.MultiTouchEnabled = false;
        Input.Press(new Vector2(1, 1), pointer: 0);
        Input.Press(new Vector2(9, 9), pointer: 1);
        _app.Step();
        Assert.Equal([new Touch(0, TouchStage.Began, new Vector2(1, 1))], Input.Touches.ToArray());

        Application.SetFocused(false);
        _app.Step();
        Assert.Equal(TouchStage.Canceled, Input.Touches[0].Stage);
        // A canceled touch is neither held nor released, so losing focus cannot pass for a
        // finished tap.
        Assert.False(Input.IsPointerHeld || Input.WasPointerReleased);
    }
}
