using System.Diagnostics;

namespace Tests;

public sealed class AllocationCountTests
{
    [Fact]
    public void AnAllocationIsCountedToTheByte() =>
        Assert.Equal(1024, Headless.Allocated(static () => GC.KeepAlive(new byte[1000])));

    [Fact]
    public void NothingIsCountedForAnActionThatAllocatesNothingWhileOtherThreadsKeepTheCollectorBusy()
    {
        using var stop = new CancellationTokenSource();
        var churners = Enumerable.Range(0, 4).Select(_ => new Thread(() => Churn(stop.Token)) { IsBackground = true }).ToArray();
        Array.ForEach(churners, churner => churner.Start());
        try
        {
            // Each count begins with a partly used allocation buffer, as it does in a test that has just set up its scene.
            var counts = new List<long>();
            for (var patience = Stopwatch.StartNew(); counts.Count < 200 && patience.Elapsed < TimeSpan.FromSeconds(2);)
            {
                GC.KeepAlive(new object());
                counts.Add(Headless.Allocated(static () => Thread.SpinWait(20_000)));
            }

            Assert.All(counts, count => Assert.Equal(0, count));
        }
        finally
        {
            stop.Cancel();
            Array.ForEach(churners, churner => churner.Join());
        }
    }

    [Fact]
    public async Task CountsInIsolatedTestsThatRunAtOnceWaitForEachOther()
    {
        var runs = Enumerable.Range(0, 2).Select(_ => Task.Run(() => FreshContext.Run(
            static _ =>
            {
                for (var count = 0; count < 200; count++)
                {
                    Assert.Equal(0, Headless.Allocated(static () => { }));
                }
            },
            ""))).ToArray();
        await Task.WhenAll(runs);
    }

    // Keeps some megabytes alive for a while, so that objects reach the oldest generation and background collections follow.
    private static void Churn(CancellationToken stop)
    {
        var kept = new List<byte[]>();
        while (!stop.IsCancellationRequested)
        {
            kept.Add(new byte[1000]);
            if (kept.Count % 1000 == 0)
            {
                // Lets a counting thread in when the processors are all busy, as a test's own threads would.
                Thread.Yield();
            }

            if (kept.Count == 20_000)
            {
                kept.Clear();
            }
        }
    }
}
