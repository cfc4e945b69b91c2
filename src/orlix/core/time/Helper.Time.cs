namespace Orlix;

public static partial class Helper
{
    /// <summary>The UTC time in whole seconds since the year 1.</summary>
    public static long GetCurrentTimeSecond() => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
}
