/*
 * Drives the shared Timer through frames of chosen length and checks when, how often and in which
 * order posted entries fire. Entries follow real time or scaled game time, and their callbacks
 * receive the number of times they have fired. Posting does not fire anything by itself, so a test
 * posts first, then moves time with Step (frames) or Run (seconds), and finally compares the trace
 * its callbacks wrote.
 */
using Orlix;
using Timer = Orlix.Timer;

namespace Tests.Core;

public sealed class TimerTests : TracedTest
{
    [IsolatedTheory]
    [InlineData(0, 0f, "1")]
    [InlineData(3, 0f, "1 2 3")]
    [InlineData(-1, 0f, "1 2 3 4 5")]
    [InlineData(-1, -1f, "1 2 3 4 5")]
    public void An_entry_fires_as_often_as_asked_and_at_most_once_a_frame(int repeat, float delay, string counts)
    {
        Timer.S.Post2Really(count => Note(count), delay, repeat);
        Headless.Step(5);
        AssertTrace(counts);
    }

    [IsolatedFact]
    public void A_delay_counts_from_the_frame_of_posting_even_before_the_timer_has_had_its_turn_in_it()
    {
        var timer = Timer.S;
        FrameLoop.Post(() =>
        {
            timer.Post2Really(_ => Note($"real@{Clock.Frame}"), 0.3f);
            timer.Post2Scale(_ => Note($"game@{Clock.Frame}"), 0);
        });

        // The post happens inside this ten-second frame. Counted from the frame before, the 0.3 s
        // would be over at once; counted from this one, frame 2 is 0.25 s in and frame 3, at 0.5
        // s, fires the entry.
        Headless.Step(1, 10);
        Headless.Step(2, 0.25f);

        AssertTrace("game@2 real@3");
    }

    [IsolatedFact]
    public void What_a_callback_posts_waits_for_the_next_frame_even_when_it_is_overdue()
    {
        var fired = 0;
        PostAgain(0);

        Headless.Step(3);

        Assert.Equal(3, fired);

        void PostAgain(int count)
        {
            fired += count;
            if (fired < 100)
            {
                Timer.S.Post2Really(PostAgain, -1);
            }
        }
    }

    [IsolatedFact]
    public void An_entry_is_due_strictly_after_its_time_and_missed_periods_are_not_made_up()
    {
        // At 1.00 s the entry is not yet past its time, so it fires at 1.25. The ten-second frame
        // brings one call at 11.25, and the next period counts from there: due at 12.25, fired at
        // 12.50.
        Timer.S.Post2Really(_ => Note((int)(Clock.RealTime * 100)), 1, -1);
        Headless.Step(5, 0.25f);
        Headless.Step(1, 10);
        Headless.Step(5, 0.25f);
        AssertTrace("125 1125 1250");
    }

    [IsolatedFact]
    public void Real_entries_fire_first_by_due_time_and_only_game_entries_follow_the_time_scale()
    {
        Timer.S.Post2Scale(_ => Note("game"), 0.01f);
        Timer.S.Post2Really(_ => Note("late"), 0.2f);
        Timer.S.Post2Really(_ => Note("early"), 0.1f);
        Headless.Step(1, 0.3f);
        AssertTrace("early late game");

        Clock.TimeScale = 0;
        Timer.S.Post2Scale(_ => Note("game"), 0);
        Timer.S.Post2Really(_ => Note("real"), 0.5f);
        Timer.S.CallWithDelay(() => Note("routine"), 0.75f);
        Timer.S.CallWithDelay(Timer.S.CallWithDelay(() => Note("replaced"), 0), () => Note("next"), 0);
        AssertTrace("");
        Headless.Run(1);
        AssertTrace("next real routine");
    }

    [IsolatedFact]
    public void Cancelling_works_from_outside_from_the_callback_and_never_hits_the_next_user_of_a_pooled_entry()
    {
        var waiting = Timer.S.Post2Really(_ => Note("cancelled"), 0);
        var helper = new TimerHelper();
        helper.Add(Timer.S.Post2Scale(_ => Note("cleared"), 0.1f));
        helper.Add(Timer.S.Post2Scale(count => { Note(count); helper.Clear(); }, 0, -1));
        Assert.True(Timer.S.Cancel(waiting));
        Assert.True(Timer.S.Cancel(waiting));
        Headless.Run(1);

        Timer.S.Post2Really(_ => Note("reused"), 0);
        // Ids are handed out in sequence, so these are the three entries posted above. They are
        // gone, and an old id must not cancel the newcomer, which may sit in a recycled entry.
        Assert.All(Enumerable.Range(waiting, 3), id => Assert.False(Timer.S.Cancel(id)));
        Headless.Step();
        AssertTrace("1 reused");
    }

    [IsolatedFact]
    public void A_failing_entry_never_fires_again_and_the_others_follow_a_frame_later()
    {
        // The exception ends the firing for frame 1, so the entry due next comes in frame 2, and
        // the endless repeat of the failing one is dropped.
        Timer.S.Post2Really(_ => NoteAndFail("bad"), 0, -1);
        Timer.S.Post2Really(_ => Note(Clock.Frame), 0.001f);
        Headless.Step(3);
        AssertTrace("bad 2");
        Assert.Single(Headless.TakeExceptions());
    }

    [IsolatedFact]
    public void A_date_is_waited_for_in_whole_seconds_and_a_past_one_warns()
    {
        // The remaining time is cut to whole seconds: 2.9 becomes 2, -0.9 becomes 0 and passes
        // without a warning, while -1 warns and still fires.
        Timer.S.Post2Really(_ => Note("future"), Clock.Now.AddSeconds(2.9));
        Timer.S.Post2Really(_ => Note("due"), Clock.Now.AddSeconds(-0.9));
        Timer.S.Post2Really(_ => Note("due"), Clock.Now.AddSeconds(-1));
        Headless.Run(1.9f);
        AssertTrace("due due");
        Headless.Run(0.2f);
        AssertTrace("future");
        Assert.Equal(["Timer Set Pass Time..."], Headless.Messages);
    }

    [IsolatedFact]
    public void New_year_is_announced_once_within_a_minute()
    {
        Headless.Host.Clock.Now = new DateTimeOffset(2025, 12, 31, 23, 58, 30, TimeSpan.Zero);
        // Creates the timer, since nothing here posts an entry. The 300 one-second frames then run
        // on to 00:03:30, so a second announcement would show in the trace.
        _ = Timer.S;
        EventSystem.S.Register(EngineEventID.OnDateUpdate, (_, _) => Note($"{Clock.Now:HHmm}"));
        Headless.Step(300, 1);
        AssertTrace("0000");
    }

    [IsolatedFact]
    public void Posting_and_firing_allocate_nothing()
    {
        Assert.Equal(0, Headless.Allocated(() =>
        {
            Timer.S.Post2Really(static _ => { }, 0);
            Headless.Step();
        }));
    }
}
