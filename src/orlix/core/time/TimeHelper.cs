using System.Globalization;

namespace Orlix;

/// <summary>Relates moments of the local clock to now. As text, a moment is its tick count.</summary>
public static class TimeHelper
{
    /// <summary>The moment in the text; the earliest possible one for an empty text.</summary>
    public static DateTime TicksToDateTime(string? target) =>
        string.IsNullOrEmpty(target) ? DateTime.MinValue : new DateTime(long.Parse(target, CultureInfo.InvariantCulture));

    /// <summary>Whole seconds since the moment in the text; the largest int for an empty text, which means "never".</summary>
    public static int PassSecond(string? target) =>
        string.IsNullOrEmpty(target) ? int.MaxValue : WholeSecondsSince(TicksToDateTime(target));

    public static TimeSpan GetSurplusTime(DateTime target) => target - Clock.Now;

    public static TimeSpan GetPastTime(DateTime target) => Clock.Now - target;

    public static bool IsToday(DateTime target) => target.Date == Clock.Now.Date;

    public static bool IsYesterday(DateTime target) => target.Date == Clock.Now.Date.AddDays(-1);

    internal static int WholeSecondsSince(DateTime moment) =>
        int.CreateSaturating(GetPastTime(moment).Ticks / TimeSpan.TicksPerSecond);
}
