/*
 * Exercises the task queue, the worker thread and the awaiters that carry work between threads and
 * frames. _loop is drained by hand through OnceLoop, while other tests go through the main and
 * work queues of ThreadMgr. Work and RoundTrip are the tasks posted to them: Execute answers
 * whether the task is finished, and false keeps it queued for the next drain.
 */
using Orlix;

namespace Tests.Core;

public sealed class ThreadingTests : TracedTest
{
    private readonly TaskLoop _loop = new();

    [IsolatedFact]
    public void A_drain_runs_actions_then_tasks_newest_first_and_keeps_unfinished_tasks_and_new_posts_for_the_next()
    {
        var runs = 0;
        _loop.PostTask(new Work(() => { Note("task"); return ++runs == 3; }));
        _loop.PostAction(() => Note("a"));
        _loop.PostAction(() => _loop.PostAction(() => Note("later")));
        _loop.PostAction(() => Note("c"));
        // OnceLoop answers true when it had something to run, even if that emptied the queue, so
        // the third and last run of the task is still followed by a bar and the fourth call ends
        // the loop.
        while (_loop.OnceLoop())
        {
            Note("|");
        }

        AssertTrace("c a task | later task | task |");
    }

    [IsolatedFact]
    public void An_item_that_throws_is_dropped_and_the_others_run_at_the_next_drain()
    {
        _loop.PostTask(new Work(() => throw new InvalidOperationException()));
        _loop.PostAction(() => Note("good"));
        _loop.PostAction(() => NoteAndFail("bad"));
        // The newest action throws and ends this drain; the next one runs the other action and
        // then the task, which throws in turn. Both are gone afterwards, so the third call finds
        // nothing.
        Assert.Throws<InvalidOperationException>(() => _loop.OnceLoop());
        Assert.Throws<InvalidOperationException>(() => _loop.OnceLoop());
        Assert.False(_loop.OnceLoop());
        AssertTrace("bad good");
    }

    [IsolatedFact]
    public void The_worker_outlives_a_failure_hands_results_back_and_refuses_work_once_stopped()
    {
        var worker = (ThreadHandler)ThreadMgr.S.workThread;
        worker.PostAction(() => throw new InvalidOperationException());
        Headless.AwaitOutside(() => Headless.Logged(LogKind.Exception).Length == 1);
        Headless.TakeExceptions();

        var task = new RoundTrip();
        worker.PostTask(task);
        Headless.AwaitOutside(() => task.DeliveredOnMain != null);
        Assert.Equal((false, true), (task.WorkedOnMain, task.DeliveredOnMain));

        worker.isRunning = false;
        worker.PostAction(() => Note("refused"));
        Assert.Equal(["Work Thread Not Start."], Headless.Messages);
    }

    [IsolatedFact]
    public void Nothing_is_lost_when_many_threads_post_during_drains()
    {
        var (main, count) = (ThreadMgr.S.mainThread, 0);
        _ = Task.Run(() => Parallel.For(0, 20_000, _ => main.PostAction(() => count++)));
        // The bare count++ is enough because main-thread actions run one after another; a lost
        // post would leave the count short of 20,000.
        Headless.AwaitOutside(() => count == 20_000);
    }

    [IsolatedFact]
    public void Awaiting_code_goes_on_inside_the_completion_or_at_once_if_that_is_past()
    {
        var pending = new TAwaiter<int>();
        _ = Await();
        AssertTrace("early");
        pending.Complete(7);
        AssertTrace("7");

        async Task Await()
        {
            await CustomAwaiter.WaitForAction((awaiter, _) => awaiter.Complete(), 0);
            Note("early");
            Note(await pending);
        }
    }

    private sealed class Work(Func<bool> execute) : AbstractTask
    {
        public override bool Execute() => execute();
    }

    private sealed class RoundTrip() : CalculateResultTask(ThreadMgr.S.mainThread)
    {
        public bool? WorkedOnMain { get; private set; }

        public bool? DeliveredOnMain { get; private set; }

        public override bool Execute()
        {
            WorkedOnMain = Application.IsMainThread;
            // Called on the work thread; the result goes to the main queue given to the
            // constructor, where ProcessResult then runs.
            SendResult();
            return true;
        }

        public override void ProcessResult() => DeliveredOnMain = Application.IsMainThread;
    }
}
