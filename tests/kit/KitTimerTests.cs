/*
 * Checks the waits of the shared Timer.S by the notes their callbacks leave. Tests step frames of
 * a fixed length, mostly 0.25 seconds, so that a trace shows the frame in which something
 * happened. AssertTrace then compares the notes in order.
 */
using Timer = Dovemark.Game.Timer;

namespace Tests.Kit;

public sealed class KitTimerTests : TracedTest
{
    [IsolatedFact]
    public void A_wait_updates_until_it_completes_once_and_one_made_by_a_callback_counts_the_same_frame()
    {
        // The wait is over in frame 3, which completes it without another tick. The wait started
        // there also counts that frame's 0.25 seconds, so it ends in frame 3 too.
        Timer.S.DoWait(0.75f)
            .OnUpdate(() => Note("tick"))
            .OnComplete(() => Timer.S.DoWait(0.25f).OnComplete(() => Note(Clock.Frame)));
        Headless.Step(6, 0.25f);
        AssertTrace("tick tick 3");
    }

    [IsolatedFact]
    public void A_repeating_wait_drops_its_overshoot_and_only_real_time_runs_while_the_game_stands_still()
    {
        Clock.TimeScale = 0;
        Timer.S.DoWait(0.1f).OnComplete(() => Note("scaled"));
        // Two steps make 0.5, past the 0.3 needed, and the extra 0.2 is dropped. Each round thus
        // takes two frames: 2, 4, 6. If the rest were kept, the second round would end in frame 3.
        var repeating = Timer.S.DoWait(0.3f).RealTime(true).SetIsRepeat(true).OnComplete(() => Note(Clock.Frame));
        Headless.Step(6, 0.25f);
        Timer.S.Stop(repeating);
        Headless.Step(6, 0.25f);
        AssertTrace("2 4 6");
    }

    [IsolatedFact]
    public void A_wait_ends_with_its_object_or_if_asked_as_soon_as_that_is_inactive()
    {
        SceneObject doomed = new(), hidden = new();
        // The second argument decides about inactive objects: true ends the wait for good, even
        // though the object is active again one frame later; false lets it go on.
        Timer.S.DoWait(0.5f).BindTarget(doomed, false).OnComplete(() => Note("doomed"));
        Timer.S.DoWait(0.5f).BindTarget(hidden, true).OnComplete(() => Note("strict"));
        Timer.S.DoWait(0.5f).BindTarget(hidden, false).OnComplete(() => Note("lenient"));
        doomed.Destroy();
        hidden.SetActive(false);
        Headless.Step();
        hidden.SetActive(true);
        Headless.Run(1);
        AssertTrace("lenient");
    }

    [IsolatedFact]
    public void A_failing_completion_ends_its_wait_even_a_repeating_one_and_starves_nobody()
    {
        Timer.S.DoWait(0).OnComplete(() => NoteAndFail("once"));
        // Two exceptions in six frames: the repeating wait failed once and was not run again.
        Timer.S.DoWait(0).SetIsRepeat(true).OnComplete(() => NoteAndFail("every frame"));
        Timer.S.DoWait(0.5f).OnComplete(() => Note("good"));
        Headless.Step(6, 0.25f);
        AssertTrace("once every frame good");
        Assert.Equal(2, Headless.TakeExceptions().Length);
    }

    [IsolatedFact]
    public void After_stopping_all_from_a_callback_a_wait_with_a_reused_id_lives_on()
    {
        var old = Timer.S.DoWait(0).OnComplete(() =>
        {
            Timer.S.StopAll();
            // Numbering starts again after StopAll, so the new wait gets id 1.
            Note(Timer.S.DoWait(0.5f).OnComplete(() => Note("new")).id);
        });
        Timer.S.DoWait(0).OnComplete(() => Note("stopped"));
        Headless.Step();
        // Stopping by the old handle must not hit the new wait that now carries the same id.
        Timer.S.Stop(old);
        Headless.Run(1);
        AssertTrace("1 new");
    }
}
