/*
 * Runs the floor, idle and play probes on a GL and on a software surface, then turns their
 * readings into table rows. The taps for the play probe are solved first, from the level table in
 * the repository. All runs are finished before the first row is added, and each surface keeps one
 * list of readings per probe, with one entry per round.
 */
using Lunetra.Game;
using Tests;

namespace Benchmarks;

/// <summary>The figures that come from the real program in its window.</summary>
internal static class WindowRows
{
    /// <summary>Floor and game take turns, so that a busy machine slows both. Each figure is the rounds' median.</summary>
    private const int Rounds = 3;

    /// <summary>The logo's second, the loading panel's half second and the 52 frames of its counter.</summary>
    private const double PrescribedWaitSeconds = 1 + 0.5 + (52.0 / 60);

    public static void Measure(Bench bench, ResultTable table)
    {
        var taps = SolveFirstLevel();
        Surface[] surfaces = [Measure(bench, "GL", usesGl: true, taps), Measure(bench, "software", usesGl: false, taps)];

        foreach (var (name, floor, idle, _) in surfaces)
        {
            table.AddRatio($"idle frame, {name}", 1.25, "the floor's frame", Frame(idle), Frame(floor), "ms");
        }

        var gl = surfaces[0];
        table.AddRatio("its logic alone", 0.1, "the floor's GL frame", gl.Idle.Median(run => run.Logic), Frame(gl.Floor), "ms");

        // A sum, not a median: a single byte allocated in any idle run, on either surface, fails
        // the row.
        var allocated = surfaces.SelectMany(surface => surface.Idle).Sum(run => run.AllocatedBytes);
        table.Add("its managed allocation", "0 bytes", $"{allocated} bytes", allocated == 0);

        foreach (var (name, _, _, play) in surfaces)
        {
            var start = play.Median(run => run.StartSeconds);
            table.AddRatio($"start to a playable board, {name}", 1.25, "the built-in waits", start, PrescribedWaitSeconds, "s");
        }

        foreach (var (name, _, _, play) in surfaces)
        {
            // Both are medians over the rounds, so one stray round out of three cannot decide the
            // row.
            var (longest, median) = (play.Median(run => run.LongestFrame), Frame(play));
            // The larger bound holds. A median of 3 ms gives 12, so 16.7 ms applies; a median of 5
            // ms gives 20. A fast game may thus show a ratio above 4 and still pass, as with 15 ms
            // against 3.
            var isMet = longest <= Math.Max(4 * median, FrameMeter.FrameAt60Hz);
            var measured = ResultTable.Ratio(longest, median, "ms");
            table.Add($"longest frame of a level, {name}", "4 x the median, or 16.7 ms", measured, isMet);
        }

        foreach (var (name, floor, idle, play) in surfaces)
        {
            table.AddRatio($"peak memory, {name}", 1.3, "the floor's", Math.Max(Peak(idle), Peak(play)), Peak(floor), "MB");
        }
    }

    private static double Frame(List<Readings> runs) => runs.Median(run => run.Frame);

    private static double Peak(List<Readings> runs) => runs.Median(run => run.PeakMegabytes);

    private static Surface Measure(Bench bench, string name, bool usesGl, int[] taps)
    {
        var surface = new Surface(name, [], [], []);
        for (var round = 1; round <= Rounds; round++)
        {
            Console.Error.WriteLine($"Measuring {name}, round {round} of {Rounds}...");
            surface.Floor.Add(bench.Run(new Order(Probe.Floor, usesGl, [])));
            surface.Idle.Add(bench.Run(new Order(Probe.Idle, usesGl, [])));
            surface.Play.Add(bench.Run(new Order(Probe.Play, usesGl, taps)));
        }

        return surface;
    }

    private static int[] SolveFirstLevel()
    {
        TDLevelTable.Parse(File.ReadAllBytes(Path.Combine(Bench.Repository, "content/config/Level.txt")));
        // Each move becomes two taps, source then target: 0 to 2 and 1 to 0 give 0, 2, 1, 0. Order
        // writes taps as single digits with nothing between them, so rail indexes must stay below
        // 10.
        return [.. Rails.Parse(TDLevelTable.GetData(1)!.data!).Solve()!.SelectMany(move => new[] { move.From, move.To })];
    }

    private sealed record Surface(string Name, List<Readings> Floor, List<Readings> Idle, List<Readings> Play);
}
