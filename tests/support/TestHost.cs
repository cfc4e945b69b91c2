using System.Collections.Concurrent;

namespace Tests;

/// <summary>An outside world that does what the test says and notes what the program does to it.</summary>
public sealed class TestHost : IHost
{
    public SteppedTime Clock { get; } = new();

    public TimeProvider Time => Clock;

    public (int Width, int Height) ScreenSize { get; set; } = (750, 1334);

    public float Dpi { get; set; } = 160;

    public string PackagePath { get; set; } = "";

    public string PersistentFolder { get; set; } = "";

    public string Locale { get; set; } = "en-US";

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>None, unless the test brings a <see cref="RecordingSpeakers"/>.</summary>
    public IAudioDevice? AudioDevice { get; set; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public ConcurrentQueue<LogEntry> Log { get; } = new();

    public void KeepScreenAwake(bool awake) { }

    public void AllowOrientations(Orientations allowed)
    {
        if ((allowed & (ScreenSize.Width > ScreenSize.Height ? Orientations.Landscape : ~Orientations.Landscape)) == 0)
        {
            ScreenSize = (ScreenSize.Height, ScreenSize.Width);
        }
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void WriteLog(LogEntry entry) => Log.Enqueue(entry);
}

/// <summary>Time that moves only when it is told to.</summary>
public sealed class SteppedTime : TimeProvider
{
    private long _ticks;

    /// <summary>The wall clock. Setting it leaves the steady clock alone, as when a user changes the date.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 6, 18, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan span)
    {
        _ticks += span.Ticks;
        Now += span;
    }
}
