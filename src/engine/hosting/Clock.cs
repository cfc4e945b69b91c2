namespace Engine;

/// <summary>The host's time, in seconds. Game time follows <see cref="TimeScale"/> and skips stalls; real time does neither.</summary>
public static class Clock
{
    /// <summary>The most that one frame can count, so that a stall does not throw everything that moves forward.</summary>
    public const float LongestFrame = 1f / 3;

    private static long _startStamp;

    /// <summary>The number of the current frame, from 1; 0 before the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>0 pauses. Game time never runs backwards.</summary>
    public static float TimeScale { get; set => field = Maths.AtLeastZero(value); } = 1;

    /// <summary>The game time since the last frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The time since the last frame, whatever the time scale.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>The game time at the start of this frame.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>The real time from the start of the run to the start of this frame.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseRealTime { get; private set; }

    /// <summary>The real time from the start of the run to this very moment. Safe on any thread.</summary>
    public static TimeSpan Elapsed => Source.GetElapsedTime(_startStamp);

    /// <summary>The local date and time. Safe on any thread.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    private static TimeProvider Source => Application.HostIfStarted?.Time ?? TimeProvider.System;

    internal static void Start() => _startStamp = Source.GetTimestamp();

    internal static void BeginFrame()
    {
        var now = Elapsed.TotalSeconds;
        var step = Math.Min(now - PreciseRealTime, LongestFrame);
        Frame++;
        PreciseRealTime = now;
        PreciseTime += step * TimeScale;
        RealDeltaTime = (float)step;
        DeltaTime = (float)(step * TimeScale);
    }
}
