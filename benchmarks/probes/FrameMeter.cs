using System.Diagnostics;

namespace Benchmarks;

/// <summary>Keeps a loop at 60 Hz, and times everything that the loop does between two of its sleeps.</summary>
internal sealed class FrameMeter
{
    public const double FrameAt60Hz = 1000.0 / 60;

    private readonly List<double> _milliseconds = new(4096);
    private long _wokenAt = Stopwatch.GetTimestamp();

    public IReadOnlyList<double> Milliseconds => _milliseconds;

    /// <summary>Ends one frame, sleeps, and begins the next.</summary>
    public void Lap()
    {
        var took = Stopwatch.GetElapsedTime(_wokenAt).TotalMilliseconds;
        _milliseconds.Add(took);
        Thread.Sleep((int)Math.Max(0, Math.Round(FrameAt60Hz - took)));
        _wokenAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Forgets the frames so far.</summary>
    public void Reset() => _milliseconds.Clear();
}
