using System.Globalization;
using System.Text.Json;

namespace Benchmarks;

/// <summary>What a probe has found in one run of the program. Frames are in milliseconds.</summary>
internal sealed record Readings
{
    private const string Marker = "Readings: ";

    /// <summary>The most that the process has had in physical memory, up to the making of this record.</summary>
    public double PeakMegabytes { get; init; } = ReadPeak();

    /// <summary>The median frame.</summary>
    public double Frame { get; init; }

    public double LongestFrame { get; init; }

    /// <summary>The median frame with nothing drawn.</summary>
    public double Logic { get; init; }

    /// <summary>On every thread, in all the measured frames together.</summary>
    public long AllocatedBytes { get; init; }

    public double StartSeconds { get; init; }

    /// <summary>Picks the readings out of the program's output; null when there are none.</summary>
    public static Readings? Find(string output) => output.Split('\n')
        .Where(line => line.StartsWith(Marker, StringComparison.Ordinal))
        .Select(line => JsonSerializer.Deserialize<Readings>(line[Marker.Length..]))
        .FirstOrDefault();

    public void Print() => Console.WriteLine(Marker + JsonSerializer.Serialize(this));

    private static double ReadPeak()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(':', 'k')[1], CultureInfo.InvariantCulture) / 1024.0;
    }
}
