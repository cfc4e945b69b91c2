using System.Diagnostics;
using System.Text;
using Lunetra.Game;
using Tests;
using Timer = Orlix.Timer;

namespace Benchmarks;

/// <summary>How the cost of one timer entry, and of one table row, grows with their number. These need no window.</summary>
internal static class ScalingRows
{
    private const int Rounds = 9;
    private const int ItemsInRound = 500_000;

    public static void Measure(Bench bench, ResultTable table)
    {
        Console.Error.WriteLine("Measuring timers and tables...");
        var host = new TestHost { PackagePath = bench.PackagePath };
        Application.Start(host);

        var (many, few) = Compare(waiting => TimerNanoseconds(host.Clock, waiting), 100_000, 100);
        table.AddRatio("a timer entry among 100,000", 3, "its cost among 100", many, few, "ns");

        (many, few) = Compare(RowNanoseconds, 100_000, 1_000);
        table.AddRatio("a row of a table of 100,000", 1.2, "a row of 1,000", many, few, "ns");
    }

    private static (double Many, double Few) Compare(Func<int, double> cost, int many, int few)
    {
        (double Many, double Few)[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => (cost(many), cost(few)))];
        return (rounds.Median(round => round.Many), rounds.Median(round => round.Few));
    }

    /// <summary>Each entry that fires posts a new one with a random delay, so that the same number are always waiting.</summary>
    private static double TimerNanoseconds(SteppedTime clock, int waiting)
    {
        var random = new Random(1);
        var (fired, isOver) = (0, false);
        Orlix.Run<int> fire = null!;
        fire = _ =>
        {
            fired++;
            Post();
        };

        for (var i = 0; i < waiting; i++)
        {
            Post();
        }

        var watch = Stopwatch.StartNew();
        while (fired < ItemsInRound)
        {
            Step(0.5);
        }

        var cost = watch.Elapsed.TotalNanoseconds / fired;
        isOver = true;
        Step(2);
        return cost;

        void Post()
        {
            if (!isOver)
            {
                Timer.S.Post2Really(fire, random.NextSingle());
            }
        }

        void Step(double seconds)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            FrameLoop.Step();
        }
    }

    /// <summary>Tables of either size are parsed and kept, as a game keeps them, up to the same number of rows.</summary>
    private static double RowNanoseconds(int rows)
    {
        var lines = Enumerable.Range(1, rows).Select(id => $"{id}\t1_0_0_3|1_1_1_0|0_2_2_3|2_2_3_3\t12\n");
        var file = Encoding.UTF8.GetBytes("Row\tRails\tMoves\nint\tstring\tint\nID\tData\tStep\n" + string.Concat(lines));
        var kept = new List<List<TDLevel>>();
        GC.Collect();
        var watch = Stopwatch.StartNew();
        while (kept.Count * rows < ItemsInRound)
        {
            TDLevelTable.Parse(file);
            kept.Add(TDLevelTable.dataList);
        }

        return watch.Elapsed.TotalNanoseconds / ItemsInRound;
    }
}
